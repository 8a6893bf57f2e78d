namespace Vestrel.Game.ui;

/// <summary>A letter kept on the device: its id, its stored text and when it was stored.</summary>
public sealed record 传书存储data(long 传书id, string 传书内容, DateTime 传书存储时间);
