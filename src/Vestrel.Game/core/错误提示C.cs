using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The notices that end the road into the game (modules "网络数据错误提示", "版本更新提示" and
/// "服务器维护提示"): one line and the button "返回登录按钮", which hides the notice and the
/// loading panel and brings back the login screen's enter-game panel for another try.
/// </summary>
public sealed class 错误提示C : UI基类
{
    public const string 返回登录按钮 = "返回登录按钮";

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name != 返回登录按钮)
        {
            base.点击按钮(btn);
            return;
        }
        关闭页面();
        返回登录();
    }

    /// <summary>
    /// Hides the loading panel, the main page (which lies on the layer above the login screen and
    /// would take its taps) and every feature screen, and shows the login screen's enter-game panel.
    /// </summary>
    public static void 返回登录()
    {
        var 管理器 = UIManager.instance;
        if (管理器 is not null)
        {
            foreach (var 名 in (ReadOnlySpan<string>)["资源加载面板", "主页面"])
                if (管理器.UI已打开字典.TryGetValue(名, out var 页)) 页.SetActive(false);
            管理器.关闭所有UI();
        }
        if (登录注册C.instance is not { } 登录) return;
        登录.GameObject.SetActive(true);
        登录.打开进入游戏面板();
    }
}
