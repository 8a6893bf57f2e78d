/*
 * Checks the text and totals a disciple record derives from its stored fields, the wording of an
 * art's release chance, and the switches on a soul row. In the table-driven test, 设置 changes a new
 * disciple or the static tables, then 读 takes the value to compare. 花名册环境 has to exist before
 * either runs, because both work on static game state.
 */
using Vestrel.Game.arts;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

[Collection(静态状态集合.名称)]
public sealed class 记录文字Tests
{
    private static int 艺(武功Config.武功类别 类别) => 武功Config.武功元数据字典.First(a => a.武功类别 == 类别).ID;

    /// <summary>
    /// Pills add up per stat: three 105 and one 101 give attack 3100, and 999 adds nothing to it.
    /// 阳七星 index 2 reads as position 12, ten plus the index, while 弟子上阵中 stays false. An acupoint
    /// key is the opened meridian count plus one, then the point, so 2 and 30 give 3_30.
    /// </summary>
    public static TheoryData<string, Action<弟子newData>, Func<弟子newData, object>, object> 文字 => new()
    {
        { "空服丹", _ => { }, d => (d.服丹攻击, d.服丹血量, d.服丹破招, d.服丹暴击), (0, 0, 0, 0) },
        { "3龙涎1小还", d => { d.服丹字典["105"] = 3; d.服丹字典["101"] = 1; d.服丹字典["999"] = 9; }, d => (d.服丹攻击, d.服丹防御), (3100, 0) },
        { "破招丹只算破招", d => d.服丹字典["506"] = 2, d => (d.服丹破招, d.服丹攻击, d.服丹躲闪, d.服丹血量), (1100, 0, 0, 0) },
        { "大论剑丹算血", d => d.服丹字典["406"] = 2, d => d.服丹血量, 2000 },
        { "卷轴0重", d => d.闭关等级 = 0, d => d.T所需闭关卷轴, "1" },
        { "卷轴3重", d => d.闭关等级 = 3, d => d.T所需闭关卷轴, "8" },
        { "卷轴9重", d => d.闭关等级 = 9, d => d.T所需闭关卷轴, "16" },
        { "1025二重", d => { d.唯一ID = 1025; d.闭关等级 = 2; }, d => d.T所需闭关卷轴, "0" },
        { "1025三重", d => { d.唯一ID = 1025; d.闭关等级 = 3; }, d => d.T所需闭关卷轴, "8" },
        { "闭关", d => d.闭关等级 = 4, d => d.T闭关等级, "4重" },
        { "阳七星上阵", d => 阵容数据.阳七星ID数组[2] = d.唯一ID, d => (d.上阵情况, d.T上阵情况, 阵容数据.弟子上阵中(d.唯一ID), 阵容数据.获取弟子阵容位置(d.唯一ID)), (上阵情况.已上阵, "上阵中", false, 12) },
        { "未上阵", _ => { }, d => (d.上阵情况, d.T上阵情况), (上阵情况.未上阵, "") },
        { "穴位0", d => d.当前已经激活穴位num = 0, d => (d.已经激活穴位名, d.上个激活的穴位名, d.下个激活的穴位名), ("", "", "穴1_1") },
        { "穴位30", d => { d.已经激活小经脉num = 2; d.当前已经激活穴位num = 30; }, d => (d.已经激活穴位名, d.上个激活的穴位名, d.下个激活的穴位名), ("穴3_30", "穴3_29", "") },
        { "小经脉6", d => d.已经激活小经脉num = 6, d => d.当前已经激活小经脉名称, "阴维脉" },
        { "小经脉8", d => d.已经激活小经脉num = 8, d => d.当前已经激活小经脉名称, "未知脉" },
        { "名字", _ => { }, d => (d.弟子名字 == "<color=#DB5FFF>" + d.弟子名字_无颜色 + "</color>", d.弟子名字_无颜色.Length > 0, d.品质白字图), (true, true, 0) },
        { "主动仙法", d => 天赋(d, 武功Config.武功类别.主动仙法, 100), d => (d.T天赋武功类别.Length > 2, d.T天赋武功释放概率), (true, "必发动") },
        { "Buff仙法", d => 天赋(d, 武功Config.武功类别.Buff仙法, 100), d => (d.T天赋武功类别, d.T天赋武功释放概率), ("", "") },
        { "天赋仙法", d => 天赋(d, 武功Config.武功类别.天赋仙法, 100), d => (d.T天赋武功类别, d.T天赋武功释放概率), ("", "") },
    };

    private static void 天赋(弟子newData d, 武功Config.武功类别 类别, int 率)
    {
        d.唯一ID = 1001;
        var art = 艺(类别);
        花名册环境.成长行(1001, 天赋: art);
        // TryAdd keeps an existing row, so 率 takes effect only when the art has no numbers yet.
        武功Config.武功数值config.TryAdd(art.ToString(), new 武功Config.武功数值数据 { 武功释放率 = 率 });
    }

    [Theory]
    [MemberData(nameof(文字))]
    public void 弟子的派生文字与服丹(string 名称, Action<弟子newData> 设置, Func<弟子newData, object> 读, object 期望)
    {
        using var 环境 = new 花名册环境();
        穴位名字来源.查询 = k => "穴" + k;
        var d = new 弟子newData(1000, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        设置(d);
        // Both sides are boxed, so the tuple types must match as well as the values; a long in
        // place of an int fails the row.
        Assert.True(Equals(期望, 读(d)), 名称 + ": " + 读(d));
    }

    /// <summary>
    /// The rows 43 and 42 pin the two sides of one wording boundary.
    /// </summary>
    [Theory]
    [InlineData(100, "必发动")]
    [InlineData(99, "超易发动")]
    [InlineData(43, "超易发动")]
    [InlineData(42, "极易发动")]
    [InlineData(21, "容易发动")]
    [InlineData(8, "不易发动")]
    [InlineData(1, "极难发动")]
    [InlineData(0, "")]
    public void 释放概率文字(int 率, string 文字) => Assert.Equal(文字, 弟子newData.释放概率文字(率));

    [Fact]
    public void 魂魄行的招募开关()
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(3001);
        var 甲 = new 弟子魂魄newData(1000, 12);
        // 12 souls with 18 missing means 30 are needed.
        Assert.Equal((false, true, false, "还差18可招募"), (甲.满足招募条件, 甲.招募不足开关, 甲.招募按钮开关, 甲.T招募还差));
        var 乙 = new 弟子魂魄newData(2001, 15);
        Assert.Equal((true, false), (乙.招募按钮开关, 乙.招募不足开关));
        // Once the disciple is owned, both recruit switches go off, even with 99 souls.
        环境.弟子.新增丙级弟子(3001);
        var 丙 = new 弟子魂魄newData(3001, 99);
        Assert.Equal((true, false, false), (丙.已招募开关, 丙.招募按钮开关, 丙.招募不足开关));
    }
}
