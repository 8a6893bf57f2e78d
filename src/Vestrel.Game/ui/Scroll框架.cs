namespace Vestrel.Game.ui;

/// <summary>The row framework of a vertical virtual list.</summary>
public sealed class Scroll框架 : Scroll框架基类<LupoVertialScroll>
{
}
