/*
 * Runs each reply reader of the lineup and disciple stores against a table of cases, each holding
 * a reply builder, the reader to call, a text snapshot of the affected state and the snapshot
 * expected after success. One theory applies a truncated reply and a null before the good reply,
 * so rejection is checked against untouched state. The panel-data reader is tested separately
 * because it accepts a list that ends early. Static fields carry results that the stores do not
 * keep, and the theory resets them for each case.
 */
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

/// <summary>Every reply reader on a good reply, and on the same reply one byte short, which must change nothing.</summary>
[Collection(静态状态集合.名称)]
public sealed class 回复读取Tests
{
    /// <summary>
    /// 回复 builds a fresh array on each call, 读 returns whether the reply was accepted, and 状态 must
    /// include every value the reader is expected to change, or a partial write would go unnoticed.
    /// </summary>
    public sealed record 用例(string 名称, Func<byte[]> 回复, Func<新弟子数据C, byte[]?, bool> 读, Func<新弟子数据C, string> 状态, string 期望);

    private static 新弟子数据C 准备(新弟子数据C s)
    {
        // Most disciple readers update records that already exist, so 1000 and 2001 have to be
        // owned before a reply is read. Their growth rows must have been added first.
        s.新增甲级弟子(1000);
        s.新增乙级弟子(2001);
        return s;
    }

    private static string 弟子(新弟子数据C s, int id)
    {
        // The field order here is the key to the expected strings below. An untouched disciple
        // reads as level 1, base attack 20, arts level 1 in the seventh place and zeros elsewhere,
        // so a changed number points at one field.
        var d = s.根据唯一ID获取弟子(id)!;
        return $"{d.弟子等级},{d.基础攻},{d.弟子剩余潜力},{d.资历},{d.武学等级},{d.武学经验},{d.天赋武功等级},{d.闭关等级},{d.天池转生状态},{d.面板攻击},{d.面板破招},{d.已经激活大经脉num},{d.当前已经激活穴位num},{d.经脉加破招},{string.Join("", d.缘分激活)},{d.服丹字典.Count}";
    }

