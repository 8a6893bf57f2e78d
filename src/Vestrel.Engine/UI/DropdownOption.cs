namespace Vestrel.Engine.UI;

/// <summary>One entry of a dropdown: its text and an optional sprite.</summary>
public sealed record DropdownOption(string Text, string? Sprite = null);
