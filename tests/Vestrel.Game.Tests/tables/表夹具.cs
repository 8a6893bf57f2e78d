using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.tables;

internal static class 表夹具
{
    /// <summary>Empties every table, then builds them all as the start-up build does.</summary>
    public static void 重新构建()
    {
        GameConfig.重置();
        物品Config.重置();
        GameConfig.关联表 = new 假关联表();
        静态表构建.按启动顺序构建();
    }
}
