/*
 * Walks a demo game to the screen of each listed tutorial step and checks that the arrow's
 * position falls on the control the step talks about. For each row of 指向 it returns to the main
 * page, performs the row's taps, turns the step's arrow offset into a canvas point and looks at
 * the first object hit there. Mismatches are gathered and asserted on only at the end, so one run
 * reports them all. The rows share a single game, which makes the return to the main page at the
 * start of each row necessary.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.onboarding;

/// <summary>
/// Every step's spot lies on the control its line names, on the screen its host shows it over.
/// (The whole road from a new account is walked against the demo world in 引导全程Tests.)
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 引导走通Tests(ITestOutputHelper 输出)
{
    /// <summary>
    /// Being in the dictionary of opened screens is not enough, since a hidden screen stays listed;
    /// it must also be active in the hierarchy.
    /// </summary>
    private static HashSet<string> 打开的() =>
        UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key).ToHashSet();

    /// <summary>Each step, the taps from the main page that bring up its host's moment, and the control its spot must sit on.</summary>
    private static readonly (int 步, string[] 路径, string 控件)[] 指向 =
    [
        (0, [], "酒楼"), (1, ["主页面:酒楼"], "豪饮"), (2, ["主页面:酒楼"], "阵容"), (3, ["主页面:阵容"], "上阵按钮0"),
        (4, ["主页面:阵容", "阵容:换人按钮0"], "操作0"), (5, ["主页面:阵容"], "主页"), (6, [], "名山"), (7, ["主页面:名山"], "Challenge"),
        (8, ["主页面:阵容"], "装备"), (9, ["主页面:装备"], "操作0"), (10, ["主页面:装备", "装备:行:操作0"], "装备打造"),
        (11, ["主页面:装备", "装备:行:操作0", "装备:装备打造"], "强化按钮"), (12, ["主页面:装备", "装备:行:操作0", "装备:装备打造"], "关闭按钮"),
        (13, ["主页面:装备"], "阵容"), (14, ["主页面:阵容"], "上阵按钮0"), (15, ["主页面:阵容", "阵容:上阵按钮0"], "武器"),
        (16, ["主页面:阵容", "阵容:上阵按钮0", "阵容:武器"], "装备给弟子"), (17, ["主页面:阵容", "阵容:上阵按钮0"], "关闭按钮"),
        (18, ["主页面:阵容"], "背包"), (19, ["主页面:背包"], "使用道具"), (20, ["奖励"], "关闭按钮"), (21, ["主页面:背包"], "武功"),
        (22, ["主页面:武功"], "武功残章"), (23, ["主页面:武功", "武功:武功残章"], "主页"), (24, [], "体力详情"),
        (25, ["主页面:体力详情"], "关闭按钮"), (26, [], "名山"), (27, ["主页面:名山"], "Challenge"), (28, ["主页面:阵容"], "主页"),
        (29, [], "酒楼"), (30, ["主页面:酒楼"], "痛饮"), (31, ["主页面:酒楼"], "阵容"), (32, ["主页面:阵容"], "上阵按钮1"),
        (33, ["主页面:阵容", "阵容:换人按钮0"], "乙级按钮"), (34, ["主页面:阵容", "阵容:换人按钮0"], "操作0"), (35, ["主页面:阵容"], "主页"),
        (36, [], "名山"), (37, ["主页面:名山"], "Challenge"), (40, ["主页面:阵容"], "装备"), (41, ["主页面:装备"], "装备合成"),
    ];

    /// <summary>
    /// A plain name takes the last button so named, then any object of that name if no button
    /// matches. With the "行:" prefix the first such button is taken: "行:操作0" looks for 操作0 and gets
    /// the first row's.
    /// </summary>
    private static GameObject? 找(GameObject 屏, string 控件) =>
        !控件.StartsWith("行:", StringComparison.Ordinal) ? 屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).LastOrDefault(b => b.Name == 控件) ?? 屏.FindDeep(控件)
            : 屏.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == 控件[2..] && b.GameObject.Parent?.Name is "行" or not null)?.GameObject;

    private static GameObject 屏(演示游戏 游戏, string 名) => 名 == "主页面" ? 主页面C.instance!.GameObject : 游戏.界面(名);

    [Fact]
    public void 每一步的箭头都落在它所说的控件上()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        资源管理器.等级 = 60;
        var 管理器 = UIManager.instance!;
        var 问题 = new List<string>();
        foreach (var (步, 路径, 控件) in 指向)
        {
            游戏.回主页();
            // The disciple detail panel lives inside 阵容 and is switched off separately, so that a
            // row which opened it does not leave it showing for the next.
            if (游戏.显示着("阵容") || 管理器.UI已打开字典.ContainsKey("阵容")) 游戏.界面("阵容").FindDeep("通用弟子详情页面")?.SetActive(false);
            GameObject 在 = 主页面C.instance!.GameObject;
            foreach (var 段 in 路径)
            {
                // This entry is no tap: the reward page is raised directly. It has no colon, so it
                // must leave the loop before the split below, which needs one.
                if (段 == "奖励")
                {
                    管理器.通用奖励弹出([new 奖励展示Data(0, 17, 1)]);
                    游戏.主机.Advance(0.5f);
                    在 = 游戏.界面("通用奖励页面");
                    continue;
                }
                // Only the first colon splits, so "装备:行:操作0" means screen 装备 and control "行:操作0",
                // prefix intact for 找.
                var (名, 钮名) = (段[..段.IndexOf(':', StringComparison.Ordinal)], 段[(段.IndexOf(':', StringComparison.Ordinal) + 1)..]);
                游戏.主机.Input.Click(找(屏(游戏, 名), 钮名));
                // Half a second of game time lets the tapped screen open before the next tap looks
                // for its controls.
                游戏.主机.Advance(0.5f);
                在 = 打开的().Contains(名) || 名 == "主页面" ? 屏(游戏, 名) : 在;
                var 新 = 打开的().Where(n => n != "主页面").LastOrDefault();
                if (新 is not null && 管理器.UI已打开字典[新].ActiveInHierarchy) 在 = 管理器.UI已打开字典[新];
            }
            var 行 = Guidance.instance!.引导配置表[步];
            // Arrow offsets count from the point (540, 960), so an arrow at (-348.5, -43) is
            // probed at (191.5, 917).
            var 点 = new System.Numerics.Vector2(540f + 行.arrowsX, 960f + 行.arrowsY);
            var 下 = 游戏.主机.World.Input.RaycastAll(点).Select(r => r.GameObject).FirstOrDefault();
            var 目标 = 屏(游戏, 路径.Length == 0 ? "主页面" : 路径[^1] == "奖励" ? "通用奖励页面" : 路径[^1][..路径[^1].IndexOf(':', StringComparison.Ordinal)]);
            // The ray may hit a child such as a button's label, so a match on the direct parent's
            // name counts as well.
            var 对 = 下 is not null && (下.Name == 控件 || 下.Parent?.Name == 控件);
            // Gathers every button of the expected name with its centre in the same offset
            // coordinates as the arrow, so a mismatch message shows what arrowsX and arrowsY would
            // have to be. At most three are printed.
            var 应 = 管理器.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == 控件).Select(b => b.GameObject.Path + " " + (b.GameObject.Rect.CanvasBounds.Center - new System.Numerics.Vector2(540f, 960f)));
            if (!对) 问题.Add($"{步} {行.管家内容.Trim()}: 指着 {下?.Path ?? "(无)"}, 应是 {控件} @ ({行.arrowsX}, {行.arrowsY}); {string.Join("; ", 应.Take(3))}");
        }
        输出.WriteLine(string.Join("\n", 问题));
        // Written before the assertion, so the list is there even when the test fails; a run
        // without mismatches leaves the file empty.
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "vestrel-tutorial-spots.txt"), string.Join("\n", 问题));
        Assert.Empty(问题);
    }
}
