namespace Vestrel.Game.ui;

/// <summary>The five screen layers, also the index of the screen manager's layer roots.</summary>
public enum UI层级
{
    默认 = 0,
    顶部 = 1,
    弹出顶部 = 2,
    引导 = 3,
    系统 = 4,
}
