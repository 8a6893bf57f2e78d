namespace Vestrel.Game.local.model;

/// <summary>The lineup attributes of a local disciple; it holds nothing yet.</summary>
public struct 弟子阵容属性
{
}
