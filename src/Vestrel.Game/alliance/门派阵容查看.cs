namespace Vestrel.Game.alliance;

/// <summary>
/// Fetches another sect's lineup for the screen "通用阵容详情": given the sect's player key and
/// name, it sets the sect asked for and sends the lineup request (by id, not by arena rank). The
/// roster's lineup view plugs in here; until then it does nothing and the screen shows what it has.
/// </summary>
public static class 门派阵容查看
{
    public static Action<long, string> 读取门派阵容 { get; set; } = 不做;

    public static void 重置() => 读取门派阵容 = 不做;

    private static void 不做(long 门派ID, string 门派名字)
    {
    }
}
