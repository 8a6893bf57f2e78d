using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// Where the screen manager keeps its layer root <c>系统</c> (the fifth of its five layer roots):
/// new toast panels of the object pools go under it. The screen manager sets <see cref="查找"/>
/// when it is created; until then toast panels are made at the scene root.
/// </summary>
public static class 系统层根
{
    private static readonly Func<GameObject?> 无 = static () => UIManager.instance?.获取层级父物体(UI层级.系统);

    public static Func<GameObject?> 查找 { get; set; } = 无;

    public static void 重置() => 查找 = 无;
}
