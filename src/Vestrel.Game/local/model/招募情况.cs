namespace Vestrel.Game.local.model;

/// <summary>Recruit state of a soul record.</summary>
public enum 招募情况
{
    /// <summary>Enough souls, and the disciple is not owned.</summary>
    可招募 = 0,
    已招募 = 1,
    /// <summary>Not enough souls yet.</summary>
    未达标 = 2,
}
