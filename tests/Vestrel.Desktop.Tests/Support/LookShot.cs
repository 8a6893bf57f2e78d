namespace Vestrel.Desktop.Tests.Support;

/// <summary>One screenshot of the look scene with the pixel rects of its parts.</summary>
public sealed class LookShot() : SceneShot("look", 3);
