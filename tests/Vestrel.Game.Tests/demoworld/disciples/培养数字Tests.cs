using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>弟子 → 培养 → 培养 tapped against the demo world: the four base stats read as whole numbers, not raw floats.</summary>
[Collection(静态状态集合.名称)]
public sealed class 培养数字Tests
{
    [Fact]
    public void 培养页的基础属性是整数()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        void 点(GameObject 屏, string 名)
        {
            var 钮 = 屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).First(b => b.Name == 名);
            游戏.主机.Input.Click(钮);
            游戏.主机.Advance(0.3f);
        }
        点(主页面C.instance!.GameObject, "弟子");
        点(游戏.界面("弟子"), "操作0");
        点(游戏.界面("弟子"), "弟子培养");
        var 屏 = 游戏.界面("弟子培养");
        var d = 屏.GetComponent<Vestrel.Game.disciples.弟子培养C>()!.弟子_!;
        // The seeded sects' base stats carry fractions, as a real server's level growth gives them.
        Assert.Contains(new[] { d.基础攻, d.基础防, d.基础血, d.基础内 }, v => v != MathF.Floor(v));

        foreach (var (名, 值) in new[] { ("基础攻", d.基础攻), ("基础防", d.基础防), ("基础血", d.基础血), ("基础内", d.基础内) })
            Assert.Equal(((int)MathF.Floor(值)).ToString(System.Globalization.CultureInfo.InvariantCulture), 游戏.文本(屏, 名));
    }
}
