namespace Vestrel.Game.inventory;

/// <summary>
/// The writes that restoring items make in the player ledger, with the values the server returned:
/// stamina (which refreshes the main page), 元气, 功力 and 精力. The ledger sets them when it comes
/// up; until then they do nothing.
/// </summary>
public static class 资源台账钩子
{
    public static Action<int> 更新体力 { get; set; } = 不写;

    /// <summary>Writes 元气 directly, without a refresh.</summary>
    public static Action<int> 设置元气 { get; set; } = 不写;

    public static Action<int> 更新功力 { get; set; } = 不写;

    /// <summary>Writes 精力 directly, without a refresh.</summary>
    public static Action<int> 设置精力 { get; set; } = 不写;

    public static void 重置()
    {
        更新体力 = 不写;
        设置元气 = 不写;
        更新功力 = 不写;
        设置精力 = 不写;
    }

    private static void 不写(int 值)
    {
    }
}
