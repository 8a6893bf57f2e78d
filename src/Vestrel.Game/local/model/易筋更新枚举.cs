namespace Vestrel.Game.local.model;

/// <summary>Kind of a stance's unlock condition.</summary>
public enum 易筋更新枚举
{
    弟子等级 = 0,
    /// <summary>The previous stance finished.</summary>
    易筋领悟 = 1,
    弟子突破等级 = 2,
    弟子声望 = 3,
}
