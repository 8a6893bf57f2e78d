using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>
/// The chests of the daily tasks and of the sign-in, tapped on a demo-world sect: their previews
/// name each currency as the ledger shows it (灵石, 玄石, 灵玉), and a claimed chest pays what its
/// preview named.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 宝箱货币名Tests : IDisposable
{
    private static readonly string[] 旧名 = ["元宝", "银两", "金叶子"];

    private readonly 演示游戏 _游戏 = new(Vestrel.StandIn.DemoAccount.SectName);

    public 宝箱货币名Tests() => _游戏.注册并进入();

    public void Dispose() => _游戏.Dispose();

    private long 玩家 => _游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value;

    /// <summary>The preview's rows as drawn, each its texts in order ("灵石 10").</summary>
    private List<string> 预览行(GameObject 屏)
    {
        _游戏.主机.Render();
        var 父 = 屏.FindDeep("奖励展示页面")!.FindDeep("奖励父物体")!;
        return [.. 父.Children.Where(c => c.ActiveInHierarchy)
            .Select(行 => string.Join(" ", 行.GetComponentsInChildren<Text>().Select(t => _游戏.主机.TextOf(t.GameObject.Path)).Where(s => s.Length > 0)))];
    }

    [Theory]
    [InlineData("每日任务", "每日宝箱0", new[] { "灵石 10", "玄石 10000" })]
    [InlineData("签到", "累计宝箱1", new[] { "灵玉 100" })]
    public void A_chest_preview_names_its_currencies_as_the_ledger_does(string 模块, string 宝箱, string[] 应有)
    {
        _游戏.点(主页面C.instance!.GameObject, 模块);
        var 屏 = _游戏.界面(模块);
        _游戏.点(屏, 宝箱);

        var 行 = 预览行(屏);

        Assert.Subset(行.ToHashSet(), 应有.ToHashSet());
        Assert.DoesNotContain(行, r => 旧名.Any(n => r.Contains(n, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_claimed_daily_chest_pays_the_currencies_its_preview_named()
    {
        _游戏.服务器.PlayerOrNull(玩家)!.Events.DayPoints = 30;
        var (灵石, 玄石) = (资源管理器.元宝, 资源管理器.银两);
        _游戏.点(主页面C.instance!.GameObject, "每日任务");
        var 屏 = _游戏.界面("每日任务");
        _游戏.点(屏, "每日宝箱0");
        Assert.Equal(["灵石 10", "玄石 10000"], 预览行(屏));

        _游戏.点(屏, "领取每日奖励按钮");

        Assert.Equal((灵石 + 10, 玄石 + 10000), (资源管理器.元宝, 资源管理器.银两));
        Assert.True(_游戏.显示着("通用奖励页面"));
        _游戏.主机.Render();
        var 奖励字 = _游戏.界面("通用奖励页面").GetComponentsInChildren<Text>().Select(t => _游戏.主机.TextOf(t.GameObject.Path)).ToList();
        Assert.Contains(奖励字, s => s.Contains("灵石", StringComparison.Ordinal));
        Assert.Contains(奖励字, s => s.Contains("玄石", StringComparison.Ordinal));
        Assert.DoesNotContain(奖励字, s => 旧名.Any(n => s.Contains(n, StringComparison.Ordinal)));
    }
}
