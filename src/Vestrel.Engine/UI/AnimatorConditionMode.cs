namespace Vestrel.Engine.UI;

public enum AnimatorConditionMode
{
    /// <summary>The trigger is set; taking the transition clears it.</summary>
    Trigger,
    Equal,
    NotEqual,
    Greater,
    Less,
}
