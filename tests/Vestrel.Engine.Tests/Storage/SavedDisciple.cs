namespace Vestrel.Engine.Tests.Storage;

/// <summary>A record of the kind features keep in the save data.</summary>
public sealed record SavedDisciple(string 名字, int 等级, float 成长, List<string> 武功);
