namespace Vestrel.Game.ui;

/// <summary>Where a screen of the local family is found: its template path and the layer it is first created on.</summary>
public readonly record struct 本地界面data(string 路径, UI层级 层级);
