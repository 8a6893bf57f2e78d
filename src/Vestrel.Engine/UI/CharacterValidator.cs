namespace Vestrel.Engine.UI;

/// <summary>
/// A custom check of one typed character: returns the character to insert (possibly another), or
/// '\0' to drop it. <paramref name="charIndex"/> is where it goes in <paramref name="text"/>.
/// </summary>
public delegate char CharacterValidator(string text, int charIndex, char addedChar);
