namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The gender chosen in the opening story and how often help was refused there.</summary>
    public int StoryGender { get; set; }
    public int StoryRefusals { get; set; }

    /// <summary>The first disciple chosen after naming; 0 before.</summary>
    public int FirstDisciple { get; set; }
}
