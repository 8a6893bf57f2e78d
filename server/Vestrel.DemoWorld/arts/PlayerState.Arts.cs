using Vestrel.DemoWorld.arts;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    public List<ArtRecord> Arts { get; set; } = [];

    /// <summary>Every art kind ever obtained, in order.</summary>
    public List<int> DrawnArts { get; set; } = [];

    public List<ManualRecord> Manuals { get; set; } = [];

    public List<QiRecord> Qi { get; set; } = [];

    /// <summary>Fragment robberies made; the opponents offered are drawn afresh after each.</summary>
    public int FragmentRaids { get; set; }

    /// <summary>Fragment pages 1-6 held per art kind.</summary>
    public Dictionary<int, int[]> ArtFragments { get; set; } = [];

    /// <summary>The page counts of an art kind, made (all 0) when the sect holds none of its pages yet.</summary>
    public int[] ArtPages(int art)
    {
        if (!ArtFragments.TryGetValue(art, out var pages)) ArtFragments[art] = pages = new int[FragmentRequests.Pages];
        return pages;
    }

    /// <summary>Pages held per older manual id (1070000 and on), and the older manuals composed from them.</summary>
    public Dictionary<int, int> OldManualPages { get; set; } = [];
    public List<int> OldManuals { get; set; } = [];

    /// <summary>Talent-art level per disciple template id; a disciple not listed is at level 1.</summary>
    public Dictionary<int, int> TalentLevels { get; set; } = [];

    /// <summary>气海, the resource true qi is upgraded with and smelted into.</summary>
    public long QiSea { get; set; }

    /// <summary>秘诀令, what exchanged manuals yield.</summary>
    public int ManualTokens { get; set; }

    public QiTrainingState QiTraining { get; set; } = new();
}
