namespace Vestrel.Game.core;

/// <summary>
/// The owned martial arts as rewards reach them: <see cref="add一定数量武功"/> marks the owned list
/// for re-reading and records the art as obtained. It goes to the art store; tests may put their
/// own here.
/// </summary>
public static class 武功库钩子
{
    public static Action<int, int> add一定数量武功 { get; set; } = 不做;

    public static void 重置() => add一定数量武功 = 不做;

    private static void 不做(int id, int num) => arts.武功数据C.add一定数量武功(id, num);
}
