namespace Vestrel.Game.local.recruit;

public sealed partial class 寻访管理器
{
    /// <summary>Free-draw state of one lottery.</summary>
    public enum 寻侠状态
    {
        /// <summary>The cooldown runs.</summary>
        免费倒计时 = 0,
        /// <summary>No free draw is left.</summary>
        当日免费次数已过 = 1,
        /// <summary>A free draw is available or was just granted.</summary>
        可免费寻侠 = 2,
    }
}
