namespace Vestrel.Game.Tests.tables;

/// <summary>Tests that touch the static tables run one at a time.</summary>
[CollectionDefinition(名称, DisableParallelization = true)]
public sealed class 静态表集合
{
    public const string 名称 = "静态表";
}
