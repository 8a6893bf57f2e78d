namespace Vestrel.Game.ui;

/// <summary>Told the id of a countdown timer whose time ran out.</summary>
public delegate void LupoTimerCallBackDelegate(string id);
