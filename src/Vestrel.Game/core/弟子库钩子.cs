namespace Vestrel.Game.core;

/// <summary>
/// The disciple roster as soul rewards reach it: <see cref="增加弟子魂魄"/> adds souls of a disciple
/// id, creating its entry when missing. It goes to the disciple store; tests may put their
/// own here.
/// </summary>
public static class 弟子库钩子
{
    public static Action<int, int> 增加弟子魂魄 { get; set; } = 不做;

    public static void 重置() => 增加弟子魂魄 = 不做;

    private static void 不做(int id, int num) => roster.新弟子数据C.instance?.增加弟子魂魄(id, num);
}
