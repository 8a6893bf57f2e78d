/*
 * Runs the sect leader's skill screen against scripted replies, from the opening read through
 * choosing a soul to the single and one-key upgrades. Souls go into the fixture's library and the
 * reply is scripted before the screen opens; clicks then drive the page, and the tests compare
 * sent bytes, skill data, the soul list and prompts. Hooks for the 月卡 and the reward claim are
 * static, as are level and points, so Dispose resets them for the next test.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The sect leader's skills: the read, the soul choice, the upgrade and the one-key upgrade after a video.</summary>
[Collection(静态状态集合.名称)]
public sealed class 掌门诀Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();
    private readonly int 乙;
    private readonly int 丙;
    /// <summary>
    /// This soul must be of neither grade 乙 nor 丙: the tests use it as the one that the choice page
    /// leaves out and that does not bring up the one-key button.
    /// </summary>
    private readonly int 甲 = 1054;

    public 掌门诀Tests()
    {
        数学工具.设备时钟 = () => new DateTime(2026, 3, 15, 10, 0, 0);
        资源管理器.重置();
        资源管理器.等级 = 30;
        奇遇模板.注册(f.World.Templates);
        // Takes the first disciple of the grade from the config table, so the tests do not depend
        // on a fixed id.
        乙 = GameConfig.弟子config.Values.First(t => t.品质 == 品质.乙).id;
        丙 = GameConfig.弟子config.Values.First(t => t.品质 == 品质.丙).id;
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
        月卡钩子.重置();
        奖励C.重置();
    }

    /// <summary>Skill k at level k + 1 with progress 10k, blood at level 3 with 20; the day's one-key count.</summary>
    private static byte[] 读取回复(int 一键次数)
    {
        // Blood comes first, then the other five in index order, each as level and progress. Index
        // 2, for example, is level 3 with progress 20.
        var r = 事件回复.状态(1).I32(3).I32(20);
        for (var k = 1; k < 6; k++) r.I32(k + 1).I32(10 * k);
        return r.U8(一键次数).ToArray();
    }

    private 掌门诀C 打开(int 一键次数 = 0)
    {
        f.回复(掌门诀C.读取请求码, 10, 读取回复(一键次数));
        f.画面.管理器.OpenUI(掌门诀C.模块名);
        f.画面.主机.Step();
        return f.界面<掌门诀C>(掌门诀C.模块名);
    }

    private static GameObject[] 条目(掌门诀C 屏) => [.. 屏.面板容器[掌门诀C.魂魄父物体].Children];

    /// <summary>
    /// Relies on the child order of an entry: 0 is the selection mark, 1 the name, 2 the count.
    /// </summary>
    private static string 条目名字(掌门诀C 屏) => string.Join(",", 条目(屏).Select(c => c.GetChild(1)!.GetComponent<Text>()!.Value + "×" + c.GetChild(2)!.GetComponent<Text>()!.Value));

    private void 点(GameObject 物体)
    {
        Assert.True(f.画面.主机.Input.Click(物体));
        f.画面.主机.Step();
    }

    [Fact]
    public void 读取写入六诀_魄力按等级乘六加六_加成按每级加成()
    {
        资源管理器.等级 = 19;
        var 屏 = 打开();

        Assert.Equal([213, 0], 请求字节.字段(Assert.Single(f.请求)));
        // The progress needed is level × 6 + 6, so level 3 needs 24. The bonus is level times a
        // step of the skill's own: 3 × 25 = 75 here, and 6 × 10 = 60 for 伤字诀 below.
        Assert.Equal(("3", "20/24", "75"), (屏.文本容器["T血字诀等级"].Value, 屏.文本容器["T血字诀魄力"].Value, 屏.文本容器["T血字诀加成"].Value));
        Assert.Equal(("6", "50/42", "60"), (屏.文本容器["T伤字诀等级"].Value, 屏.文本容器["T伤字诀魄力"].Value, 屏.文本容器["T伤字诀加成"].Value));
        // Level 19 is one short of the 20 that 抗字诀 needs. The button takes the other sprite but
        // still accepts clicks, and the click answers with a prompt instead of opening the choice
        // page.
        Assert.Equal(图集C.表项名("按钮开关", 1), 屏.按钮容器["升级抗字诀"]!.GameObject.GetComponent<Image>()!.Sprite);
        Assert.False(奇遇加载状态.加载中());

        f.点(屏, "升级抗字诀");
        Assert.Equal(["宗主，需要等级达到20级，请继续努力。"], f.显示的提示());
        Assert.False(屏.面板容器["选择魂魄页面"].ActiveSelf);
    }

    [Fact]
    public void 选择页只列乙丙魂魄_只留最后一次的选中标记()
    {
        f.加魂魄(甲, 9);
        f.加魂魄(乙, 4);
        f.加魂魄(丙, 7);
        var 屏 = 打开();

        f.点(屏, "升级攻字诀");

        // The page keeps the library's order and only drops the 甲 soul, so the expected list is
        // built by the same filter.
        var 列出 = f.库.弟子魂魄列表.Where(m => m.唯一ID != 甲).ToArray();
        Assert.Equal(string.Join(",", 列出.Select(m => m.弟子名字 + "×" + m.数量)), 条目名字(屏));
        Assert.Equal(("攻字诀", "2", "10/18"), (屏.文本容器["T升级诀"].Value, 屏.文本容器["T升级诀等级"].Value, 屏.文本容器["T升级诀魄力"].Value));
        // Choosing the second entry and then the first must move the mark, not add another.
        点(条目(屏)[1]);
        点(条目(屏)[0]);
        Assert.Equal([true, false], 条目(屏).Select(c => c.GetChild(0)!.ActiveSelf));
        Assert.Equal(列出[0].唯一ID, 屏.选择魂魄id);
    }

    /// <summary>
    /// Each refusal breaks one condition: level 10 is under 11, ten uses reach the daily limit, and
    /// the last row holds only a 甲 soul. Level 11 with nine uses is the closest case that passes.
    /// </summary>
    [Theory]
    [InlineData(11, 9, true, true)]
    [InlineData(10, 0, true, false)]
    [InlineData(30, 10, true, false)]
    [InlineData(30, 0, false, false)]
    public void 一键按钮要有乙丙魂魄_十一级起_今日未满十次(int 等级, int 次数, bool 有乙魂魄, bool 显示)
    {
        资源管理器.等级 = 等级;
        f.加魂魄(甲, 9);
        if (有乙魂魄) f.加魂魄(乙, 1);
        var 屏 = 打开(次数);

        f.点(屏, "升级血字诀");

        Assert.Equal(显示, 屏.按钮容器["使用所有魂魄按钮"]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void 升级成功_写诀_用掉该弟子魂魄_列表重建()
    {
        f.加魂魄(乙, 4);
        f.加魂魄(丙, 7);
        var 屏 = 打开();
        f.点(屏, "升级防字诀");
        // Read before the upgrade, because success removes this soul from the library.
        var 选 = f.库.弟子魂魄列表[0].唯一ID;
        点(条目(屏)[0]);
        // The reply carries the new level 5 and then the new progress 1.
        f.回复(掌门诀C.升级请求码, 13, 事件回复.状态(1).I32(5).I32(1).ToArray());

        f.点(屏, "升级字诀");

        // The skill index 2 is followed by the soul id as two bytes, low byte first.
        Assert.Equal([214, 2, (byte)(选 & 0xFF), (byte)(选 >> 8), 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(new 掌门诀C.掌门诀Data(2, 60, 1, 5), 屏.诀[2]);
        // The soul's whole entry goes, all 4 or 7 pieces of it, not just one piece.
        Assert.Null(f.库.弟子魂魄列表.Find(m => m.唯一ID == 选));
        Assert.Single(条目(屏));
        Assert.Equal((-1, "5"), (屏.选择魂魄id, 屏.文本容器["T防字诀等级"].Value));
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Equal(["升级成功"], f.显示的提示());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 5, 0, 0, 0, 1, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 5, 0, 0, 0, 1, 0, 0 })]
    public void 升级失败或短回复什么都不变(byte[]? 回复)
    {
        f.加魂魄(乙, 4);
        var 屏 = 打开();
        f.点(屏, "升级防字诀");
        // With no soul chosen the button only prompts. The later click, after a choice, is the one
        // that meets the scripted reply.
        f.点(屏, "升级字诀");
        Assert.Equal(["请先选择魂魄"], f.显示的提示());
        点(条目(屏)[0]);
        f.回复(掌门诀C.升级请求码, 13, 回复);

        f.点(屏, "升级字诀");

        Assert.Contains("升级失败!", f.显示的提示());
        // The third reply lacks the last byte of its progress, so a level of 5 must not be taken
        // from it. The soul count stays 4 and the level 3.
        Assert.Equal((4, 3), (f.库.弟子魂魄列表[0].数量, 屏.诀[2].等级));
        Assert.False(阵容数据.需要重新读取面板数据);
    }

    [Theory]
    [InlineData(false, false, "未选择需要使用的魂魄类型")]
    [InlineData(false, true, "没有可使用的魂魄")]
    public void 一键_视频后先查所选品级(bool 选乙, bool 选丙, string 提示)
    {
        // With the 月卡 hook giving one day, the test needs no step that plays a video.
        月卡钩子.月卡剩余天数 = static () => 1;
        f.加魂魄(乙, 4);
        var 屏 = 打开();
        f.点(屏, "升级血字诀");
        f.点(屏, "使用所有魂魄按钮");
        if (选乙) f.点(屏, "一键_乙级按钮");
        if (选丙) f.点(屏, "一键_丙级按钮");

        f.点(屏, "确定一键使用按钮");

        Assert.Equal([提示], f.显示的提示());
        // Only the opening read was sent: both refusals happen before the reward is claimed. In
        // the second case 丙 is ticked while the library holds only 乙.
        Assert.Single(f.请求);
    }

    [Fact]
    public void 一键领取_写VIP与Tavrin点_次数加一_重读魂魄与诀()
    {
        月卡钩子.月卡剩余天数 = static () => 1;
        资源管理器.广告积分 = 1;
        f.加魂魄(乙, 4);
        var 屏 = 打开(3);
        f.点(屏, "升级内字诀");
        f.点(屏, "使用所有魂魄按钮");
        f.点(屏, "一键_乙级按钮");
        f.点(屏, "一键_丙级按钮");
        // A second click unticks 丙, leaving 乙 as the only chosen grade.
        f.点(屏, "一键_丙级按钮");
        Assert.Equal([true, false], new[] { "一键_乙级按钮", "一键_丙级按钮" }.Select(n => 屏.按钮容器[n]!.GameObject.GetChild(0)!.ActiveSelf));
        // Status 1, VIP level 6 and 2 points, so the balance goes from 1 to 3.
        f.服务器.On(255, 奖励C.领取子码, 22, _ => WireReply.Gzip([1, 6, 2]));
        // The soul reread returns one entry, five of 丙, which must replace the 乙 held before.
        f.回复(178, 10, 事件回复.状态(1).I16(1).I16(丙).I32(5).ToArray());

        f.点(屏, "确定一键使用按钮");

        // The player key fills bytes 1 to 8, so for code 255 the subcode sits at byte 9. The claim
        // must come first, followed by the reread of souls and then of skills.
        var 发出 = f.请求.Skip(1).Select(p => p[0] == 255 ? p[9] : p[0]).ToArray();
        Assert.Equal([奖励C.领取子码, 178, 213], 发出);
        var 领取 = f.请求[1];
        // Bytes 11 to 14 are left out of the comparison.
        Assert.Equal([2, 3, 0, 1, 0, 0, 0, 0], 领取[10..11].Concat(领取[15..]).ToArray());
        // The final count is 3 because the skill reread receives the opening reply again, and that
        // reply says 3.
        Assert.Equal((6, 3, 3), (资源管理器.Vip等级, 资源管理器.广告积分, 屏.今日一键升级次数));
        Assert.Contains("广告奖励领取成功，获得Tavrin点:2", f.显示的提示());
        Assert.False(屏.面板容器["一键使用魂魄操作面板"].ActiveSelf);
        Assert.Single(条目(屏));
        Assert.Equal(丙, f.库.弟子魂魄列表[0].唯一ID);
    }
}
