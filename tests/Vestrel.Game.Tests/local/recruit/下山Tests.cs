/*
 * Exercises travel, in which disciples drawn from a pool go out for payment and come back with
 * experience. 下山Model holds static lists for the pool, the latest journey and the running totals,
 * 下山管理器 takes the payment, and 下山UIBase drives both from its buttons. A journey fills 获取游历弟子List
 * and adds to the totals; confirming the result empties that list but leaves the totals. Tests
 * therefore set the purse and pool first, then travel, then read the lists or the screen.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.local;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.recruit;

/// <summary>Travel: the pool, the drawn result, the totals and the screen's journeys.</summary>
[Collection(静态状态集合.名称)]
public sealed class 下山Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private 下山UIBase 打开() => _夹具.打开<下山UIBase>(下山UIBase.界面名);

    /// <summary>The result slots shown, as their texts.</summary>
    private static IEnumerable<string> 结果(下山UIBase 屏) =>
        屏.阅历trans!.Children.Where(c => c.ActiveSelf).Select(c => c.GetChild(1)!.GetComponent<Text>()!.Value);

    [Fact]
    public void The_pool_holds_every_template_from_1001_to_1099_and_skips_ids_without_one()
    {
        // 1002 and 1004 to 1009 have no template, so the pool holds 2 + 90 = 92 entries.
        int[] 期望 = [1001, 1003, .. Enumerable.Range(1010, 90)];
        Assert.Equal(期望.Select(id => (id, (string?)("Player/" + id))), 下山Model.all所有弟子阅历.Select(d => (d.id, d.sprite弟子头像)));
    }

    [Fact]
    public void A_pool_of_fewer_than_ten_pays_for_those_sent()
    {
        本地钱袋.元宝 = 1000;
        下山Model.all所有弟子阅历.RemoveRange(4, 下山Model.all所有弟子阅历.Count - 4);

        Assert.True(下山管理器.instance!.是否可使用银两下山游历(1));
        Assert.Equal(4, 下山Model.获取游历弟子List.Count);
        // The price follows the number actually sent: four disciples at 50 make 200, where a full
        // party of ten would cost 500.
        Assert.Equal(1000 - 200, 本地钱袋.元宝);
    }

    [Fact]
    public void A_travel_sends_ten_distinct_disciples_of_a_larger_pool_with_its_count()
    {
        下山Model.all所有弟子阅历.Clear();
        // Twelve candidates for ten places, so a draw that could repeat an id would show up in the
        // distinct count.
        for (var id = 1010; id < 1022; id++) 下山Model.all所有弟子阅历.Add(new 阅历data { id = id });

        下山Model.随机取出游历弟子并赋值数量(10);

        var 去的 = 下山Model.获取游历弟子List;
        Assert.Equal(10, 去的.Select(d => d.id).Distinct().Count());
        Assert.All(去的, d => Assert.Equal(10, d.num阅历数量));
    }

    [Fact]
    public void Two_journeys_add_up_in_the_totals_and_each_shows_its_result()
    {
        本地钱袋.元宝 = 6000;
        var 屏 = 打开();
        Assert.Equal("灵石:6000", 屏.Dic可操控文字["TEXT_下山元宝"].Value);
        _夹具.点(屏, "BTN_游历十日");
        Assert.True(屏.控件物体(下山UIBase.结果页)!.ActiveSelf);
        // The expected texts have to be built now, because confirming the result empties
        // 获取游历弟子List.
        var 名字 = 下山Model.获取游历弟子List.Select(d => 弟子Model.get弟子Data(d.id).名字 + "阅历╳1").ToList();
        Assert.Equal(10, 名字.Count);
        Assert.Equal(名字, 结果(屏));
        _夹具.点(屏, "BTN_确定获得阅历");
        Assert.False(屏.控件物体(下山UIBase.结果页)!.ActiveSelf);
        Assert.Empty(下山Model.获取游历弟子List);

        _夹具.点(屏, "BTN_游历百日");
        Assert.Equal(10, 结果(屏).Count(t => t.EndsWith("阅历╳10", StringComparison.Ordinal)));
        // Ten disciples gain 1 each from the first journey and 10 each from the second: 10 + 100 =
        // 110. The two payments, 500 and 5000, fit in the purse of 6000.
        Assert.Equal(110, 下山Model.已有游历弟子阅历List.Sum(d => d.num阅历数量));
        Assert.Equal([500, 5000], 资源管理器.消费记录List.Select(r => r.消费金额));
    }

    [Fact]
    public void Without_enough_yuanbao_the_hint_shows_for_two_seconds_and_nothing_changes()
    {
        // One short of the 500 that ten days cost for ten disciples.
        本地钱袋.元宝 = 499;
        var 屏 = 打开();

        _夹具.点(屏, "BTN_游历十日");

        var 提示 = 屏.GameObject.Find("提示")!;
        Assert.True(提示.ActiveSelf);
        Assert.Equal("掌门您的灵石不足", 提示.GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.False(屏.控件物体(下山UIBase.结果页)!.ActiveSelf);
        Assert.Empty(资源管理器.消费记录List);
        Assert.Empty(下山Model.获取游历弟子List);
        Assert.Empty(下山Model.已有游历弟子阅历List);
        _夹具.画面.主机.Advance(2.1f);
        Assert.False(提示.ActiveSelf);
    }

    [Fact]
    public void Co_cultivation_opens_the_disciple_screen_on_its_list_seven_and_closes_travel()
    {
        _夹具.画面.登记本地("弟子UI");
        var 收到 = _夹具.World.CreateObject("观察").AddComponent(new 列表观察者());
        // The centre calls the method named like the notification, so 列表观察者 must have a 打开当前列表
        // method. It has to be registered before the button is pressed to catch the message.
        NotificationCenter.DefaultCenter.AddObserver(收到, "打开当前列表");
        var 屏 = 打开();

        _夹具.点(屏, "BTN_前往弟子共修");

        Assert.Equal(["初始化"], _夹具.画面.界面("弟子UI").GetComponent<测试本地界面>()!.经过);
        Assert.Equal(["7"], 收到.数据);
        Assert.False(屏.GameObject.ActiveSelf);
    }

    private sealed class 列表观察者 : Component
    {
        public List<object?> 数据 { get; } = [];

        public void 打开当前列表(Notification n) => 数据.Add(n.data);
    }
}
