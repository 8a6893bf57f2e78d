using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The travel screen: three journeys for 元宝, the result page of the ten who went, and the way to co-cultivation.</summary>
public sealed class 下山UIBase : UIBase
{
    public const string 界面名 = "下山UI";
    public const string 结果页 = "IMG_获得游历页面";
    public const string 元宝不足 = "掌门您的元宝不足";

    /// <summary>The result slots: each an image as its first child and a text as its second.</summary>
    public GameObject? 阅历trans;

    public override void 初始化() => 刷新元宝();

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_游历十日":
                游历(1);
                break;
            case "BTN_游历百日":
                游历(10);
                break;
            case "BTN_游历千日":
                游历(100);
                break;
            case "BTN_确定获得阅历":
                this.显示(结果页, false);
                下山Model.清除获取游历弟子数据();
                break;
            case "BTN_前往弟子共修":
                UIManager.instance?.OpenUI("弟子UI");
                NotificationCenter.DefaultCenter.PostNotification(this, "打开当前列表", "7");
                ((IUIBase)this).CloseUI();
                break;
        }
        base.点击按钮(btn);
    }

    public void 刷新元宝() => this.设文本("TEXT_下山元宝", 资源管理器.元宝显示(本地钱袋.元宝));

    /// <summary>Shows the result page: one slot per disciple who went (portrait, name and 阅历), the other slots hidden.</summary>
    public void 打开获得游历页面()
    {
        this.显示(结果页, true);
        if (阅历trans is null) return;
        var 结果 = 下山Model.获取游历弟子List;
        for (var i = 0; i < 阅历trans.ChildCount; i++)
        {
            var 格 = 阅历trans.GetChild(i)!;
            格.SetActive(i < 结果.Count);
            if (i >= 结果.Count) continue;
            var d = 结果[i];
            if (格.GetChild(0)?.GetComponent<Image>() is { } 像) 像.Sprite = d.sprite弟子头像;
            if (格.GetChild(1)?.GetComponent<Text>() is { } 字)
                字.Value = 弟子Model.get弟子Data(d.id).名字 + "阅历╳" + d.num阅历数量.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void 游历(int n)
    {
        if (下山管理器.instance?.是否可使用银两下山游历(n) != true)
        {
            UI提示C.instance?.UI通用提示(2f, 元宝不足);
            return;
        }
        打开获得游历页面();
        下山管理器.instance.添加到已有阅历列表();
        刷新元宝();
    }
}
