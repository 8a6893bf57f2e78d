/*
 * Runs the client and the demo world together, has the client send a request, then compares what
 * it now holds with the world's own snapshot of the player. Each test builds its own game and
 * enters a sect first, because the registry, the main page and the snapshot lookup are used only
 * after that. The tests share static client state, so they belong to the collection for it.
 */
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.ui;

/// <summary>The main page's requests and the numbered list sources against the demo world.</summary>
[Collection(静态状态集合.名称)]
public sealed class 界面往返Tests
{
    /// <summary>
    /// Picks the player of the newest request with a positive key, so someone must have entered;
    /// with none, Last throws.
    /// </summary>
    private static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!;

    /// <summary>Each list source's registry number, its fetch, and the row count the world's state calls for.</summary>
    public static TheoryData<string> 列表 => ["7703", "8801", "4401", "4402", "4403"];

    [Theory]
    [MemberData(nameof(列表))]
    public void 列表数据源_读回的行数即世界状态(string 编号)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 注册表 = GameMainData.instance!;
        var 列 = 状态(游戏).Lists;

        // The expected count is an argument of 读, so it is worked out before the fetch runs. The
        // last arm serves "4403".
        int 期望 = 编号 switch
        {
            "7703" => 读(注册表.高人传授初始化数据, 列.Masters.Count),
            "8801" => 读(注册表.联盟竞猜列表初始化数据, Vestrel.DemoWorld.alliance.TournamentRequests.Favourites(Vestrel.DemoWorld.alliance.Tournament.WeekOf(状态(游戏), 游戏.服务器.Clock)).Count),
            "4401" => 读(注册表.广告商城列表初始化数据, ListSources.AdvertShop.Count),
            "4402" => 读(注册表.累计赞助活动初始化数据, ListSources.SponsorTiers.Count),
            _ => 读(注册表.灵气阁初始化数据, 灵气阁数据.商品数),
        };

        int 号 = int.Parse(编号, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(期望, 注册表.获取对应数据源数量(号));
        // Rows count from 0, so 5 expected rows make row 4 the last; an empty list has no row to
        // ask for.
        if (期望 > 0) Assert.NotNull(注册表.获取单行数据(号, 期望 - 1));
        Assert.Empty(游戏.服务器.Problems);
        if (编号 == "4403")
        {
            var 首 = (灵气阁数据.运行data_)注册表.获取单行数据(号, 0)!;
            Assert.Equal((列.Pavilion[0].ItemId, 列.Pavilion[0].Price), (首.道具ID, 首.售价));
            Assert.Equal(列.PavilionFreeRefreshAt, 灵气阁状态.下次免费刷新时间戳);
        }
    }

    private static int 读(Action 读取, int 期望)
    {
        读取();
        return 期望;
    }

    [Fact]
    public void 兑换码_每个码每人一次_得开服礼包()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 页 = 主页面C.instance!;
        int 前 = 状态(游戏).Bag.GetValueOrDefault(主页面C.兑换奖励道具);
        int 客户端前 = 背包config.根据ID获取背包道具数量(主页面C.兑换奖励道具);

        页.输入框容器["Input兑换码"].Text = MainPageRequests.GiftCodes[1];
        页.点击兑换按钮();

        Assert.Contains("兑换码成功", 游戏.提示());
        Assert.Equal(前 + 1, 状态(游戏).Bag[主页面C.兑换奖励道具]);
        Assert.Equal(客户端前 + 1, 背包config.根据ID获取背包道具数量(主页面C.兑换奖励道具));

        // Comparing the whole state as JSON shows that neither the repeated code nor the unknown
        // one changed anything, not just the gift's count.
        var 已兑 = System.Text.Json.JsonSerializer.Serialize(状态(游戏));
        页.点击兑换按钮();
        页.输入框容器["Input兑换码"].Text = "NOSUCHCODE";
        页.点击兑换按钮();

        Assert.Equal(已兑, System.Text.Json.JsonSerializer.Serialize(状态(游戏)));
        Assert.Equal(客户端前 + 1, 背包config.根据ID获取背包道具数量(主页面C.兑换奖励道具));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 跑马灯_别派招募的弟子只报一次_自己的不报_开派时就有的不报()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var (对手, _) = 世界夹具.另开门派(游戏.服务器, 13700000002, "对手宗", 选择: 3);
        // The rival was made with a roster of its own; the one disciple it recruited is its first.
        Assert.True(游戏.服务器.Snapshot(对手)!.Disciples.Count > 1);
        var 页 = 主页面C.instance!;
        // News already gathered on entering would break the count of one below.
        页.读取到的跑马灯List.Clear();

        页.查询跑马灯接口();

        var 新闻 = Assert.Single(页.读取到的跑马灯List);
        // 选择 counts from 1 and FirstDisciples from 0, so choice 3 is entry 2.
        Assert.StartsWith("对手宗宗主招募弟子" + GameConfig.获取弟子元数据_名字带颜色(CoreWorld.FirstDisciples[2]), 新闻.内容, StringComparison.Ordinal);
        页.读取到的跑马灯List.Clear();
        页.查询跑马灯接口();
        Assert.Empty(页.读取到的跑马灯List);
        Assert.Empty(游戏.服务器.Problems);
    }
}
