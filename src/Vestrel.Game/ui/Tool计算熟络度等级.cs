using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.ui;

/// <summary>The familiarity rule: level L needs 10 × L points to rise.</summary>
public static class Tool计算熟络度等级
{
    public static int 获取下一级熟络度(int L) => 数学工具.向上取整方法(10f * L);

    public static float 熟络度计算公式(int L) => 10f * L;

    /// <summary>What is left after rising from level L: 0 or more means the level rises, carrying the rest over.</summary>
    public static float check熟络度(int L, float value) => value - 10f * L;
}
