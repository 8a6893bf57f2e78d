namespace Vestrel.Desktop.Tests.Support;

/// <summary>One run of the login scene through the demo stand-in to the main page, screenshot included.</summary>
public sealed class MainPageShot() : SceneShot("login", 20);
