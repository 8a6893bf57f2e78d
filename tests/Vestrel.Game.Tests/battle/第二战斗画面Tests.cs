/*
 * Feeds 战斗UICnew byte replies and recorded battle logs, then steps the fixture's clock and reads
 * blood, positions and page visibility at chosen moments. The constructor sets the global
 * resources, owns two disciples and puts the screen on the default layer, so each test starts from
 * the same state. 回复 and 写 encode a reply in the order the screen decodes it. Handling a reply
 * updates rows and resources at once, while the fight plays only as time is advanced, so the
 * timing asserts depend on the sum of all earlier Advance calls.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.battle;

/// <summary>The second battle screen: its inline reply, the fight it runs action by action, and its result page.</summary>
[Collection(静态状态集合.名称)]
public sealed class 第二战斗画面Tests : IDisposable
{
    private readonly 战斗画面夹具 _夹具 = new();
    private readonly 战斗UICnew 屏;

    public 第二战斗画面Tests()
    {
        // These start values are what later asserts measure against: 等级 5 becomes 7, 元宝 300
        // becomes 350, and disciple 1001 starts at level 10, disciple 1002 at level 12.
        资源管理器.等级 = 5;
        资源管理器.元宝 = 300;
        资源管理器.银两 = 1000;
        阵容数据.阵容ID数组 = [1001, 1002, 0, 0, 0, 0, 0];
        _夹具.拥有弟子(1001, 10, 5);
        _夹具.拥有弟子(1002, 12, 7);
        var 根 = _夹具.World.Templates.Instantiate(战斗UICnew.模板路径, _夹具.核心.管理器.获取层级父物体(UI层级.默认))!;
        屏 = 根.GetComponent<战斗UICnew>()!;
        // One step runs before any test touches the screen, so the tests do not begin on a frame
        // that has never been processed.
        _夹具.主机.Step();
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>One fighter record: no ratings, ultimate of rate 0, no extra skills.</summary>
    private sealed record 斗士(short Id, int 攻 = 100, int 防 = 0, int 血 = 1000, short 大招 = 单位记录.单体武功, byte 大招率 = 0);

    /// <summary>
    /// The left count is written once and serves both the experience rows and the left fighters, so
    /// 行 must have as many entries as 左; otherwise every later field is read from the wrong place.
    /// </summary>
    private static byte[] 回复(int 结果, int 级别, short 门派等级, (int 经验, short 等级)[] 行, short 每人经验, 斗士[] 左, 斗士[] 右,
        byte 状态 = 1)
    {
        // Fixed fields take 22 bytes before the rows, 4 after them and 1 for the right count,
        // which makes 27. A fighter takes 87, and a left one 6 more for its experience row (4 +
        // 2), hence 93.
        var w = new ByteWriter(27 + 93 * 左.Length + 87 * 右.Length);
        w.WriteU8(状态).WriteU8((byte)结果).WriteU8((byte)级别).WriteI32(42).WriteI32(777).WriteI16(门派等级).WriteI16(15).WriteI32(600)
            .WriteU8((byte)左.Length).WriteI16(每人经验);
        foreach (var (经验, 等级) in 行) w.WriteI32(经验).WriteI16(等级);
        w.WriteI16(100).WriteI16(50);
        foreach (var s in 左) 写(w, s);
        w.WriteU8((byte)右.Length);
        foreach (var s in 右) 写(w, s);
        return w.ToArray();
    }

    /// <summary>
    /// Field order and widths must match the decoder: 19 bytes up to blood, 28 of zeros, 2 for the
    /// ultimate, 32 of zeros and 6 for three empty shorts, 87 in all.
    /// </summary>
    private static void 写(ByteWriter w, 斗士 s)
    {
        w.WriteI16(s.Id).WriteI32(0).WriteU8(s.大招率).WriteI32(s.攻).WriteI32(s.防).WriteI32(s.血);
        for (var i = 0; i < 7; i++) w.WriteI32(0);
        w.WriteI16(s.大招);
        for (var i = 0; i < 8; i++) w.WriteI32(0);
        w.WriteI16(0).WriteI16(0).WriteI16(0);
    }

    private GameObject 行(int i) => 屏.弟子经验Transform.GetChild(i)!;

    private static string 字(GameObject 物体, string 名) => 物体.Find(名)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Attack 5000 against 1000 blood ends the fight on the first strike, so the test can follow
    /// one whole path: resources on decoding, then banner, lunge, defeat mark and result page.
    /// </summary>
    [Fact]
    public void 一击定胜负_动画走完出结果页_经验与门派升级入账()
    {
        var 字节 = 回复(1, 1, 7, [(55, 12), (66, 12)], 30, [new(1001, 攻: 5000), new(1002)], [new(1003)]);

        // The return value is the number of bytes consumed, here 27 + 186 + 87 = 300, whereas a
        // rejected reply returns 1.
        Assert.Equal(27 + 93 * 2 + 87, 屏.战斗数据返回处理new(字节));
        Assert.Equal((true, true, false), (屏.G_星星[0].GetChild(0)!.ActiveSelf, 屏.G_星星[1].GetChild(0)!.ActiveSelf,
            屏.G_星星[2].GetChild(0)!.ActiveSelf));
        Assert.Equal(("600", "15", 777f), (屏.T银两获得.Value, 屏.T威望获得.Value, 资源管理器.当前门派经验));
        // Both disciples are reported at level 12. 1001 came from 10 and so shows old and new
        // level, while 1002 was already 12, so its new level stays blank and it is missing from
        // the upgraded ids.
        Assert.Equal(("30", "12", "10"), (字(行(0), "exp"), 字(行(0), "level_new"), 字(行(0), "level")));
        Assert.True(行(0).Find("levelup")!.ActiveSelf);
        Assert.Equal("", 字(行(1), "level_new"));
        Assert.Equal([(short)1001], 屏.升级的弟子ID组);
        Assert.Equal((12, 55), (_夹具.弟子.根据唯一ID获取弟子(1001)!.弟子等级, _夹具.弟子.根据唯一ID获取弟子(1001)!.弟子经验值));
        Assert.False(屏.战斗tf_右.GetChild(1)!.ActiveSelf);
        Assert.Equal("血1000", 字(屏.战斗tf_右.GetChild(0)!, "hp"));

        // The round banner holds play for 2 s; then the left fighter (more momentum) lunges and strikes.
        _夹具.主机.Advance(1.9f);
        Assert.Equal(1000, 屏.右侧战斗list[0].血量);
        Assert.True(屏.获取战斗暂停());
        _夹具.主机.Advance(0.2f);
        Assert.False(屏.获取战斗暂停());
        Assert.True(屏.战斗tf_左.GetChild(0)!.Rect.AnchoredPosition.X > 0f);
        _夹具.主机.Advance(0.2f);
        Assert.True(屏.右侧战斗list[0].is死亡);
        Assert.True(屏.战斗tf_右.GetChild(0)!.Find("败北")!.ActiveSelf);
        Assert.False(屏.战斗结果页面.ActiveSelf);

        _夹具.主机.Advance(1.0f);
        Assert.True(屏.战斗结果页面.ActiveSelf);
        Assert.Equal(("1", 350, 7), (屏.T回合数.Value, 资源管理器.元宝, 资源管理器.等级));
        Assert.Equal("7级", _夹具.界面("门派升级")!.FindDeep("T门派等级")!.GetComponent<Text>()!.Value);
        Assert.True(屏.查看奖励按钮.ActiveSelf);
        // The right fighter died before its turn, so the left one has lost nothing.
        Assert.Equal(1000, 屏.左侧战斗list[0].血量);
    }

    /// <summary>
    /// With attack 0 a hit still takes 1 blood, and the sides strike in turn. Twelve turns are six
    /// hits each, so blood reads 994 after the first round and 988 after the second.
    /// </summary>
    [Fact]
    public void 伤不动对方_两轮各十二回合后比拼血内_然后出结果页()
    {
        var 字节 = 回复(2, 0, 5, [(1, 10)], 0, [new(1001, 攻: 0)], [new(1003, 攻: 0)]);
        屏.战斗数据返回处理new(字节);
        Assert.False(行(0).ActiveSelf);
        Assert.False(屏.G_星星[0].GetChild(0)!.ActiveSelf);

        _夹具.主机.Advance(2.5f);
        Assert.Equal((1000, 999), (屏.左侧战斗list[0].血量, 屏.右侧战斗list[0].血量));
        Assert.Equal("回合1/12", 屏.T战斗回合数.Value);
        _夹具.主机.Advance(1.0f);
        Assert.Equal((999, 999), (屏.左侧战斗list[0].血量, 屏.右侧战斗list[0].血量));

        Assert.True(_夹具.主机.RunUntil(() => 屏.攻击轮数 == 2, 20f));
        Assert.Equal(("二", 994, 994), (字(屏.Round_Num_Go, "Text1"), 屏.左侧战斗list[0].血量, 屏.右侧战斗list[0].血量));
        Assert.True(_夹具.主机.RunUntil(() => 屏.FightWithinManaAndHp.ActiveSelf, 20f));
        Assert.Equal((988, 988), (屏.左侧战斗list[0].血量, 屏.右侧战斗list[0].血量));
        Assert.False(屏.T战斗回合数.GameObject.ActiveSelf);
        Assert.False(屏.战斗结果页面.ActiveSelf);
        // The comparison page holds for a while before the result page replaces it, and it costs
        // no blood: the left fighter is still at 988.
        _夹具.主机.Advance(2.6f);
        Assert.True(屏.战斗结果页面.ActiveSelf);
        Assert.False(屏.FightWithinManaAndHp.ActiveSelf);
        Assert.Equal(988, 屏.左侧战斗list[0].血量);
    }

    /// <summary>
    /// A rate of 100 makes the ultimate certain. Attack 1000 against defence 0 takes 1000, 850 and
    /// 750 from positions 0, 1 and 2, that is 100, 85 and 75 percent.
    /// </summary>
    [Fact]
    public void 群体大招打到对面全体_按距离衰减_施放占两次等待()
    {
        var 敌 = new 斗士[] { new(1003, 攻: 0, 血: 10000), new(1004, 攻: 0, 血: 10000), new(1005, 攻: 0, 血: 10000) };
        屏.战斗数据返回处理new(回复(1, 0, 5, [(1, 10)], 0, [new(1001, 攻: 1000, 大招: 单位记录.群体武功, 大招率: 100)], 敌));

        _夹具.主机.Advance(2.6f);
        Assert.Equal(10000, 屏.右侧战斗list[0].血量);
        _夹具.主机.Advance(0.3f);
        Assert.Equal([9000, 9150, 9250], 屏.右侧战斗list.Select(d => d.血量));
        Assert.Equal(Game.arts.武功Config.查看元数据(单位记录.群体武功).武功名字, 字(屏.HitAllSkill, "Text"));
        // Only the pair at position 0 fights; the right fighter strikes back after two waits.
        _夹具.主机.Advance(0.9f);
        Assert.Equal(1000, 屏.左侧战斗list[0].血量);
        _夹具.主机.Advance(0.6f);
        Assert.Equal(999, 屏.左侧战斗list[0].血量);
    }

    /// <summary>
    /// A recorded result is replayed instead of computed. Both sides slide in from 1000 units
    /// outside, then the 300 hit brings 1500 down to 1200, and the dodge mark appears only after
    /// the wait entry has passed.
    /// </summary>
    [Fact]
    public void 战报回放_进场后逐条动画_等待条才占时间()
    {
        var 结果 = 战斗画面夹具.战果([1001, 1002], [1000, 800], [1003], [1500],
        [
            战斗画面夹具.报(true, 0, Game.battle.Kavo.操作类型.普攻), 战斗画面夹具.报(false, 0, Game.battle.Kavo.操作类型.受普攻攻击, 300),
            战斗画面夹具.等(0.1f),
            战斗画面夹具.报(false, 0, Game.battle.Kavo.操作类型.普攻), 战斗画面夹具.报(true, 0, Game.battle.Kavo.操作类型.受普攻攻击, 闪避: true),
        ]);
        结果.右侧战斗数据[0].血量 = 1500;
        屏.设置名山敌人名字(["<b>山贼</b>"]);

        屏.根据战报播放战斗过程(结果, false);
        Assert.Equal((-1000f, 1000f), (屏.战斗tf_左.GetChild(0)!.Rect.AnchoredPosition.X, 屏.战斗tf_右.GetChild(0)!.Rect.AnchoredPosition.X));
        Assert.Equal(("<b>山贼</b>", "血1500"), (字(屏.战斗tf_右.GetChild(0)!, "name"), 字(屏.战斗tf_右.GetChild(0)!, "hp")));
        Assert.False(屏.战斗tf_右.GetChild(1)!.ActiveSelf);
        _夹具.主机.Advance(0.7f);
        Assert.Equal(0f, 屏.战斗tf_左.GetChild(1)!.Rect.AnchoredPosition.X);

        _夹具.主机.Advance(1.0f);
        Assert.Equal("血1200", 字(屏.战斗tf_右.GetChild(0)!, "hp"));
        Assert.False(屏.战斗双方字典[true][0].闪字!.ActiveSelf);
        _夹具.主机.Advance(1.4f);
        Assert.True(屏.战斗双方字典[true][0].闪字!.ActiveSelf);
        Assert.False(屏.战斗结果页面.ActiveSelf);
    }

    /// <summary>
    /// Each case is a function, so the bytes are built afresh on each call and not while the table
    /// is being made.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> 坏回复 => new()
    {
        { "状态不是1", () => 回复(1, 0, 5, [], 0, [], [new(1003)], 状态: 0) },
        { "短了一截", () => 回复(1, 0, 5, [(1, 10)], 0, [new(1001)], [new(1003)])[..^5] },
        { "空回复", () => [] },
        { "大招不在武功表里", () => 回复(1, 0, 5, [(1, 10)], 0, [new(1001, 大招: 9999)], [new(1003)]) },
    };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 坏回复返回1且什么都不改(string 情形, Func<byte[]> 字节)
    {
        _ = 情形;
        // Comparing references shows that the fighter list was not even replaced by an equal one,
        // so decoding must finish before anything is stored.
        var 原左 = 屏.左侧战斗list;
        Assert.Equal(1, 屏.战斗数据返回处理new(字节()));
        Assert.Same(原左, 屏.左侧战斗list);
        Assert.Equal((0, 0, 0f, 10), (屏.随机数种子, 屏.最新门派经验, 资源管理器.当前门派经验, _夹具.弟子.根据唯一ID获取弟子(1001)!.弟子等级));
        // The ten-fold handler gets at most the first 14 bytes; Math.Min keeps the slice valid for
        // the empty reply.
        Assert.Equal(1, 屏.十连名山数据返回处理(字节()[..Math.Min(字节().Length, 14)]));
        _夹具.主机.Advance(5f);
        Assert.False(屏.战斗结果页面.ActiveSelf);
    }

    /// <summary>
    /// The base is raised to at least 1 first, then a critical doubles and a block halves. So -50
    /// with a critical gives 2, a blocked 1 gives 0.5 and ends as 0, and 3 with both gives 3, which
    /// shows that no fraction is dropped between the two steps.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, 1)]
    [InlineData(1f, true, false, 0)]
    [InlineData(0f, false, false, 1)]
    [InlineData(-50f, false, true, 2)]
    [InlineData(3f, true, true, 3)]
    [InlineData(100f, false, true, 200)]
    public void 伤害核心(float 基础, bool 格挡, bool 暴击, int 伤害)
    {
        var d = new Game.battle.战斗数据(1, 0, 0, 0, 0);
        Assert.Equal(伤害, 战斗UICnew.封闭伤害算法(d, d, 基础, 格挡, 暴击));
    }
}
