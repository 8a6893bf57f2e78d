namespace Vestrel.Game.local.model;

/// <summary>State of a tendon-change stance.</summary>
public enum 易筋满足枚举
{
    未领悟 = 0,
    领悟 = 1,
    已修炼完成 = 2,
}
