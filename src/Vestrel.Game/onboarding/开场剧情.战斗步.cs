using Vestrel.Engine.Scene;

namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>
    /// The values of one battle step. Every step makes its own, and the callbacks of the step read
    /// only it, so a tail of one step that runs after the next has begun still acts on its own step.
    /// </summary>
    public sealed class 战斗步
    {
        /// <summary>The step this record belongs to (the counter when the step began).</summary>
        public int 步号;

        /// <summary>−1 when an enemy acts (striking toward the left), +1 when the player's side does.</summary>
        public int direction;

        public int hitValue;
        public bool is_LastOne;
        public int Crit, Dodge, Block, Rebound, Die;
        public bool beTouJi, atkAll;

        /// <summary>1 a single strike, 2 a skill.</summary>
        public int atkType;

        /// <summary>The damage to a skill's second target.</summary>
        public int hitValue1;

        /// <summary>The speech bubble in use during the step.</summary>
        public GameObject? Talk;
    }
}
