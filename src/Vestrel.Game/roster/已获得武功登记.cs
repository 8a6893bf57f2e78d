namespace Vestrel.Game.roster;

/// <summary>
/// The codex of arts ever obtained (the art store's list of art ids in decimal). A won disciple
/// notes its talent art there; <see cref="登记"/> adds the id unless it is listed already, through
/// the art store. Tests may put their own here.
/// </summary>
public static class 已获得武功登记
{
    public static Action<string> 登记 { get; set; } = 记入武功存储;

    public static void 重置() => 登记 = 记入武功存储;

    private static void 记入武功存储(string 武功id)
    {
        if (int.TryParse(武功id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
            arts.武功数据C.记录已获得武功(id);
    }
}
