namespace Vestrel.Game.local.model;

/// <summary>One travel entry: a disciple template, its portrait and the 阅历 gained (in a result) or gained in total.</summary>
public sealed class 阅历data
{
    public int id;
    public string? sprite弟子头像;
    public int num阅历数量;
}
