namespace Vestrel.Game.local.model;

/// <summary>One row of the disciple button list.</summary>
public sealed class BTNData
{
    public int id;
    public string? BtnName;
}
