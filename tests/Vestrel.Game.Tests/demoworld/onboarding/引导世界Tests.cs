/*
 * Sends raw requests through 世界夹具 and checks the replies and the player's snapshots. Reported
 * tutorial progress drives the world: it decides which grade a tavern draw gives and when a
 * waiting sect receives its lineup and equipment. A sect with a preset name has its lineup from
 * the start, so the same report must give it nothing more.
 */
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.onboarding;
using Vestrel.Game.disciples;
using Vestrel.Game.onboarding;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.demoworld.core;

namespace Vestrel.Game.Tests.demoworld.onboarding;

/// <summary>
/// What the demo world does at the tutorial's steps, spoken to without the client: the guided
/// tavern draws and the one hand-over of the lineup and pieces a first-run sect waits for.
/// </summary>
[Collection(Vestrel.Game.Tests.core.静态状态集合.名称)]
public sealed class 引导世界Tests
{
    private const long 账号 = 13800000001;

    /// <summary>
    /// The progress travels as one byte, so a value above 255 would wrap.
    /// </summary>
    private static byte[] 进度(long 玩家, int 值) => 世界夹具.请求(玩家, 255, Guidance.进度子码, (byte)值, 0);

    public static TheoryData<int, byte, 品质> 引导抽卡 => new()
    {
        { TutorialRoad.甲Draw, 抽卡方式.豪饮.免费请求, 品质.甲 },
        { TutorialRoad.甲Draw, 抽卡方式.豪饮.付费请求, 品质.甲 },
        { TutorialRoad.乙Draw, 抽卡方式.痛饮.免费请求, 品质.乙 },
    };

    [Theory]
    [MemberData(nameof(引导抽卡))]
    public void 引导中的酒楼抽卡_给出该步的品级且是尚未拥有的弟子(int 步, byte 请求码, 品质 品级)
    {
        using var 世界 = new 世界夹具();
        var (玩家, 令牌) = 世界夹具.另开门派(世界.服务器, 账号, "抽卡宗");
        // The step has to be reported before the draw, because the world picks the grade by the
        // stored progress.
        Assert.Equal(1, 世界.发(进度(玩家, 步), 令牌)[0]);
        var 前 = 世界.服务器.Snapshot(玩家)!;

        var 回复 = 世界.发(世界夹具.请求(玩家, 请求码, null, 0), 令牌);

        Assert.Equal(1, 回复[0]);
        // The disciple's id takes bytes 1 and 2, after the status byte.
        int id = BitConverter.ToUInt16(回复, 1);
        Assert.Equal(品级, GameConfig.弟子config[id].品质);
        Assert.Equal(0, 回复[3]);
        Assert.DoesNotContain(前.Disciples, d => d.Id == id);
        Assert.Contains(世界.服务器.Snapshot(玩家)!.Disciples, d => d.Id == id);
        Assert.Empty(世界.服务器.Problems);
    }

    [Fact]
    public void 首次之路的门派_引导结束时排好阵容交出装备_只交一次()
    {
        using var 世界 = new 世界夹具();
        var (玩家, 令牌) = 世界夹具.另开门派(世界.服务器, 账号, "候补宗");
        var 新 = 世界.服务器.Snapshot(玩家)!;
        Assert.True(新.TutorialSeedPending);
        Assert.All(新.Lineup.Main, id => Assert.Equal(0, id));
        int 件数 = 新.Equipment.Count;

        // One step before the end must still hand over nothing; only the report of Finished does.
        Assert.Equal(1, 世界.发(进度(玩家, TutorialRoad.Finished - 1), 令牌)[0]);
        Assert.All(世界.服务器.Snapshot(玩家)!.Lineup.Main, id => Assert.Equal(0, id));
        Assert.Equal(1, 世界.发(进度(玩家, TutorialRoad.Finished), 令牌)[0]);
        var 完 = 世界.服务器.Snapshot(玩家)!;
        Assert.Equal(3, 完.Lineup.Main.Count(id => id > 0));
        Assert.True(完.Equipment.Count > 件数);

        // The skip value also ends the tutorial. It is stored as the new progress, but pieces and
        // lineup must stay as the first hand-over left them.
        Assert.Equal(1, 世界.发(进度(玩家, Guidance.跳过进度), 令牌)[0]);
        var 再 = 世界.服务器.Snapshot(玩家)!;
        Assert.Equal(完.Equipment.Count, 再.Equipment.Count);
        Assert.Equal(完.Lineup.Main, 再.Lineup.Main);
        Assert.Equal(Guidance.跳过进度, 再.Ledger.Tutorial);
    }

    [Fact]
    public void 预设名字的门派_一开始就排好阵容_报告引导结束也不再多给()
    {
        using var 世界 = new 世界夹具(预设名: "预设宗");
        var (玩家, 令牌) = 世界.注册并进入(账号);
        var 前 = 世界.服务器.Snapshot(玩家)!;
        Assert.False(前.TutorialSeedPending);
        Assert.Equal(3, 前.Lineup.Main.Count(id => id > 0));

        Assert.Equal(1, 世界.发(进度(玩家, Guidance.跳过进度), 令牌)[0]);

        var 后 = 世界.服务器.Snapshot(玩家)!;
        Assert.Equal(前.Equipment.Count, 后.Equipment.Count);
        Assert.Equal(前.Lineup.Main, 后.Lineup.Main);
    }
}
