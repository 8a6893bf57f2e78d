namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>
    /// Set for a sect seeded on the first-run road, whose main slots and pieces wait for the end of
    /// the tutorial (or its skip); cleared once they are handed over.
    /// </summary>
    public bool TutorialSeedPending { get; set; }
}
