/*
 * Runs a table of requests that break one rule each. 案例 maps a case name to an optional preparing
 * request, the request itself and the status byte expected back, and the theory plays one entry
 * per fresh game. The entries are functions of the stored state because they need unique ids that
 * are known only after login. The small finders at the top look those ids up among the seeded
 * records.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.arts.武学演示;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>Requests the demo world refuses: the failure status, and the stored state as it was.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武学失败演示Tests
{
    /// <summary>
    /// First throws when the seed holds no such record, so a changed seed shows up as an exception
    /// and not as a refusal.
    /// </summary>
    private static long 武功(PlayerState p, int 种类) => p.Arts.First(a => a.Id == 种类).UniqueId;

    private static long 秘诀(PlayerState p, int 种类, int 加成) => p.Manuals.First(m => m.ArtId == 种类 && m.BonusKind == 加成).UniqueId;

    private static long 真气(PlayerState p, Func<Vestrel.DemoWorld.arts.QiRecord, bool> 条件) => p.Qi.First(条件).UniqueId;

    /// <summary>
    /// The length is 12 plus 8 per id, so 28 for two. The count goes out as one byte ahead of the
    /// ids.
    /// </summary>
    private static byte[] 熔炼(params long[] id)
    {
        var w = 请求构造.新子码请求(真气分解C.批量分解子码, 12 + 8 * id.Length).WriteU8((byte)id.Length);
        foreach (var x in id) w.WriteI64(x);
        return w.ToArray();
    }

    /// <summary>
    /// The status is 0 in all but two cases: 11 for dismantling an art that still carries manuals,
    /// and 101 for a second 甲转化.
    /// </summary>
    private static readonly Dictionary<string, (Func<PlayerState, byte[]>? 先, Func<PlayerState, byte[]> 请求, byte 状态)> 案例 = new()
    {
        ["精研心得不足"] = (null, p => 武功请求.精研(武功(p, 17)), 0),
        ["精研乙级"] = (null, p => 武功请求.精研(武功(p, 20)), 0),
        ["分解穿戴中"] = (null, p => 武功请求.分解(武功(p, 7), 7), 0),
        ["分解装着秘诀"] = (null, p => 武功请求.分解(武功(p, 40), 40), 11),
        ["分解种类不符"] = (null, p => 武功请求.分解(武功(p, 5), 6), 0),
        ["参悟经验不足"] = (null, p => 武功请求.参悟(武功(p, 40), 40), 0),
        ["天赋参悟无此弟子"] = (null, _ => 武功请求.天赋参悟(1234), 0),
        ["乙转化两次"] = (_ => 武功请求.乙转化(), _ => 武功请求.乙转化(), 0),
        ["甲转化两次"] = (_ => 武功请求.甲转化(), _ => 武功请求.甲转化(), 101),
        ["同类秘诀"] = (null, p => 秘诀请求.槽位(秘诀请求.穿秘诀子码, 武功(p, 7), 1, p.Manuals.Last(m => m.ArtId == 7 && m.BonusKind == 0 && m.EquippedOn == 0).UniqueId), 0),
        ["别的仙法的秘诀"] = (null, p => 秘诀请求.槽位(秘诀请求.穿秘诀子码, 武功(p, 7), 1, 秘诀(p, 1, 8)), 0),
        ["槽位已占"] = (null, p => 秘诀请求.槽位(秘诀请求.穿秘诀子码, 武功(p, 7), 0, 秘诀(p, 7, 5)), 0),
        ["卸下不在槽里的秘诀"] = (null, p => 秘诀请求.槽位(秘诀请求.卸下秘诀子码, 武功(p, 7), 1, 秘诀(p, 7, 5)), 0),
        ["兑换装着的秘诀"] = (null, p => 秘诀请求.兑换(p.Arts.First(a => a.Id == 7).Manuals[0]), 0),
        ["批量兑换培养过的"] = (null, p => 秘诀请求.批量兑换([秘诀(p, 1, 8), 秘诀(p, 33, 14)]), 0),
        ["批量兑换重复"] = (null, p => 秘诀请求.批量兑换([秘诀(p, 1, 8), 秘诀(p, 1, 8)]), 0),
        ["残页不足"] = (null, _ => 请求构造.新请求(秘诀管理器.合成请求码, 秘诀管理器.合成请求长度).WriteI16(unchecked((short)(ushort)1070011)).ToArray(), 0),
        ["练气模式不存在"] = (null, _ => 真气请求.练气(4), 0),
        ["练气银两不足"] = (null, _ => 真气请求.练气(3), 0),
        ["练气中再练"] = (_ => 真气请求.练气(1), _ => 真气请求.练气(1), 0),
        ["未到时收气"] = (_ => 真气请求.练气(1), _ => 真气请求.收气(0), 0),
        ["未练气收气"] = (null, _ => 真气请求.收气(0), 0),
        ["气海不足升级"] = (null, p => 请求构造.新子码请求(真气升级C.强化子码, 19).WriteI64(真气(p, q => q.Kind == 43)).ToArray(), 0),
        ["熔炼锁定的"] = (null, p => 请求构造.新子码请求(真气分解C.分解子码, 19).WriteI64(真气(p, q => q.Locked)).ToArray(), 0),
        ["熔炼穿戴的"] = (null, p => 请求构造.新子码请求(真气分解C.分解子码, 19).WriteI64(真气(p, q => q.Wearer != 44)).ToArray(), 0),
        ["批量熔炼含锁定"] = (null, p => 熔炼(真气(p, q => !q.Locked && q.Wearer == 44), 真气(p, q => q.Locked)), 0),
        ["锁定无此真气"] = (null, _ => 真气请求.锁定(42, 0), 0),
        ["残章不全"] = (null, _ => 武功残章C.合成请求(34), 0),
        ["残章无此仙法"] = (null, _ => 武功残章C.合成请求(0), 0),
        ["抢夺残章页外"] = (null, _ => 武功残章C.抢夺请求(34, 6, 1), 0),
        ["无此仙法的秘诀槽"] = (null, _ => 请求构造.新子码请求(武功数据C.武功秘诀子码, 武功数据C.武功秘诀请求长度).WriteI64(42).ToArray(), 0),
    };

    /// <summary>
    /// The names come from the table's keys, so a new entry in 案例 is run without further code.
    /// </summary>
    public static TheoryData<string> 名字 => new(案例.Keys);

    [Theory]
    [MemberData(nameof(名字))]
    public void 拒绝_回失败状态_存档不变(string 名)
    {
        using var 演示 = new 武学演示();
        var (先, 请求, 状态) = 案例[名];
        // The preparing request must itself succeed with 1, or the refusal after it would not be
        // for the reason the case names.
        if (先 is not null) Assert.Equal(1, 提交(先(演示.状态))[0]);
        // Read after the preparing request, so that its changes do not count as a difference.
        var 前 = 演示.状态文本;

        var 回复 = 提交(请求(演示.状态));

        // A refusal is the status byte alone, with no body behind it.
        Assert.Equal([状态], 回复);
        Assert.Equal(前, 演示.状态文本);
        Assert.Empty(演示.游戏.服务器.Problems);
    }
}
