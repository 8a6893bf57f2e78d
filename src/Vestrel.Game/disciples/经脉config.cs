/*
 * Holds the acupoint names as constant JSON text, turns them into a lookup dictionary, and
 * computes the power that opening points costs. The dictionary is static, mutable and shared, and
 * it starts empty, so 初始化配置 has to run before a name can be found; 重置 empties it again, and
 * another 初始化配置 call is then needed to refill it. The two cost methods are pure arithmetic on
 * layer, line and point: they read neither the JSON nor the dictionary, so they work before the
 * table is built. They do no range checks on their arguments.
 */
using System.Text.Json;
using Vestrel.Game.roster;

namespace Vestrel.Game.disciples;

/// <summary>
/// The names of the 240 acupoints (8 meridian lines of 30 points), read from their JSON text by the
/// start-up table build; the disciple record's meridian texts look them up under "line_point".
/// </summary>
public static class 经脉config
{
    /// <summary>The acupoints as a JSON array of {"id": line and point joined by "_", "Name": the name}, in order.</summary>
    public const string 经脉配置json = """
[
{"id":"1_1","Name":"会阴穴"},{"id":"1_2","Name":"曲骨穴"},{"id":"1_3","Name":"中极穴"},{"id":"1_4","Name":"关元穴"},{"id":"1_5","Name":"石门穴"},{"id":"1_6","Name":"气海穴"},{"id":"1_7","Name":"阴交穴"},{"id":"1_8","Name":"神阙穴"},{"id":"1_9","Name":"水分穴"},{"id":"1_10","Name":"下脘穴"},{"id":"1_11","Name":"建里穴"},{"id":"1_12","Name":"中脘穴"},{"id":"1_13","Name":"上脘穴"},{"id":"1_14","Name":"巨阙穴"},{"id":"1_15","Name":"鸠尾穴"},{"id":"1_16","Name":"中庭穴"},{"id":"1_17","Name":"膻中穴"},{"id":"1_18","Name":"玉堂穴"},{"id":"1_19","Name":"紫宫穴"},{"id":"1_20","Name":"华盖穴"},{"id":"1_21","Name":"璇玑穴"},{"id":"1_22","Name":"天突穴"},{"id":"1_23","Name":"廉泉穴"},{"id":"1_24","Name":"承浆穴"},{"id":"1_25","Name":"箕门穴"},{"id":"1_26","Name":"大包穴"},{"id":"1_27","Name":"气户穴"},{"id":"1_28","Name":"太乙穴"},{"id":"1_29","Name":"阴市穴"},{"id":"1_30","Name":"陷谷穴"},
{"id":"2_1","Name":"长强穴"},{"id":"2_2","Name":"腰俞穴"},{"id":"2_3","Name":"腰阳关穴"},{"id":"2_4","Name":"命门穴"},{"id":"2_5","Name":"悬枢穴"},{"id":"2_6","Name":"脊中穴"},{"id":"2_7","Name":"中枢穴"},{"id":"2_8","Name":"筋缩穴"},{"id":"2_9","Name":"至阳穴"},{"id":"2_10","Name":"灵台穴"},{"id":"2_11","Name":"神道穴"},{"id":"2_12","Name":"身柱穴"},{"id":"2_13","Name":"陶道穴"},{"id":"2_14","Name":"大椎穴"},{"id":"2_15","Name":"哑门穴"},{"id":"2_16","Name":"风府穴"},{"id":"2_17","Name":"脑户穴"},{"id":"2_18","Name":"强间穴"},{"id":"2_19","Name":"后顶穴"},{"id":"2_20","Name":"百会穴"},{"id":"2_21","Name":"前顶穴"},{"id":"2_22","Name":"囟会穴"},{"id":"2_23","Name":"上星穴"},{"id":"2_24","Name":"神庭穴"},{"id":"2_25","Name":"素髎穴"},{"id":"2_26","Name":"水沟穴"},{"id":"2_27","Name":"兑端穴"},{"id":"2_28","Name":"龈交穴"},{"id":"2_29","Name":"地仓穴"},{"id":"2_30","Name":"库房穴"},
{"id":"3_1","Name":"公孙穴"},{"id":"3_2","Name":"会阴穴"},{"id":"3_3","Name":"气冲穴"},{"id":"3_4","Name":"横骨穴"},{"id":"3_5","Name":"大赫穴"},{"id":"3_6","Name":"气穴"},{"id":"3_7","Name":"四满穴"},{"id":"3_8","Name":"中柱穴"},{"id":"3_9","Name":"阴交穴"},{"id":"3_10","Name":"肓俞穴"},{"id":"3_11","Name":"商曲穴"},{"id":"3_12","Name":"石关穴"},{"id":"3_13","Name":"阴都穴"},{"id":"3_14","Name":"通谷穴"},{"id":"3_15","Name":"幽门穴"},{"id":"3_16","Name":"滑肉门穴"},{"id":"3_17","Name":"梁丘穴"},{"id":"3_18","Name":"内庭穴"},{"id":"3_19","Name":"大迎穴"},{"id":"3_20","Name":"屋翳穴"},{"id":"3_21","Name":"天枢穴"},{"id":"3_22","Name":"犊鼻穴"},{"id":"3_23","Name":"厉兑穴"},{"id":"3_24","Name":"中冲穴"},{"id":"3_25","Name":"劳宫穴"},{"id":"3_26","Name":"内关穴"},{"id":"3_27","Name":"间使穴"},{"id":"3_28","Name":"通里穴"},{"id":"3_29","Name":"神门穴"},{"id":"3_30","Name":"少冲穴"},
{"id":"4_1","Name":"承光穴"},{"id":"4_2","Name":"督俞穴"},{"id":"4_3","Name":"关元俞穴"},{"id":"4_4","Name":"承扶穴"},{"id":"4_5","Name":"膈关穴"},{"id":"4_6","Name":"承筋穴"},{"id":"4_7","Name":"足通谷穴"},{"id":"4_8","Name":"通天穴"},{"id":"4_9","Name":"膈俞穴"},{"id":"4_10","Name":"殷门穴"},{"id":"4_11","Name":"魂门穴"},{"id":"4_12","Name":"承山穴"},{"id":"4_13","Name":"至阴穴"},{"id":"4_14","Name":"络却穴"},{"id":"4_15","Name":"肝俞穴"},{"id":"4_16","Name":"阳纲穴"},{"id":"4_17","Name":"飞扬穴"},{"id":"4_18","Name":"玉枕穴"},{"id":"4_19","Name":"胆俞穴"},{"id":"4_20","Name":"委阳穴"},{"id":"4_21","Name":"意舍穴"},{"id":"4_22","Name":"天柱穴"},{"id":"4_23","Name":"脾俞穴"},{"id":"4_24","Name":"白环俞穴"},{"id":"4_25","Name":"委中穴"},{"id":"4_26","Name":"胃仓穴"},{"id":"4_27","Name":"昆仓穴"},{"id":"4_28","Name":"大抒穴"},{"id":"4_29","Name":"风门穴"},{"id":"4_30","Name":"三焦俞穴"},
{"id":"5_1","Name":"大都穴"},{"id":"5_2","Name":"太白穴"},{"id":"5_3","Name":"公孙穴"},{"id":"5_4","Name":"商丘穴"},{"id":"5_5","Name":"三阴交穴"},{"id":"5_6","Name":"漏谷穴"},{"id":"5_7","Name":"地机穴"},{"id":"5_8","Name":"冲门穴"},{"id":"5_9","Name":"府舍穴"},{"id":"5_10","Name":"腹结穴"},{"id":"5_11","Name":"大横穴"},{"id":"5_12","Name":"腹哀穴"},{"id":"5_13","Name":"食窦穴"},{"id":"5_14","Name":"天溪穴"},{"id":"5_15","Name":"云门穴"},{"id":"5_16","Name":"天府穴"},{"id":"5_17","Name":"侠白穴"},{"id":"5_18","Name":"尺泽穴"},{"id":"5_19","Name":"孔最穴"},{"id":"5_20","Name":"列缺学"},{"id":"5_21","Name":"经渠穴"},{"id":"5_22","Name":"太渊穴"},{"id":"5_23","Name":"鱼际穴"},{"id":"5_24","Name":"少商穴"},{"id":"5_25","Name":"中府穴"},{"id":"5_26","Name":"阴陵泉穴"},{"id":"5_27","Name":"胸乡穴"},{"id":"5_28","Name":"血海穴"},{"id":"5_29","Name":"周荣穴"},{"id":"5_30","Name":"隐白穴"},
{"id":"6_1","Name":"外关穴"},{"id":"6_2","Name":"支沟穴"},{"id":"6_3","Name":"会宗穴"},{"id":"6_4","Name":"天缪穴"},{"id":"6_5","Name":"三阳络穴"},{"id":"6_6","Name":"翳风穴"},{"id":"6_7","Name":"麒脉穴"},{"id":"6_8","Name":"四渎穴"},{"id":"6_9","Name":"颅息穴"},{"id":"6_10","Name":"天井穴"},{"id":"6_11","Name":"角孙穴"},{"id":"6_12","Name":"关冲穴"},{"id":"6_13","Name":"液门穴"},{"id":"6_14","Name":"中清穴"},{"id":"6_15","Name":"清冷渊穴"},{"id":"6_16","Name":"消洬穴"},{"id":"6_17","Name":"曘会穴"},{"id":"6_18","Name":"耳门穴"},{"id":"6_19","Name":"耳和骼穴"},{"id":"6_20","Name":"丝竹空穴"},{"id":"6_21","Name":"极泉穴"},{"id":"6_22","Name":"青灵穴"},{"id":"6_23","Name":"少海穴"},{"id":"6_24","Name":"灵道穴"},{"id":"6_25","Name":"通里穴"},{"id":"6_26","Name":"阴赫穴"},{"id":"6_27","Name":"周荣穴"},{"id":"6_28","Name":"天容穴"},{"id":"6_29","Name":"灵墟穴"},{"id":"6_30","Name":"扶突穴"},
{"id":"7_1","Name":"悬颅穴"},{"id":"7_2","Name":"头临泣穴"},{"id":"7_3","Name":"京门穴"},{"id":"7_4","Name":"阳交穴"},{"id":"7_5","Name":"悬厘穴"},{"id":"7_6","Name":"目窗穴"},{"id":"7_7","Name":"带脉穴"},{"id":"7_8","Name":"外丘穴"},{"id":"7_9","Name":"曲鬓穴"},{"id":"7_10","Name":"正营穴"},{"id":"7_11","Name":"五枢穴"},{"id":"7_12","Name":"光明穴"},{"id":"7_13","Name":"率谷穴"},{"id":"7_14","Name":"承灵穴"},{"id":"7_15","Name":"维道穴"},{"id":"7_16","Name":"阳辅穴"},{"id":"7_17","Name":"天冲穴"},{"id":"7_18","Name":"脑空穴"},{"id":"7_19","Name":"居络穴"},{"id":"7_20","Name":"悬钟穴"},{"id":"7_21","Name":"浮白穴"},{"id":"7_22","Name":"风池穴"},{"id":"7_23","Name":"环跳穴"},{"id":"7_24","Name":"丘墟穴"},{"id":"7_25","Name":"瞳子缪穴"},{"id":"7_26","Name":"头窍阴穴"},{"id":"7_27","Name":"肩井穴"},{"id":"7_28","Name":"风市穴"},{"id":"7_29","Name":"足临泣穴"},{"id":"7_30","Name":"地溪穴"},
{"id":"8_1","Name":"遐车穴"},{"id":"8_2","Name":"鹰窗穴"},{"id":"8_3","Name":"外陵穴"},{"id":"8_4","Name":"足三里穴"},{"id":"8_5","Name":"下关穴"},{"id":"8_6","Name":"乳中穴"},{"id":"8_7","Name":"大巨穴"},{"id":"8_8","Name":"上巨虚穴"},{"id":"8_9","Name":"头维穴"},{"id":"8_10","Name":"乳根穴"},{"id":"8_11","Name":"水道穴"},{"id":"8_12","Name":"条口穴"},{"id":"8_13","Name":"人迎穴"},{"id":"8_14","Name":"不容穴"},{"id":"8_15","Name":"归来穴"},{"id":"8_16","Name":"下巨虚穴"},{"id":"8_17","Name":"水突穴"},{"id":"8_18","Name":"承满穴"},{"id":"8_19","Name":"气冲穴"},{"id":"8_20","Name":"丰隆穴"},{"id":"8_21","Name":"承泣穴"},{"id":"8_22","Name":"气舍穴"},{"id":"8_23","Name":"梁门穴"},{"id":"8_24","Name":"脾关穴"},{"id":"8_25","Name":"解溪穴"},{"id":"8_26","Name":"四百穴"},{"id":"8_27","Name":"缺盆穴"},{"id":"8_28","Name":"关门穴"},{"id":"8_29","Name":"伏兔穴"},{"id":"8_30","Name":"冲阳穴"}
]
""";

