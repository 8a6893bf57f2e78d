/*
 * Feeds damaged and random replies to the game's reply readers and checks two promises: no
 * exception, and no change to the store when a read returns false. A 读取器 bundles a reader with a
 * text snapshot of what it writes and a good reply; 读取器表 lists them, and 检验 runs the samples that
 * 回复 generates from the good reply. The alliance page's readers go through the same 检验 but are
 * built in their own theory, because they need a page object. Much of the state is static, so the
 * setup resets it and the sampling stays on one thread.
 */
using CsCheck;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.alliance;
using Vestrel.Game.Tests.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The reply readers of every subsystem under random input: random, truncated and oversized
/// status-1 bodies never raise out of a reader, and a read that reports failure leaves what the
/// reader writes to exactly as it was.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 回复读取模糊Tests
{
    /// <summary>
    /// One reader: its read (true or false for success; null for a reader that reports nothing, of
    /// which only the absence of exceptions is checked), the state it writes as text, and a good
    /// reply to truncate and extend.
    /// </summary>
    public sealed record 读取器(string 名称, Func<新弟子数据C, byte[], bool?> 读, Func<新弟子数据C, string> 状态, Func<byte[]> 好回复)
    {
        /// <summary>
        /// The generated record text would print the delegates as well; the name alone identifies
        /// the case in the test output.
        /// </summary>
        public override string ToString() => 名称;
    }

    /// <summary>
    /// Destination of the reward-list reader. It is static because the delegates in the table write
    /// to it and take its snapshot, so the theory has to clear it before use.
    /// </summary>
    private static readonly List<奖励展示Data> 奖励列表 = [];
    private static readonly List<装备newData> 装备页 = [];

    /// <summary>
    /// Snapshot of the login ledger. The pills are sorted by key, so two equal stocks give the same
    /// text whatever the dictionary's order.
    /// </summary>
    private static string 账本() =>
        $"{资源管理器.等级},{资源管理器.当前门派经验},{资源管理器.Vip等级},{资源管理器.元宝},{资源管理器.金叶子},{资源管理器.银两},{资源管理器.体力},{资源管理器.门派名字},{资源管理器.广告积分}|"
        + string.Join(",", 资源管理器.丹药库存.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => e.Key + ":" + e.Value));

    /// <summary>
    /// Snapshot of the lineup. An empty equipment slot prints as "-", so filling or clearing a slot
    /// shows up as a change.
    /// </summary>
    private static string 阵容() =>
        string.Join(",", 阵容数据.阵容ID数组) + "|" + string.Join(";", 阵容数据.阵容装备武功Ary.Select(s => s is null ? "-" : s.武器唯一ID + "," + string.Join(",", s.武功槽位id)))
        + "|" + string.Join(",", 阵容数据.阳七星ID数组) + $"|{阵容数据.阳七星_攻},{阵容数据.阳七星_内}|" + string.Join(",", 阵容数据.阴七星ID数组)
        + $"|{阵容数据.经验位功能解锁情况}|" + string.Join(",", 阵容数据.经验位阵容序号);

    private static string 他派阵容() =>
        string.Join(",", 通用阵容详情Data.阵容详情List.Select(r => r.弟子ID + ":" + r.弟子等级)) + "|" + string.Join(",", 通用阵容详情Data.阳七星ID数组) + "|" + 通用阵容详情Data.气势;

    private static string 装备库() =>
        string.Join(",", 新装备数据C.拥有装备碎片list.Select(e => e.id + ":" + e.数量)) + "|" + string.Join(",", 新装备数据C.已获得装备列表)
        + "|" + string.Join(",", 新装备数据C.拥有装备List.Select(e => e.唯一ID + ":" + e.Id));

    /// <summary>
    /// Looks at disciples 1000 and 2001, the two that the theory adds before it reads. A missing
    /// one prints "-", so a failed read that removed it would be noticed. A field left out of this
    /// text is not guarded by the test.
    /// </summary>
    private static string 弟子库(新弟子数据C s) =>
        string.Join(";", new[] { 1000, 2001 }.Select(id => s.根据唯一ID获取弟子(id) is { } d
            ? $"{d.弟子等级},{d.基础攻},{d.资历},{d.武学等级},{d.天池转生状态},{d.面板攻击},{d.已经激活大经脉num},{string.Join("", d.缘分激活)},{d.服丹字典.Count}"
            : "-"))
        + "|" + string.Join(",", s.弟子魂魄列表.Select(m => m.唯一ID + ":" + m.数量)) + "|" + string.Join(",", 新弟子数据C.已抽出弟子列表);

    private static string 活动() =>
        string.Join(",", 活动工具C.活动配置list.Select(a => a.活动id)) + $"|{活动工具C.是否有郡主出游领奖活动},{活动工具C.是否还有侠客行活动},{活动工具C.侠客行剩余天数},{活动工具C.赞助开放状态}";

    /// <summary>
    /// Adapts a reader that works on static state: the disciple store passed to both delegates is
    /// ignored.
    /// </summary>
    private static 读取器 静态(string 名称, Func<byte[], bool?> 读, Func<string> 状态, Func<byte[]> 好回复) =>
        new(名称, (_, b) => 读(b), _ => 状态(), 好回复);

    /// <summary>
    /// Builds a reply of repeated entries after an optional head. The result of 一条 is dropped, so
    /// the callback must append to the builder it is given. The equipment page, for example, passes
    /// a head holding the count 2 and then appends two entries.
    /// </summary>
    private static byte[] 重复(int 次, Func<回复构造, 回复构造> 一条, 回复构造? 头 = null)
    {
        var b = 头 ?? new 回复构造();
        for (var i = 0; i < 次; i++) 一条(b);
        return b.ToArray();
    }

    public static TheoryData<读取器> 读取器表()
    {
        var 表 = new TheoryData<读取器>
        {
            // core: the login ledger, the pill stock, the shared reward list.
            静态("227 资源", b => 资源管理器.资源信息返回处理(b), 账本,
                () => new 回复构造().I16(3).I32(40).I16(1).I32(500).I32(60).I64(9000).U8(1).I32(10).I32(11).I32(12).I64(0).I64(0).I64(0).I32(1).I32(2).U8(5).I32(7).I64(0).U8(2).U8(0x41).U8(0x42).U8(1).I32(3).I64(0).U8(0).ToArray()),
            静态("150 丹药", b => 资源管理器.丹药库存返回处理(b), 账本, () => new 回复构造().I16(2).I16(101).I32(3).I16(105).I32(4).ToArray()),
            静态("奖励列表", b => { var 游标 = 1; return 解析返回字节工具.通用奖励list返回处理(b, ref 游标, 奖励列表); },
                () => string.Join(",", 奖励列表.Select(r => r.奖励类型 + ":" + r.奖励id + ":" + r.奖励num)), () => new 回复构造().U8(2).U8(3).I16(1).I32(500).U8(0).I16(7).I32(2).ToArray()),

            // inventory: the bag.
            静态("201 背包", b => 背包config.读取背包回复(b, out _), () => "", () => new 回复构造().I32(2).I16(4).I32(3).I16(8).I32(1).ToArray()),

            // roster: another sect's lineup, the equipment store.
            静态("255/62 他派阵容", b => 通用阵容详情Data.门派阵容详情信息返回处理(b), 他派阵容, () => new byte[337].Select((_, i) => i == 0 ? (byte)1 : (byte)0).ToArray()),
            静态("148 装备页", b => 新装备数据C.装备列表页(b, 装备页) is not null, () => string.Join(",", 装备页.Select(e => e.唯一ID)),
                () => 重复(2, r => r.I16(3504).I64(77).U8(44).I16(1).I16(0).I32(0).I16(0).I16(0).I16(0).I16(0), new 回复构造().I16(2)).Concat(new byte[4]).ToArray()),
            静态("186 装备碎片", b => 新装备数据C.装备碎片返回处理(b), 装备库, () => new 回复构造().I32(2).I16(3504).I32(5).I16(3505).I32(1).ToArray()),
            静态("255/58 已抽出装备", b => 新装备数据C.已抽出装备返回处理(b), 装备库, () => new 回复构造().I16(2).I16(3504).I16(3505).ToArray()),

            // arts: the manual composition, the drawn arts.
            静态("142 秘诀合成", b => 秘诀管理器.合成返回处理(b), () => string.Join(",", 秘诀管理器.武功秘诀List.Select(m => m.唯一ID + ":" + m.id)) + "|" + string.Join(",", 秘诀管理器.秘诀残页List.Select(p => p.id + ":" + p.数量)),
                () => new 回复构造().I64(5).ToArray()),
            静态("255/59 已抽出武功", b => 武功数据C.已抽出武功列表返回处理(b), () => string.Join(",", 武功数据C.已获得武功列表), () => new 回复构造().I16(2).I16(101).I16(102).ToArray()),
            静态("255/103 武功秘诀", b => { 武功数据C.指定武功秘诀返回处理(b); return null; }, () => "", () => new 回复构造().I64(1).I64(2).I64(3).ToArray()),

            // events and adventure: today's activities, an advert claim.
            静态("255/32 今日活动", b => 活动工具C.今日活动列表返回处理(b), 活动, () => new 回复构造().I16(1).I16(1200).I64(63900000000).I64(63900086400).I16(0).I16(0).U8(1).U8(1).U8(3).U8(0).U8(0).U8(1).ToArray()),
            静态("255/87 广告奖励", b => 奇遇请求.广告奖励(b), 账本, () => new 回复构造().U8(3).U8(2).ToArray()),

            // onboarding: the tutorial progress.
            静态("255/40 引导进度", b => { Vestrel.Game.onboarding.Guidance.更新进度返回处理(b); return null; }, () => "", () => new 回复构造().U8(3).ToArray()),
        };
        // The roster readers reuse the cases of 回复读取Tests. Their snapshot joins lineup and
        // disciples, so a failed read that touches either one is caught.
        foreach (var 行 in (IEnumerable<object[]>)回复读取Tests.用例表)
        {
            var c = (回复读取Tests.用例)行[0];
            表.Add(new 读取器("花名册 " + c.名称, (s, b) => c.读(s, b), s => 阵容() + "|" + 弟子库(s), c.回复));
        }
        return 表;
    }

    [Theory]
    [MemberData(nameof(读取器表))]
    public void 任意截断或超长的状态1回复_读取器不抛出_失败的读取不改存储(读取器 读取器)
    {
        // The order matters: the growth rows and the reset static state come first, then the two
        // disciples that the roster readers and their snapshot refer to. The drawn list is cleared
        // after the disciples are added, so it starts empty.
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1000);
        花名册环境.成长行(2001);
        资源管理器.重置();
        奖励列表.Clear();
        装备页.Clear();
        var s = 环境.弟子;
        s.新增甲级弟子(1000);
        s.新增乙级弟子(2001);
        新弟子数据C.已抽出弟子列表.Clear();
        var 好 = 读取器.好回复();
        // True and null both pass here. A good reply that is refused would make the truncations
        // and one-byte changes below meaningless.
        Assert.NotEqual(false, 读取器.读(s, 好));

        检验(读取器.名称, b => 读取器.读(s, b), () => 读取器.状态(s), 好);
    }

    /// <summary>Random status-1 bodies, oversized ones, truncations, extensions and one-byte changes of the good reply.</summary>
    private static Gen<byte[]> 回复(byte[] 好) => Gen.OneOf(
        Gen.Byte.Array[0, 400].Select(b => (byte[])[1, .. b]),
        Gen.Byte.Array[3000, 6000].Select(b => (byte[])[1, .. b]),
        Gen.Int[0, 好.Length - 1].Select(n => 好[..n]),
        Gen.Byte.Array[1, 300].Select(尾 => (byte[])[.. 好, .. 尾]),
        Gen.Select(Gen.Int[1, Math.Max(1, 好.Length - 1)], Gen.Byte).Select((i, v) =>
        {
            // Works on a copy because the good reply is shared by the samples. The index starts at
            // 1, which leaves the status byte alone; for a one-byte reply, index 1 lies outside
            // the array and the reply goes through unchanged.
            var b = (byte[])好.Clone();
            if (i < b.Length) b[i] = v;
            return b;
        }));

    /// <summary>
    /// Shared check of both theories. The caller supplies the delegates already bound to their
    /// store or page, so nothing here depends on the kind of reader.
    /// </summary>
    private static void 检验(string 名称, Func<byte[], bool?> 读, Func<string> 状态, byte[] 好)
    {
        // Reading the good reply first also fills the store, so the samples start from real
        // content that a failed read could damage.
        Assert.NotEqual(false, 读(好));
        // One thread, because the samples share one store and a parallel read would change it
        // between snapshot and comparison. The store is not reset between samples: whatever a
        // successful read leaves is the starting point of the next.
        回复(好).Sample(b =>
        {
            var 前 = 状态();
            bool? 成;
            try
            {
                成 = 读(b);
            }
            catch (Exception e)
            {
                // The reply is printed as hex so that the failing input can be replayed by hand.
                Assert.Fail($"{名称} threw {e.GetType().Name} on {Convert.ToHexString(b)}: {e.Message}");
                // Assert.Fail throws, but the language still sees a path onward, on which 成 would
                // be unassigned.
                return;
            }
            // A read that returns true may change the store, and null makes no promise, so neither
            // is compared.
            if (成 == false) Assert.True(前 == 状态(), $"{名称} changed its store on a failed read of {Convert.ToHexString(b)}");
        }, iter: 400, threads: 1);
    }

    /// <summary>
    /// The alliance page's readers of the tournament brackets, records and boards, each on a fresh
    /// page of the second evening (a random reply that reads whole may change what the next reader
    /// of the same page accepts).
    /// </summary>
    [Theory]
    [InlineData("255/70 对阵表")]
    [InlineData("255/71 晋级表")]
    [InlineData("255/72 四强对阵表")]
    [InlineData("255/77 回放列表")]
    [InlineData("255/159 排行榜")]
    public void 联盟页面的读取器_不抛出_失败的读取不改页面(string 名称)
    {
        using var 夹具 = 对阵Tests.对阵页(2, 对阵Tests.十六强());
        var 页 = 夹具.页面;
        // A local function rather than a value, since 检验 needs a fresh snapshot of the page for
        // every sample.
        string 状态() =>
            string.Join(",", 页.东对阵表list.Select(x => x.联盟ID + x.联盟名字)) + $"|{页.第二天轮次}|{页.晋级名单(0, 0).Count}|{页.对战回放列表_16强Dic.Count}|{页.联盟榜List.Count},{页.个人榜List.Count}|"
            + string.Join(",", 页.四强对阵表list.Select(x => x.联盟ID)) + $"|{页.晋级决赛1},{页.晋级决赛2}";
        var 五轮 = new ui.回复构造();
        for (var i = 0; i < 5; i++) 五轮.U8(1).U8(0).U8(1).文本("甲").文本("乙");
        var 四强 = new ui.回复构造();
        for (var i = 0; i < 4; i++) 四强.I32(i + 1).文本("盟" + i);
        var 晋级 = new ui.回复构造().U8(1);
        // Thirty-two bytes running 0 to 15 twice, after the leading 1.
        for (var i = 0; i < 32; i++) 晋级.U8(i % 16);

        // The cast in the first arm gives the whole switch its delegate type. The last arm takes
        // any name not listed above it, so a new InlineData needs its own arm before it.
        var (读, 好) = 名称 switch
        {
            "255/70 对阵表" => ((Func<byte[], bool?>)(b => 页.查看联盟对阵表返回处理(b)), 对阵Tests.十六强()),
            "255/71 晋级表" => (b => 页.查看联盟晋级表返回处理(b), 晋级.字节()),
            "255/72 四强对阵表" => (b => { 页.查看四强对阵表返回处理(b); return null; }, 四强.U8(0).U8(2).字节()),
            "255/77 回放列表" => (b => 页.查看联盟战斗回放列表返回处理(b), 五轮.字节()),
            _ => (b => 页.紫禁之巅排行榜返回处理(b), new ui.回复构造().U8(1).文本("甲").U8(3).U8(0).U8(0).字节()),
        };
        检验(名称, 读, 状态, 好);
    }
}
