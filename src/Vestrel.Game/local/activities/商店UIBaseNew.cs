using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The local shop screen: the offers, and a purchase that checks the price and shows the success
/// window. The local items are kept nowhere and the server is not told, so a purchase takes no
/// 灵石 either: the player never pays for what is not given.
/// </summary>
public sealed class 商店UIBaseNew : UIBase
{
    public const string 界面名 = "商店UI";
    public const string 商店列表 = "VSCR_商店";
    public const string 购买通知 = "购买这个商品";
    public const string 灵石不足 = "灵石不足";
    public const string 关闭按钮 = "BTN_关闭购买成功窗口";
    public const string 关闭按钮1 = "BTN_关闭购买成功窗口1";

    /// <summary>The item of the last purchase attempt.</summary>
    public int 当前这个商品id;

    public GameObject? 购买成功窗口obj;

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 购买通知);
        刷新列表();
        购买成功窗口obj?.SetActive(false);
    }

    public void 刷新列表() => this.重载列表(商店列表);

    public void 购买这个商品(Notification info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (!int.TryParse(Convert.ToString(info.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        当前这个商品id = id;
        if (商店Model.instance is not { } 店) return;
        if (!店.返回元宝是否可购买(id))
        {
            UIManager.instance?.弹窗提示(灵石不足, false);
            return;
        }
        NotificationCenter.DefaultCenter.PostNotification(this, "首页刷新");
        购买成功窗口obj?.SetActive(true);
        刷新购买窗口显示();
    }

    public void 刷新购买窗口显示()
    {
        var r = 物品Config.getKelvast道具Data(当前这个商品id);
        this.设文本("TEXT_购买成功描述", "您购买的" + r.名字);
        this.设文本("TEXT_购买成功描述1", r.购买成功显示 ?? "");
    }

    public void 关闭购买成功窗口() => 购买成功窗口obj?.SetActive(false);

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name is 关闭按钮 or 关闭按钮1) 关闭购买成功窗口();
        base.点击按钮(btn);
    }
}