    /// <summary>"line_point" to the acupoint's name.</summary>
    public static readonly Dictionary<string, string> 经脉配置字典 = new(StringComparer.Ordinal);

    /// <summary>Fills the names from the JSON text.</summary>
    public static void 初始化配置()
    {
        // Clearing first makes a repeated call rebuild the table from the JSON alone, dropping any
        // entry other code put into this public dictionary. It also happens before parsing, so if
        // the text is malformed the exception leaves the table empty rather than holding the
        // earlier names.
        经脉配置字典.Clear();
        // The document is disposed when the method ends, which returns its pooled buffers. That is
        // fine for the table because GetString yields ordinary strings that outlive the document;
        // storing a JsonElement instead would break once it is disposed.
        using var 文档 = JsonDocument.Parse(经脉配置json);
        // Keys are the ids and not the names, because names repeat across lines: 会阴穴 is both "1_1"
        // and "3_2". The indexer lets a later duplicate id replace an earlier one without an
        // error, where Add would throw. Property names are matched by exact case, "id" but "Name";
        // a missing one throws midway and leaves the entries read so far in place.
        foreach (var 项 in 文档.RootElement.EnumerateArray())
            经脉配置字典[项.GetProperty("id").GetString()!] = 项.GetProperty("Name").GetString()!;
    }