    /// <summary>
    /// Inputs are mostly running numbers, so each expected value gives away its position. In 140,
    /// 49 longs are spread seven to a slot, so slot 1 begins at 8 and slot 6 ends at 49. In 197 the
    /// totals and bonuses count up from 100, so the fourth total is 103 and the seventh bonus is
    /// 110. The unsigned case sends 0xFFFF and expects 65535 rather than -1.
    /// </summary>
    public static TheoryData<用例> 用例表 => new()
    {
        new("140", () => { var b = new 回复构造().I16(1000).I16(0).I16(2001).I16(0).I16(0).I16(0).I16(0); for (var i = 0; i < 49; i++) b.I64(i + 1); return b.ToArray(); },
            (_, r) => 阵容数据.阵容信息返回处理(r),
            _ => string.Join(",", 阵容数据.阵容ID数组) + "|" + 阵容数据.阵容装备武功Ary[1].武器唯一ID + "," + 阵容数据.阵容装备武功Ary[6].武功槽位id[3],
            "1000,0,2001,0,0,0,0|8,49"),
        new("197", () => { var b = new 回复构造(); foreach (var v in new[] { 0, 44, 2001, 0, 0, 0, 0 }) b.I16(v); for (var i = 0; i < 11; i++) b.I32(100 + i); for (var i = 0; i < 14; i++) b.U8(i); return b.ToArray(); },
            (_, r) => 阵容数据.阳七星信息返回处理(r),
            _ => string.Join(",", 阵容数据.阳七星ID数组) + $"|{阵容数据.阳七星_攻},{阵容数据.阳七星_内},{阵容数据.阳七星_6号位加成}|" + string.Join(",", 阵容数据.阳七星_加成系数) + "|" + 阵容数据.阳七星_加成强化免费次数[6],
            "0,44,2001,0,0,0,0|100,103,110|0,1,2,3,4,5,6|13"),
        new("198", () => { var b = new 回复构造(); foreach (var v in new[] { 2001, 44, 0, 0, 0, 0, 0 }) b.I16(v); for (var i = 0; i < 11; i++) b.I32(7); return b.ToArray(); },
            (_, r) => 阵容数据.阳七星上阵返回处理(r),
            _ => string.Join(",", 阵容数据.阳七星ID数组) + $"|{阵容数据.阳七星_防},{阵容数据.阳七星_0号位加成}",
            "2001,44,0,0,0,0,0|7,7"),
        new("255/174", () => { var b = new 回复构造(); foreach (var v in new[] { 44, 3001, 0, 0, 0, 0, 0 }) b.I16(v); return b.ToArray(); },
            (_, r) => 阵容数据.阴七星信息返回处理(r),
            _ => string.Join(",", 阵容数据.阴七星ID数组),
            "44,3001,0,0,0,0,0"),
        new("255/129", () => new 回复构造().U8(1).U8(1).U8(2).U8(10).U8(11).U8(0).U8(7).ToArray(),
            (_, r) => 阵容数据.获取经验位信息返回处理(r),
            _ => 阵容数据.经验位功能解锁情况 + "|" + string.Join(",", 阵容数据.经验位阵容序号),
            "1|1,2,10,11,0,7"),
        new("255/131", () => new 回复构造().U8(3).U8(4).U8(5).U8(6).U8(7).U8(16).I32(88).ToArray(),
            (_, r) => 阵容数据.经验位设置返回处理(r),
            _ => string.Join(",", 阵容数据.经验位阵容序号) + "|" + 积分,
            "3,4,5,6,7,16|88"),
        new("139", () => new 回复构造().I16(2001).I64(5).I64(6).I64(0).ToArray(),
            (_, r) => 阵容数据.主阵上阵返回处理(r, 2, out 卸下),
            _ => 阵容数据.阵容ID数组[2] + "|" + string.Join(",", 阵容数据.阵容装备武功Ary[2].武功槽位id) + "|" + string.Join(",", 卸下),
            "2001|5,6,0,0|"),
        new("194 甲", () => new 回复构造().I16(1).I16(1000).I16(3).I16(4).I32(5).I16(6).I16(7).ToArray(),
            (s, r) => s.甲弟子二级属性列表返回处理(r), s => 弟子(s, 1000), "1,20,0,3,4,5,6,7,0,0,0,0,0,0,0000000,0"),
        new("194 乙 unsigned", () => new 回复构造().I16(1).I16(2001).I16(0xFFFF).I16(4).I32(5).I16(6).I16(7).ToArray(),
            (s, r) => s.乙弟子二级属性列表返回处理(r), s => 弟子(s, 2001), "1,20,0,65535,4,5,6,7,0,0,0,0,0,0,0000000,0"),
        new("255/123", () => new 回复构造().I16(1).I16(1000).U8(1).ToArray(),
            (s, r) => s.甲弟子天池转生状态返回处理(r), s => 弟子(s, 1000), "1,20,0,0,0,0,1,0,1,0,0,0,0,0,0000000,0"),
        new("255/124", () => new 回复构造().弟子(2001, 88, 9).ToArray(),
            (s, r) => s.指定弟子基础属性返回处理(r), s => 弟子(s, 2001) + "|" + s.根据唯一ID获取弟子(2001)!.武学内, "88,1,5,0,0,0,1,0,0,0,0,9,0,0,0000000,0|24"),
        new("255/63", () => new 回复构造().U8(1).I16(1000).F32(50).F32(0).F32(0).F32(0).I16(9).ToArray(),
            (s, r) => s.指定弟子组基础属性返回处理(r), s => 弟子(s, 1000), "1,50,9,0,0,0,1,0,0,0,0,0,0,0,0000000,0"),
        new("178 skips zero counts", () => new 回复构造().I16(2).I16(2001).I32(20).I16(2002).I32(0).ToArray(),
            (s, r) => s.弟子魂魄返回处理(r), s => string.Join(",", s.弟子魂魄列表.Select(x => x.唯一ID + ":" + x.数量)), "2001:20"),
        new("255/30", () => new 回复构造().I16(2).I16(1000).I16(3001).ToArray(),
            (_, r) => 新弟子数据C.instance!.已抽出弟子列表返回处理(r), _ => string.Join(",", 新弟子数据C.已抽出弟子列表), "1000,3001"),
        new("149", () => { var b = new 回复构造().I16(1000); foreach (var id in Vestrel.Game.disciples.丹药元数据C.丹药顺序) b.I16(int.Parse(id)).I16(id == "105" ? 3 : 0); return b.ToArray(); },
            (s, r) => s.弟子丹药信息返回处理(r), s => 弟子(s, 1000) + "|" + s.根据唯一ID获取弟子(1000)!.服丹攻击, "1,20,0,0,0,0,1,0,0,0,0,0,0,0,0000000,27|3000"),
        new("236", () => { var b = new 回复构造().I16(1).I16(1000).I16(2).I16(3).I16(4); for (var i = 0; i < 10; i++) b.I32(i + 1); return b.ToArray(); },
            (s, r) => s.甲弟子经脉信息返回处理(r), s => 弟子(s, 1000) + "|" + s.根据唯一ID获取弟子(1000)!.已经激活小经脉num, "1,20,0,0,0,0,1,0,0,0,0,2,4,10,0000000,0|3"),
        new("146", () => new 回复构造().U8(9).U8(1).U8(0).U8(1).U8(0).U8(0).U8(0).U8(1).ToArray(),
            (s, r) => { s.当前获取缘分弟子 = s.根据唯一ID获取弟子(1000); return s.弟子缘分激活情况返回处理(r); }, s => 弟子(s, 1000), "1,20,0,0,0,0,1,0,0,0,0,0,0,0,1010001,0"),
    };

