namespace Vestrel.Game.local.activities;

/// <summary>One cumulative sign-in tier: the signed slots it needs, whether it was claimed or reached, and its reward key.</summary>
public sealed class 累积签到data
{
    public int 满足次数;
    public bool 是否领取;
    public bool 是否满足条件;
    public string 签到累积奖励 = "";
}
