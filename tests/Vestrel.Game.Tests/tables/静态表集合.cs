using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.tables;

/// <summary>
/// Tests that touch the static tables run one at a time, in the one collection of static state:
/// list sources and screens read the tables while other tests rebuild them.
/// </summary>
public static class 静态表集合
{
    public const string 名称 = 静态状态集合.名称;
}