    /// <summary>The power one point costs: the point + trunc(layer × 2.25) + trunc(line × 1.75) + 5.</summary>
    public static int 计算冲穴所需功力(int 第几重, int 第几条, int 第几穴位) =>
        第几穴位 + (int)(第几重 * 2.25) + (int)(第几条 * 1.75) + 5;

    /// <summary>The power from a point to the line's 30th: each point's cost as above, summed.</summary>
    public static int 计算当前一脉充到30需要的功力(int 第几重, int 第几条, int 第几穴位)
    {
        // Stays 0 when the starting point is above 30, since the loop below then does not run; a
        // finished line therefore costs nothing more.
        var 和 = 0;
        for (var p = 第几穴位; p <= 30; p++) 和 += (int)(第几条 * 1.75) + (int)(第几重 * 2.25) + 5 + p;
        return 和;
    }

    /// <summary>Empties the names and puts the record's texts back on this table; for tests.</summary>
    public static void 重置()
    {
        // Empties the same instance instead of replacing it, as the field is readonly; code
        // holding a reference to the dictionary sees it become empty too.
        经脉配置字典.Clear();
        // The source of the record's texts keeps its own static state outside this class, so
        // clearing the dictionary alone would not reset it. Neither step reloads the JSON, so a
        // test that needs names calls 初始化配置 afterwards.
        穴位名字来源.重置();
    }
}
