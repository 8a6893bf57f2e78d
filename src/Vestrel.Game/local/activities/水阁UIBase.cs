using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The water pavilion screen: no behaviour beyond the base yet (its exchange is not offered).</summary>
public sealed class 水阁UIBase : UIBase
{
    public const string 界面名 = "水阁UI";
}
