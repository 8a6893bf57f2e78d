namespace Vestrel.Game.local.activities;

/// <summary>One day slot of the local sign-in: its day number (1-30), its day and whether it is signed.</summary>
public sealed class 签到data
{
    public int 次数;
    public DateTime 签到时间;
    public bool 是否签到;
}
