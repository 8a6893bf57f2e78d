using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.onboarding;

public sealed partial class FightEachUnit
{
    /// <summary>
    /// One blow and the state of its reaction. The reaction's callbacks read only their own blow,
    /// so a blow that comes while an earlier one still plays out leaves the earlier one as it was.
    /// </summary>
    private sealed class 一击
    {
        public int direction;
        public int hitValue;
        public bool is_LastOne;
        public int Crit, Dodge, Block, Rebound;
        public bool beTouJi, atkAll;
        public int atkType;
        public float CallMainFuncTime;

        /// <summary>The damage label of this blow ("damage" or "CritText").</summary>
        public GameObject? 标签;

        /// <summary>Where the fighter stood when the blow came; its knock-back and shakes return there.</summary>
        public Vector3 原位;

        /// <summary>The running total of the damage count-up.</summary>
        public int hitValueOrg;

        public int 震次;
        public DelayedCall? 震动, 计数;

        /// <summary>A count-up with shaking: every skill blow and every blow on the whole side.</summary>
        public bool 逐步计数 => atkAll || atkType == 2;
    }
}
