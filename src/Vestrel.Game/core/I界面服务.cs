namespace Vestrel.Game.core;

/// <summary>
/// The two screen-manager services the server link needs: opening a module screen by name and the
/// one-line toast. The screen manager provides them. Screens and toasts are main-thread only, so an
/// implementation reached from the post-login worker hands each call to the main thread, in order.
/// </summary>
public interface I界面服务
{
    /// <summary>Opens the module screen <paramref name="uId"/>.</summary>
    void OpenUI(string uId);

    /// <summary>Shows the one-line toast; <paramref name="黑底"/> picks the black panel.</summary>
    void 弹窗提示(string str1, bool 黑底);
}
