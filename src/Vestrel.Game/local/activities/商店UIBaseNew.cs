using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The local shop screen: the offers, and a purchase that checks the price. The local items are
/// kept nowhere (no bag holds them) and the server is not told, so an affordable purchase is
/// refused with a toast that says so: the player neither pays for what is not given nor reads a
/// success window saying it went into the bag.
/// </summary>
public sealed class 商店UIBaseNew : UIBase
{
    public const string 界面名 = "商店UI";
    public const string 商店列表 = "VSCR_商店";
    public const string 购买通知 = "购买这个商品";
    public const string 灵石不足 = "灵石不足";
    public const string 不出售 = "山门商店暂不出售此物,未花费灵石";
    public const string 关闭按钮 = "BTN_关闭购买成功窗口";
    public const string 关闭按钮1 = "BTN_关闭购买成功窗口1";

    /// <summary>The item of the last purchase attempt.</summary>
    public int 当前这个商品id;

    /// <summary>The template's success window; no purchase goes through, so it stays hidden.</summary>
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
        UIManager.instance?.弹窗提示(店.返回元宝是否可购买(id) ? 不出售 : 灵石不足, false);
    }
}
