namespace Vestrel.Game.ui;

/// <summary>
/// The collection logs the codex lists test: the disciple templates ever drawn
/// (新弟子数据C.已抽出弟子列表), the equipment ever obtained (新装备数据C.已获得装备列表) and the arts
/// ever obtained (武功数据C.已获得武功列表), each a membership test of an id's decimal text. The
/// roster and art stores set them when they come up; until then nothing has been collected.
/// </summary>
public static class 图鉴收集记录
{
    public static Func<string, bool> 已抽出弟子 { get; set; } = 无;

    public static Func<string, bool> 已获得装备 { get; set; } = 无;

    public static Func<string, bool> 已获得武功 { get; set; } = 无;

    public static void 重置()
    {
        已抽出弟子 = 无;
        已获得装备 = 无;
        已获得武功 = 无;
    }

    private static bool 无(string id) => false;
}
