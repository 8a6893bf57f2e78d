namespace Vestrel.Game.core;

/// <summary>
/// The screen-manager services the server link needs: opening a module screen by name, the
/// one-line toast and the word that a request got no reply. The screen manager provides them. Screens and toasts are main-thread only, so an
/// implementation reached from the post-login worker hands each call to the main thread, in order.
/// </summary>
public interface I界面服务
{
    /// <summary>Opens the module screen <paramref name="uId"/>.</summary>
    void OpenUI(string uId);

    /// <summary>Shows the one-line toast; <paramref name="黑底"/> picks the black panel.</summary>
    void 弹窗提示(string str1, bool 黑底);

    /// <summary>
    /// A request of the calling thread got no reply (the transport returned null). The caller's
    /// own failure text comes first: when the caller has shown nothing by the end of the frame, one
    /// toast tells the player the server did not answer. A request sent off the main thread is
    /// reported by its caller (the post-login load has its own texts; a screen's request off the
    /// frame raises this again on the main thread, where its reply is handled).
    /// </summary>
    void 无应答();

    /// <summary>Whether the calling thread is the frame's (the main thread), which never waits for a server to start.</summary>
    bool 在主线程 { get; }
}
