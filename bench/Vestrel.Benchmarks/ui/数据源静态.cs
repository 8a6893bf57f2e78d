using Vestrel.Game.ui;

namespace Vestrel.Benchmarks.ui;

/// <summary>Puts the registry and the named-list producers back as at start.</summary>
internal static class 数据源静态
{
    public static void 重置()
    {
        GameMainData.重置();
        命名列表产出.重置();
        NotificationCenter.重置();
    }
}