    /// <summary>
    /// Holds the out value of the 139 reader so that its snapshot function, which receives just the
    /// disciple store, can print it. 积分 does the same for the points passed to the ledger hook.
    /// </summary>
    private static long[] 卸下 = [];
    private static int 积分;

    [Theory]
    [MemberData(nameof(用例表))]
    public void 好回复写入存储短一字节的回复什么也不改(用例 c)
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1000);
        花名册环境.成长行(2001);
        // The hook has to be set after the environment is built, because building it resets the
        // hooks.
        阵容账本钩子.设广告积分 = v => 积分 = v;
        积分 = 0;
        卸下 = [];
        var s = 准备(环境.弟子);
        新弟子数据C.已抽出弟子列表.Clear();
        // Taken after the disciples are added and before any reply is read, so it is the baseline
        // for both rejected replies.
        var 前 = c.状态(s);
        var 好 = c.回复();

        // Dropping the last byte leaves the status and the earlier fields valid, so a reader that
        // writes while it parses would be caught by the snapshot comparison below.
        Assert.False(c.读(s, 好[..^1]), c.名称);
        Assert.False(c.读(s, null), c.名称);
        Assert.Equal(前, c.状态(s));

        Assert.True(c.读(s, 好), c.名称);
        Assert.Equal(c.期望, c.状态(s));
    }

    [Fact]
    public void 面板回复以0结束或读满七条并跳过未拥有的弟子()
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1000);
        环境.弟子.新增甲级弟子(1000);
        // One record is a 16-bit id and ten 32-bit values, 42 bytes. The values run from id to id
        // + 9, so disciple 1000 should end with 1000 in the first field and 1009 in the last.
        static 回复构造 记录(回复构造 b, int id) { b.I16(id); for (var k = 0; k < 10; k++) b.I32(id + k); return b; }

        // An id of 0 ends the list, so this reply is accepted without changing anything.
        Assert.True(阵容数据.阵容弟子面板数据返回处理(记录(new 回复构造(), 0).ToArray()));
        Assert.Equal(0, 环境.弟子.根据唯一ID获取弟子(1000)!.面板攻击);

        var 七条 = new 回复构造();
        // Six ids that are not owned come before 1000, so the reader must skip whole records and
        // still reach the seventh.
        foreach (var id in new[] { 2001, 3001, 1002, 1003, 1004, 1005, 1000 }) 记录(七条, id);
        记录(七条, 1000);
        var full = 七条.ToArray();
        // The offset passes the status, seven records and the eighth id, landing on the low byte
        // of the eighth record's first value. Reading that record would turn 1000 into 867, which
        // the next check would catch.
        full[1 + 42 * 7 + 2] = 99; // an eighth record is never read
        Assert.True(阵容数据.阵容弟子面板数据返回处理(full));
        var d = 环境.弟子.根据唯一ID获取弟子(1000)!;
        Assert.Equal((1000, 1009), (d.面板攻击, d.面板破招));

        // The seventh record is now one byte short. The call still returns true and the stored
        // attack keeps its value.
        Assert.True(阵容数据.阵容弟子面板数据返回处理(full[..(1 + 42 * 6 + 41)]));
        Assert.Equal(1000, d.面板攻击);
    }
}
