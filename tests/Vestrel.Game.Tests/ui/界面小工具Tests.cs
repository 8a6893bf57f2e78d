/*
 * Checks the weighted draw and the two id-to-name conversions, one called directly and one run as
 * a component on a text in a headless host.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 界面小工具Tests
{
    [Fact]
    public void 按权重抽一个_零权重永不抽中_空表为负一()
    {
        var 列表 = new List<随机data> { new(7, 0), new(9, 5) };
        // Weight 0 against 5 leaves 9 as the sole possible result, so repeating the draw would
        // expose a stray 7.
        for (var i = 0; i < 50; i++) Assert.Equal(9, PublicC.根据权重抽一个(列表));
        Assert.Equal(-1, PublicC.根据权重抽一个([]));
        Assert.Equal(-1, PublicC.根据权重抽一个([new(1, 0), new(2, 0)]));
    }

    [Theory]
    [InlineData(1001, "灵石")]
    [InlineData(1002, "玄石")]
    [InlineData(2001, "垃圾武功")]
    [InlineData(0, "")]
    public void 编号转名字(int id, string 名字) => Assert.Equal(名字, ID转名字C.转换(id));

    [Theory]
    [InlineData(ID转nameC.转化类型.武功, "12", "太极剑")]
    [InlineData(ID转nameC.转化类型.弟子, "1001", "令狐")]
    [InlineData(ID转nameC.转化类型.装备, "12", "12")]
    [InlineData(ID转nameC.转化类型.武功, "", "")]
    public void 标签启用一帧后把编号换成名字(ID转nameC.转化类型 类型, string 原文, string 结果)
    {
        // These lookups are static, so the finally block resets them even when an assertion fails.
        ID名字查询.武功名字 = id => id == 12 ? "太极剑" : null;
        ID名字查询.弟子名字 = id => id == 1001 ? "令狐" : null;
        try
        {
            using var 主机 = new HeadlessHost();
            var 画布 = 主机.CreateCanvas();
            var 标签 = Ui.Text(画布, "名字", 原文);
            标签.GameObject.AddComponent(new ID转nameC { 转化类型_ = 类型 });
            // Adding the component leaves the text untouched; the name appears only after a frame
            // is stepped.
            Assert.Equal(原文, 标签.Value);
            主机.Step();
            Assert.Equal(结果, 标签.Value);
        }
        finally
        {
            ID名字查询.重置();
        }
    }
}
