using Vestrel.Game.adventure;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.onboarding;

/// <summary>A new account's first session reads the day's activity list, so 奇遇 shows the tabs it opens without a restart.</summary>
[Collection(静态状态集合.名称)]
public sealed class 首次今日活动Tests
{
    [Fact]
    public void 新账号首次之路后_奇遇页签与再读今日活动后相同()
    {
        using var 游戏 = new 演示游戏();
        游戏.注册并进入();
        游戏.走首次之路("首日宗");

        var 首次 = 奇遇页签(游戏);
        Assert.NotEmpty(活动工具C.活动配置list);
        Assert.Contains("累计消费", 首次);

        Assert.True(活动工具C.读取今日活动列表());
        Assert.Equal(首次, 奇遇页签(游戏));
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>The hub's tabs shown when the main page's button opens it, in module-table order.</summary>
    private static List<string> 奇遇页签(演示游戏 游戏)
    {
        UIManager.instance!.关闭所有UI();
        var 主页 = 主页面C.instance!;
        主页.点击按钮(主页.按钮容器["奇遇"]!);
        游戏.主机.Step();
        var 奇遇 = 游戏.界面("奇遇").GetComponent<奇遇C>()!;
        return [.. 奇遇C.全部页签.Where(名 => 奇遇.按钮容器.TryGetValue(名, out var b) && b is not null && b.GameObject.ActiveInHierarchy)];
    }
}
