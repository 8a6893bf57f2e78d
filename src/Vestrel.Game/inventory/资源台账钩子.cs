namespace Vestrel.Game.inventory;

/// <summary>
/// The writes that restoring items make in the player ledger, with the values the server returned:
/// stamina (which refreshes the main page), 元气, 功力 and 精力. They go to the ledger; tests may put their
/// own here.
/// </summary>
public static class 资源台账钩子
{
    public static Action<int> 更新体力 { get; set; } = core.资源管理器.更新体力;

    /// <summary>Writes 元气 directly, without a refresh.</summary>
    public static Action<int> 设置元气 { get; set; } = v => core.资源管理器.元气 = v;

    public static Action<int> 更新功力 { get; set; } = core.资源管理器.更新功力;

    /// <summary>Writes 精力 directly, without a refresh.</summary>
    public static Action<int> 设置精力 { get; set; } = v => core.资源管理器.精力 = v;

    public static void 重置()
    {
        更新体力 = core.资源管理器.更新体力;
        设置元气 = v => core.资源管理器.元气 = v;
        更新功力 = core.资源管理器.更新功力;
        设置精力 = v => core.资源管理器.精力 = v;
    }

}
