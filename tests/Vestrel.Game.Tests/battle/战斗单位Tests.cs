/*
 * Drives one 战斗单位C through its attack, hit, heal and effect animations and checks its labels and
 * positions at chosen moments. The constructor builds a slot from 战斗模板, attaches its effects and
 * steps the host once. A test then typically calls 初始化数据, starts an animation and moves time by
 * hand with Step or Advance. 击 supplies the report entry an animation reads, and 记下 samples a
 * label frame by frame. The last test drives a 战斗数据 record instead, wired to the objects of the
 * same slot.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;

namespace Vestrel.Game.Tests.battle;

/// <summary>One fighter's view in a slot of the battle screen's template, on a headless host, animated by hand.</summary>
public sealed class 战斗单位Tests : IDisposable
{
    private readonly HeadlessHost _主机 = new(1080, 1920);
    private readonly 战斗单位C _单位;

    public 战斗单位Tests()
    {
        var 画布 = _主机.CreateCanvas();
        var 侧 = Ui.Node(画布, "侧");
        _单位 = 战斗模板.单位槽(侧, "左0", new Vector2(0f, 100f));
        战斗模板.设置特效(_单位, 侧, Ui.Node(画布, "特效层"), "左0");
        _主机.Step();
    }

    public void Dispose() => _主机.Dispose();

    private string 血字 => _单位.T血量!.Value;

    private GameObject 子(string 名) => _单位.TF.Find(名)!;

    /// <summary>
    /// The meaning of 受到伤害 depends on the effect that reads the entry: it is the restored HP for
    /// 涅槃效果, the healing for 回命效果 and the attack type for 通用弹字特效.
    /// </summary>
    private static 战斗战报 击(int 伤害, bool 暴击 = false, 击杀状态 击杀 = 击杀状态.没击杀, int 技能ID = 0, bool 格挡 = false) =>
        new() { 受到伤害 = 伤害, 是否暴击 = 暴击, 击杀状态 = 击杀, 技能ID = 技能ID, 是否格挡 = 格挡 };

    /// <summary>The distinct texts a label showed, in order, while the time passed.</summary>
    private List<string> 记下(Func<string?> 文字, float 秒)
    {
        var 见 = new List<string>();
        void 看()
        {
            // Only a change from the last text is added, so a number held for several frames
            // counts once, while a text that returns later is listed again. Null, for no label
            // yet, is skipped.
            if (文字() is { } t && (见.Count == 0 || 见[^1] != t)) 见.Add(t);
        }
        // Looks once before the first step, so a text already showing at the call is not missed.
        看();
        for (var t = 0f; t < 秒; t += HeadlessHost.DefaultFrame)
        {
            _主机.Step();
            看();
        }
        return 见;
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void 普攻_向敌方冲出并回位_光效镜像飞向115(float 方位)
    {
        // The enemy lies on the -方位 side: at -1 the fighter lunges towards +X, at 1 towards -X.
        // Multiplying positions by -方位 turns both cases into positive distances, so one range
        // serves both.
        _单位.初始化数据("甲", 方位, 1000, 0);
        var 光 = _单位.普攻tx!;

        _单位.普攻动画(default);
        _主机.Advance(0.18f);

        Assert.Equal(-方位, 光.Rect.LocalScale.X);
        Assert.InRange(光.Rect.AnchoredPosition.X * -方位, 90f, 115f);
        Assert.InRange(_单位.TF.Rect.AnchoredPosition.X * -方位, 60f, 120f);
        _主机.Advance(0.4f);
        Assert.Equal(_单位.归位, _单位.TF.Rect.AnchoredPosition3D);
        // An idle effect is parked at (50000, 50000), far off the field, so being back there means
        // it is out of sight.
        Assert.Equal(new Vector3(50000f, 50000f, 0f), 光.Rect.AnchoredPosition3D);
    }

    [Theory]
    [InlineData(300, false, 击杀状态.没击杀, "血700", false)]
    [InlineData(300, true, 击杀状态.没击杀, "血700", false)]
    [InlineData(1500, false, 击杀状态.没击杀, "血0", false)]
    [InlineData(1500, false, 击杀状态.击杀, "血0", true)]
    [InlineData(1500, true, 击杀状态.涅槃, "血0", false)]
    public void 普攻受击_飞字结束才扣血_只有击杀显示败北(int 伤害, bool 暴击, 击杀状态 击杀, string 之后, bool 败北)
    {
        _单位.初始化数据("甲", 1f, 1000, 0);

        _单位.被普攻伤害动画(击(伤害, 暴击, 击杀));
        _主机.Step();
        var 字 = 暴击 ? _单位.T暴击字! : _单位.T普伤字!;
        Assert.Same(字.GameObject, _单位.伤害弹字);
        Assert.True(字.GameObject.ActiveSelf);
        Assert.Equal("- " + 伤害, 字.Value);
        Assert.Equal(暴击, 子("暴字").ActiveSelf);
        // The HP label must change between 0.25 s and 0.35 s. 1000 - 300 gives 700, and 1000 -
        // 1500 shows 0, not -500. 败北 follows 击杀状态 rather than the zero: the 没击杀 and 涅槃 cases also
        // reach 0 and keep it hidden.
        _主机.Advance(0.25f);
        Assert.Equal("血1000", 血字);

        _主机.Advance(0.1f);
        Assert.Equal(之后, 血字);
        Assert.Equal(败北, 子("败北").ActiveSelf);
        // A critical number drifts sideways, a plain one rises.
        var 偏 = 字.Rect.AnchoredPosition3D - (暴击 ? new Vector3(0f, 60f, 0f) : new Vector3(0f, 40f, 0f));
        // With the starting offset (60 or 40 up) subtracted, only the travel is left: 50 sideways
        // for a critical, 70 up for a plain hit.
        Assert.Equal(暴击 ? new Vector3(50f, 0f, 0f) : new Vector3(0f, 70f, 0f), 偏);
        _主机.Advance(1.1f);
        Assert.False(字.GameObject.ActiveSelf);
        // The fade must leave the alpha at 1 again, or the next hit would reuse a transparent
        // label.
        Assert.Equal(1f, 字.GameObject.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void 两次普攻接连命中_伤害字等第二次淡完才收起()
    {
        _单位.初始化数据("甲", -1f, 1000, 0);
        _单位.被普攻伤害动画(击(100));
        _主机.Advance(0.5f);
        _单位.被普攻伤害动画(击(50));

        // At 1 s the first hit's own fade would already have ended; the label has to stay for the
        // second hit, which began at 0.5 s. Both hits are deducted by then: 1000 - 100 - 50 = 850.
        _主机.Advance(0.5f);
        Assert.True(_单位.T普伤字!.GameObject.ActiveSelf);
        Assert.Equal("血850", 血字);
        _主机.Advance(0.5f);
        Assert.False(_单位.T普伤字.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The full damage comes first, written with a space, then six multiples of a seventh rounded
    /// to a whole number, then the exact total. For 10 the step is 1 (10 / 7 = 1.43), so the count
    /// jumps from -6 to -10; for 13 it is 2 (1.86), ending -12, -13. For 0 the repeated "-0"
    /// collapses into one entry.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { "- 7", "-1", "-2", "-3", "-4", "-5", "-6", "-7" })]
    [InlineData(10, new[] { "- 10", "-1", "-2", "-3", "-4", "-5", "-6", "-10" })]
    [InlineData(13, new[] { "- 13", "-2", "-4", "-6", "-8", "-10", "-12", "-13" })]
    [InlineData(0, new[] { "- 0", "-0" })]
    public void 技能受击_抖动中分七次数上去(int 伤害, string[] 依次)
    {
        _单位.初始化数据("甲", 1f, 1000, 0);
        _单位.被技能伤害动画(击(伤害));

        var 见 = 记下(() => _单位.伤害弹字 is { } 字 ? 字.GetComponent<Text>()!.Value : null, 1.4f);

        Assert.Equal(依次, 见.Where(t => t != "").ToArray());
        Assert.Equal(_单位.归位, _单位.TF.Rect.AnchoredPosition3D);
        _主机.Advance(0.8f);
        Assert.Equal("血" + (1000 - 伤害), 血字);
        Assert.False(_单位.伤害弹字!.ActiveSelf);
    }

    [Fact]
    public void 涅槃后只显示数字_下一击又写回血字()
    {
        _单位.初始化数据("甲", -1f, 1000, 0);
        // The 50 is the HP the fighter comes back with, not a loss. The label then reads a bare
        // "50", and the next hit of 10 must still compute 40 from it and restore the 血 prefix.
        _单位.涅槃效果(击(50));
        _主机.Step();
        Assert.True(子("涅槃").ActiveSelf);
        Assert.Equal("血1000", 血字);

        _主机.Advance(1.9f);
        Assert.Equal("50", 血字);
        Assert.False(子("涅槃").ActiveSelf);
        _单位.受到对方的格挡反击_普攻(击(10));
        _主机.Advance(1.1f);
        Assert.Equal("血40", 血字);
        Assert.Equal(0f, _单位.TF.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void 回命_立即加血_加号每次都回到原高度()
    {
        _单位.初始化数据("甲", -1f, 0, 0);
        var 号 = 子("Relive").Find("+ (1)")!;
        var 原高 = 号.Rect.AnchoredPosition.Y;

        // Two rounds show that the plus sign does not creep upwards: a second run starting from
        // the raised position would miss 原高. 初始血量 is the running total here, 0 + 300 + 300 = 600.
        for (var 次 = 1; 次 <= 2; 次++)
        {
            _单位.回命效果(击(300), 开战前回命: true);
            Assert.Equal("血" + 300 * 次, 血字);
            _主机.Advance(0.25f);
            Assert.True(号.Rect.AnchoredPosition.Y > 原高 + 15f);
            _主机.Advance(1.5f);
            Assert.Equal(原高, 号.Rect.AnchoredPosition.Y, 3);
            Assert.False(子("Relive").ActiveSelf);
        }
        Assert.Equal(600, _单位.初始血量);
    }

    [Theory]
    [InlineData(2, 0, "透击tx", true)]
    [InlineData(2, 1, "透击tx", false)]
    [InlineData(0, 0, "震击tx", true)]
    [InlineData(3, 0, null, false)]
    public void 通用弹字_按编号闪现_有攻击类型时晚半秒(int 编号, int 攻击类型, string? 特效, bool 立即可见)
    {
        _单位.初始化数据("甲", -1f, 1000, 0);
        // The number that picks the effect travels in 技能ID and the attack type in 受到伤害. With a
        // nonzero type the object is already active at 0.2 s but still nearly transparent; number
        // 3 matches no effect.
        _单位.通用弹字特效(击(攻击类型, 技能ID: 编号));
        _主机.Advance(0.2f);

        foreach (var 名 in new[] { "震击tx", "减防tx", "透击tx" })
            Assert.Equal(名 == 特效, 子(名).ActiveSelf);
        if (特效 is null) return;
        var 组 = 子(特效).GetComponent<CanvasGroup>()!;
        Assert.Equal(立即可见, 组.Alpha > 0.5f);
        _主机.Advance(2.2f);
        Assert.False(子(特效).ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 94, 194)]
    [InlineData(3, 0, 94, 194)]
    public void 觉醒后名字变蓝(int 觉醒, byte r, byte g, byte b)
    {
        _单位.初始化数据("甲", -1f, 1000, 觉醒);
        Assert.Equal(new Color(r, g, b), _单位.Tname!.Color);
        Assert.Equal("甲", _单位.Tname.Value);
    }

    [Fact]
    public void 吃坨肉_加血按标签数字累加_减血没有下限()
    {
        _单位.初始化数据("甲", -1f, 1000, 0);
        _单位.吃坨肉加血效果(击(200));
        Assert.Equal("血1200", 血字);
        // The loss is passed as a negative number and added as it is: 1200 - 1500 = -300, without
        // the stop at 0 that a normal hit has.
        _单位.吃坨肉减血效果(击(-1500));
        Assert.Equal("血-300", 血字);
        Assert.Equal(-300, _单位.初始血量);
        _单位.吃坨肉加减伤效果(default);
        _主机.Advance(1.8f);
        Assert.Same(_单位.TF, _单位.吃肉加减伤tx!.Parent);
    }

    [Theory]
    [InlineData(true, new[] { "-1", "-2", "-3", "-4", "-5", "-7" })]
    [InlineData(false, new[] { "-1", "-2", "-3", "-4", "-5", "-6", "-7" })]
    public void 记录的技能受伤_格挡时少抖几下_最后总显示伤害(bool 格挡, string[] 依次)
    {
        var 记录 = new Game.battle.战斗数据(1001, 0, 0, 0, 0)
        {
            预制体 = _单位.TF, T血量 = _单位.T血量, 普伤字 = _单位.T普伤字, 暴击字 = _单位.T暴击字, 格挡tx = 子("格挡tx"), 挡字 = 子("挡字"),
            G败北 = 子("败北"),
            方位 = 1,
        };
        // Blanks the text the template may hold, so the recording starts with the animation's own
        // numbers; empty texts are filtered out below.
        记录.普伤字!.Value = "";

        // 93 is the HP to show afterwards and 7 the damage to count up. A block drops the sixth
        // step, so -5 is followed directly by the total, -7.
        记录.受伤效果(new 战斗战报 { 击杀状态 = 击杀状态.击杀 }, false, 93, 7, 1, 格挡, false);
        var 见 = 记下(() => 记录.普伤字.Value, 2.2f);

        Assert.Equal(依次, 见.Where(t => t != "").ToArray());
        Assert.Equal("血93", 血字);
        Assert.True(子("败北").ActiveSelf);
        Assert.False(记录.普伤字.GameObject.ActiveSelf);
    }
}
