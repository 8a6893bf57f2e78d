using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The older local rename screen: renames the sect through the text request, without a rename
/// token. Its scene binds its confirm and cancel controls to <see cref="确认改名"/> and
/// <see cref="取消改名"/>. A name that would break the text request's fields is refused before it travels.
/// </summary>
public sealed class 门派改名UIBase : UIBase
{
    public InputField? 名字输入框 { get; set; }

    protected override void OnEnable()
    {
        if (名字输入框 is not null) 名字输入框.Text = 资源管理器.门派名字;
    }

    public override void 初始化()
    {
    }

    public override void 点击按钮(Button btn)
    {
    }

    /// <summary>Sends "101~" + account + "~" + name; "1" renames and hides the screen, the empty reply is a failure.</summary>
    public void 确认改名()
    {
        var 名 = 名字输入框?.Text ?? "";
        if (门派名字检查.拒绝原因(名) is { } 原因)
        {
            UIManager.instance?.弹窗提示(原因, false);
            return;
        }
        var 回复 = 服务器请求C.向服务器发送请求("101~" + 存档控制器.Instance.当前角色.账号 + "~" + 名);
        if (回复 == "1")
        {
            资源管理器.门派名字 = 名;
            UIManager.instance?.弹窗提示("改名成功!", false);
            GameObject.SetActive(false);
        }
        else if (回复.Length == 0) UIManager.instance?.弹窗提示("资源获取失败!", false);
    }

    public void 取消改名() => GameObject.SetActive(false);
}
