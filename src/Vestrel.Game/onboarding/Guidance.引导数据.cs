namespace Vestrel.Game.onboarding;

public sealed partial class Guidance
{
    /// <summary>
    /// One tutorial step: where the steward's panel stands (its x is always 0), where the arrow and
    /// the clickable area point, and the steward's line.
    /// </summary>
    public readonly record struct 引导数据(float 管家Y, float arrowsX, float arrowsY, string 管家内容);
}
