using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 未接钩子Tests : IDisposable
{
    private readonly 测试日志 _日志 = new();

    public 未接钩子Tests()
    {
        月卡钩子.重置();
        未接钩子.重置();
        奇遇加载状态.重置();
        奇遇加载钩子.重置();
        游戏日志.当前 = _日志;
    }

    public void Dispose()
    {
        月卡钩子.重置();
        未接钩子.重置();
        奇遇加载状态.重置();
        游戏日志.当前 = NullLog.Instance;
    }

    /// <summary>A hook nothing fills, shaped as the game's hooks are.</summary>
    private static class 空钩子
    {
        public static Func<int> 数量 { get; } = () =>
        {
            未接钩子.报告("空钩子.数量");
            return 0;
        };

        public static Action<string> 记下 { get; } = _ => 未接钩子.报告("空钩子.记下");
    }

#if DEBUG
    [Fact]
    public void 未接的钩子_调用时抛出_说出钩子名()
    {
        var 异常 = Assert.Throws<InvalidOperationException>(() => 空钩子.数量());
        Assert.Contains("空钩子.数量", 异常.Message);
    }
#else
    [Fact]
    public void 未接的钩子_每个钩子只记一行错误_仍按无处理()
    {
        Assert.Equal(0, 空钩子.数量());
        Assert.Equal(0, 空钩子.数量());
        空钩子.记下("甲");

        Assert.Equal(
            ["空钩子.数量", "空钩子.记下"],
            _日志.错误.Select(行 => 行.Split(' ')[0]));
    }
#endif

    [Fact]
    public void 月卡钩子_默认读月卡的剩余天数()
    {
        月卡数据.重置();
        Assert.Equal(月卡数据.月卡剩余天数, 月卡钩子.月卡剩余天数());
        Assert.Empty(_日志.错误);
    }

    [Fact]
    public void 奇遇加载钩子_默认设置大厅的加载标志()
    {
        奇遇加载钩子.设置加载中(true);
        Assert.True(奇遇加载状态.加载中());
        奇遇加载钩子.设置加载中(false);
        Assert.False(奇遇加载状态.加载中());
    }
}
