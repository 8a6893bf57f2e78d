namespace Vestrel.Game.core;

public sealed partial class 奖励C
{
    /// <summary>A feature's follow-up of a rewarded video, or the action when the video closes.</summary>
    public delegate void 奖励helper();
}
