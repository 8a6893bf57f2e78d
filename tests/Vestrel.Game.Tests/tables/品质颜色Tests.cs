/*
 * Checks the helpers that turn a grade into a colour code or a word, and those that wrap a stored
 * name in a colour tag. The first class feeds plain numbers to the grade helpers and does no table
 * setup. The second looks names up by id, so it rebuilds the static tables before each test and
 * joins the shared collection.
 */
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

public class 品质颜色Tests
{
    /// <summary>
    /// Each row gives the helper's key in the switch below, the grade number and the expected text.
    /// The rows go past both ends of most ranges, since a grade outside them must give empty text,
    /// not an exception.
    /// </summary>
    public static TheoryData<string, int, string> 颜色 => new()
    {
        { "品质", 0, "#DB5FFF" }, { "品质", 1, "#64B2FF" }, { "品质", 2, "#00D211" }, { "品质", 3, "" }, { "品质", -1, "" },
        { "品质深", 0, "#9800C3" }, { "品质深", 1, "#0089D4" }, { "品质深", 2, "#00AB18" }, { "品质深", 3, "" },
        { "真气", 0, "#DB5FFF" }, { "真气", 1, "#64B2FF" }, { "真气", 2, "#5FFF4A" }, { "真气", 3, "#FFF700" },
        { "真气", 4, "" }, { "真气", -1, "" },
        { "真气深", 0, "#9800C3" }, { "真气深", 2, "#00AB18" }, { "真气深", 3, "#FFF700" }, { "真气深", 4, "" },
        { "真气名", 0, "神级真气" }, { "真气名", 1, "仙级真气" }, { "真气名", 2, "凡级真气" }, { "真气名", 3, "金色真气" },
        { "真气名", 4, "" },
        { "道具", 0, "#FFFFFF" }, { "道具", 1, "#00D211" }, { "道具", 2, "#64B2FF" }, { "道具", 3, "#DB5FFF" },
        { "道具", 4, "#FFF700" }, { "道具", 5, "#FF0000" }, { "道具", 6, "" }, { "道具", 7, "" }, { "道具", 8, "" },
        { "道具", -1, "" },
        { "文字", 0, "神" }, { "文字", 1, "仙" }, { "文字", 2, "凡" }, { "文字", 3, "" }, { "文字", -5, "" },
    };

    [Theory]
    [MemberData(nameof(颜色))]
    public void Grade_helpers_give_their_colour_or_word_and_the_empty_text_outside_their_range(string helper, int value, string expected)
    {
        // C# does not range-check a cast to an enum, so values such as -5 do reach the helpers.
        // The last arm takes "文字" and also any key without an arm, so a new helper needs its own
        // arm or its rows will test the wrong method.
        var actual = helper switch
        {
            "品质" => 通过品质获取颜色参数((品质)value),
            "品质深" => 通过品质获取颜色参数_深色((品质)value),
            "真气" => 通过真气品质获取颜色参数(value),
            "真气深" => 通过真气品质获取颜色参数_深色(value),
            "真气名" => 通过真气品质获取品质名字(value),
            "道具" => 通过道具品质获取颜色参数((道具品质)value),
            _ => 品质转化文字((品质)value),
        };
        Assert.Equal(expected, actual);
    }
}

[Collection(静态表集合.名称)]
public class 带颜色名字Tests
{
    public 带颜色名字Tests() => 表夹具.重新构建();

    [Fact]
    public void Coloured_names_wrap_the_stored_name_in_the_grade_colour_of_the_row()
    {
        Assert.Equal("<color=#DB5FFF>无用剑神</color>", 获取弟子元数据_名字带颜色(1054));
        Assert.Equal("<color=#9800C3>无用剑神</color>", 获取弟子元数据_名字带颜色_深色(1054));
        Assert.Equal("<color=#64B2FF>仙门锦袍</color>", 获取装备_名字带颜色(2200));
        Assert.Equal("<color=#00AB18>宗盟印章</color>", 获取装备_名字带颜色_深色(3505));
        Assert.Equal("<color=#FFFFFF>培养丹</color>", 获取道具名字带颜色(3));
        // The sum is id 188, and #FF0000 is the colour of item grade 5 in the theory above.
        Assert.Equal("<color=#FF0000>风灵珠(红)</color>", 获取道具名字带颜色(165 + 5 * 4 + 3));
    }

    /// <summary>
    /// The tag is still written, with nothing after the equals sign; the wrapper does not fall back
    /// to the bare name.
    /// </summary>
    [Theory]
    [InlineData(193, "地灵珠(赤)")]
    [InlineData(189, "地灵珠(橙)")]
    public void A_colourless_item_grade_gives_an_empty_colour(int id, string name) =>
        Assert.Equal("<color=>" + name + "</color>", 获取道具名字带颜色(id));

    [Fact]
    public void Coloured_names_of_unknown_ids_fail_with_the_table_error()
    {
        // The table name in the exception shows which lookup failed, so each wrapper must let the
        // error of its own table through.
        Assert.Equal("弟子config", Assert.Throws<表查询异常>(() => 获取弟子元数据_名字带颜色(1014)).表名);
        Assert.Equal("装备config", Assert.Throws<表查询异常>(() => 获取装备_名字带颜色(1001)).表名);
        Assert.Equal("道具配置", Assert.Throws<表查询异常>(() => 获取道具名字带颜色(201)).表名);
    }
}
