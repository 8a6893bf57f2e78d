namespace Vestrel.Game.inventory;

/// <summary>
/// Moves the guided tutorial's progress to a step and reports it to the server (request 255/57).
/// The tutorial sets <see cref="更新引导进度"/> when it comes up; until then nothing moves. The
/// progress itself is read through <see cref="ui.新手引导钩子"/>.
/// </summary>
public static class 引导进度上报
{
    public static Action<int> 更新引导进度 { get; set; } = 不报;

    public static void 重置() => 更新引导进度 = 不报;

    private static void 不报(int 进度)
    {
    }
}
