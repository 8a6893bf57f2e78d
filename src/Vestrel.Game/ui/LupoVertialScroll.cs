using System.Numerics;

namespace Vestrel.Game.ui;

/// <summary>A virtual list from top to bottom: items hang below the content's top edge, at y = -p.</summary>
public sealed class LupoVertialScroll : LupoScroll
{
    public override float GetDimension(Vector2 size) => size.Y;

    public override float GetPos(Vector2 position) => -position.Y;

    public override Vector2 GetVector(float p) => new(0f, -p);

    protected override void BeforeSetUp()
    {
        Horizontal = false;
        Vertical = true;
    }
}
