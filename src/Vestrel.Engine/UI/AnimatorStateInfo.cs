namespace Vestrel.Engine.UI;

/// <summary>
/// Where an animator is: its state, and how far through it (0 at the start, 1 at the end of one
/// run; a looping state goes on counting, its whole part being the loops done).
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string? name) => name == Name;
}
