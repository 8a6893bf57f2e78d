namespace Vestrel.Game.local.model;

/// <summary>Root-bone kind of a local disciple; the member name is shown as it is.</summary>
public enum 根骨
{
    无思无虑 = 0,
}
