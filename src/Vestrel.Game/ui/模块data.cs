namespace Vestrel.Game.ui;

/// <summary>One row of the module table: how a module's screen is found, layered and unlocked.</summary>
public readonly record struct 模块data
{
    /// <summary>1: first-level module ("A_" template; a plain open hides the default layer). 2: second-level ("B_").</summary>
    public int 模块级别 { get; init; }

    /// <summary>Sect level from which the module may be opened.</summary>
    public int 开放等级 { get; init; }

    /// <summary>Sect level from which a second-level button of the module is shown at all.</summary>
    public int 显示等级 { get; init; }

    /// <summary>The module's main-function button carries a red dot (child "红点").</summary>
    public bool 有红点 { get; init; }

    /// <summary>What drives the red dot: 1 today's sign-in state, otherwise a list source number.</summary>
    public int 数据编号 { get; init; }

    /// <summary>Layer root under which the screen is created.</summary>
    public UI层级 ui层级 { get; init; }

    /// <summary>Resource folder of the template; empty means the module's own name.</summary>
    public string 父级 { get; init; }

    /// <summary>A module button opens the module without hiding the other screens.</summary>
    public bool 不关闭其他页面 { get; init; }
}
