/*
 * Follows one training roll through leaving and reopening the screen, once with the close button
 * and once with Esc. The roll lives in the world's 培养待定, so the test compares that stored array
 * before and after leaving, then checks that the reopened screen shows it with the accept button
 * in place of the train button. Accepting must clear it and apply it to world and client alike.
 */
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>
/// 弟子 → 培养 → 培养 tapped against the demo world, then the screen left undecided: the roll paid
/// for stays pending, shows again on the next opening and can still be accepted.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 培养离开Tests
{
    [Theory]
    [InlineData("关闭按钮")]
    [InlineData("Esc")]
    public void 离开时没决定的培养结果留着_再打开仍可同意(string 离开)
    {
        using var 游戏 = 养成演示.进入();
        void 点(GameObject 屏, string 名)
        {
            var 钮 = 屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).First(b => b.Name == 名);
            Assert.True(游戏.主机.Input.Click(钮), 名 + " 没有接到点击");
            游戏.主机.Advance(0.3f);
        }
        GameObject 打开培养()
        {
            点(游戏.界面("弟子"), "操作0");
            点(游戏.界面("弟子"), "弟子培养");
            Assert.True(游戏.显示着("弟子培养"));
            return 游戏.界面("弟子培养");
        }
        string[] 预加(GameObject 屏) => [.. 弟子培养C.预加文本.Select(n => 游戏.文本(屏, n))];

        点(主页面C.instance!.GameObject, "弟子");
        var 屏 = 打开培养();
        var 控制 = 屏.GetComponent<弟子培养C>()!;
        var 唯一ID = 控制.弟子_!.唯一ID;
        点(屏, "培养");
        var 待定 = 养成演示.状态(游戏).DiscipleOrNull(唯一ID)!.培养待定!;
        // Entries 0 and 1 are the positions of the raised and the lowered stat, and the amount
        // shown is the sum of entries 2 and 3: [0, 2, 5, 3] shows +8 on the first stat and -8 on
        // the third.
        int 增 = 待定[0], 减 = 待定[1], 量 = 待定[2] + 待定[3];

        if (离开 == "Esc")
        {
            游戏.主机.Input.Press(Key.Escape);
            游戏.主机.Advance(0.3f);
        }
        else 点(屏, "关闭按钮");
        Assert.False(游戏.显示着("弟子培养"));
        Assert.Equal(待定, 养成演示.状态(游戏).DiscipleOrNull(唯一ID)!.培养待定);

        屏 = 打开培养();
        var 应显示 = new string[4];
        Array.Fill(应显示, "");
        应显示[增] = "+" + 量;
        应显示[减] = "-" + 量;
        Assert.Equal(应显示, 预加(屏));
        Assert.True(控制.按钮容器["同意"]!.GameObject.ActiveInHierarchy);
        Assert.False(控制.按钮容器["培养"]!.GameObject.ActiveInHierarchy);

        var 前 = 养成演示.状态(游戏).DiscipleOrNull(唯一ID)!;
        点(屏, "同意");
        var 后 = 养成演示.状态(游戏).DiscipleOrNull(唯一ID)!;
        Assert.Null(后.培养待定);
        Assert.Equal(前.Potential - 待定[3], 后.Potential);
        // The four stats together grow by entry 3, the same number the potential drops by; three
        // decimals allow for float rounding.
        Assert.Equal(前.攻 + 前.防 + 前.血 + 前.内 + 待定[3], 后.攻 + 后.防 + 后.血 + 后.内, 3);
        var d = 控制.弟子_!;
        // The world keeps fractions while the client holds the stats rounded down, so the world's
        // side is floored first.
        Assert.Equal((MathF.Floor(后.攻), MathF.Floor(后.防), MathF.Floor(后.血), MathF.Floor(后.内), 后.Potential),
            (d.基础攻, d.基础防, d.基础血, d.基础内, d.弟子剩余潜力));
        Assert.Equal(["", "", "", ""], 预加(屏));
    }
}
