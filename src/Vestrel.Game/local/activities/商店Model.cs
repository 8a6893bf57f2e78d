using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The local shop's offers (set by the scene) and their rows for "新商店列表" and "新背包列表": each
/// row's ground is the chosen-row sprite, and the item's icon stands on it.
/// </summary>
public sealed class 商店Model : Component
{
    public static 商店Model? instance;

    /// <summary>The offers the start scene puts in the shop.</summary>
    public static readonly (int 道具id, int 价格)[] 场景商品 = [(1060002, 50), (1060003, 50), (1060016, 100), (1060015, 200)];

    public List<商品> 商品 { get; } = [];

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        命名列表产出.当前.商店Model_转化商品列表List = static () => instance?.转化商品列表List() ?? [];
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public List<ScrollData> 转化商品列表List() => 商品.ConvertAll(s =>
    {
        var r = 物品Config.getKelvast道具Data(s.道具id);
        return new ScrollData
        {
            id = s.道具id,
            字段 = [r.名字 ?? "", r.道具描述 ?? "", "价格:" + s.价格.ToString(CultureInfo.InvariantCulture)],
            icon = [阵容Model.instance?.Sprite选中背景, 图标表.本地道具图(s.道具id)],
        };
    });

    /// <summary>The price of the first offer of the item; 0 when no offer sells it.</summary>
    public int get商品价格(int id道具) => 商品.Find(s => s.道具id == id道具)?.价格 ?? 0;

    public bool 返回元宝是否可购买(int id道具) => 本地钱袋.元宝 >= get商品价格(id道具);
}
