namespace Vestrel.Game.campaign;

/// <summary>
/// The campaign victory panel of the battle screens as the older chapter page reaches it. The
/// battle screens set it when they come up; until then a challenge opens no panel.
/// </summary>
public static class 江湖战斗钩子
{
    /// <summary>(威望, 银两, 弟子经验): shows the victory panel with these gains; it fights and grants nothing.</summary>
    public static Action<int, int, int> 开启战斗_江湖 { get; set; } = 不开;

    public static void 重置() => 开启战斗_江湖 = 不开;

    private static void 不开(int 威望, int 银两, int 弟子经验)
    {
    }
}
