using System.Numerics;

namespace Vestrel.Game.ui;

/// <summary>A virtual list from left to right: items stand right of the content's left edge, at x = p.</summary>
public sealed class LupoHorizontalScroll : LupoScroll
{
    public override float GetDimension(Vector2 size) => size.X;

    public override float GetPos(Vector2 position) => position.X;

    public override Vector2 GetVector(float p) => new(p, 0f);

    protected override void BeforeSetUp()
    {
        Enabled = true;
        Horizontal = true;
        Vertical = false;
    }
}
