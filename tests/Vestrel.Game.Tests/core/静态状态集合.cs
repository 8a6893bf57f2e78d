namespace Vestrel.Game.Tests.core;

/// <summary>Tests that touch the game's static state run here, one at a time.</summary>
[CollectionDefinition(名称, DisableParallelization = true)]
public sealed class 静态状态集合
{
    public const string 名称 = "静态状态";
}
