/*
 * Turns the child list and a cell size into rows and columns in four steps that depend on their
 * order: measure widths, apply widths, measure heights, apply heights. The first apply stores the
 * rect's width in _width, from which the second measure works out how many rows a flexible grid
 * wraps into. Children get their final positions on both axes in the last step. Measured totals go
 * to the base class through SetLayoutInputForAxis.
 */
using System.Numerics;

namespace Vestrel.Engine.UI;

/// <summary>Places the children in a grid of equal cells, filling lines from <see cref="StartCorner"/>.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => SetLaidOut(ref _cellSize, value);
    }
    public Vector2 Spacing
    {
        get => _spacing;
        set => SetLaidOut(ref _spacing, value);
    }
    public GridStartCorner StartCorner
    {
        get => _startCorner;
        set => SetLaidOut(ref _startCorner, value);
    }
    public GridStartAxis StartAxis
    {
        get => _startAxis;
        set => SetLaidOut(ref _startAxis, value);
    }
    public GridConstraint Constraint
    {
        get => _constraint;
        set => SetLaidOut(ref _constraint, value);
    }

    /// <summary>The fixed number of columns or rows (at least 1).</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // The floor of 1 keeps the divisions by this count valid; a flexible grid does not use the
        // count.
        set => SetLaidOut(ref _constraintCount, Math.Max(1, value));
    }

    private float _width;

    internal override void CalculateLayoutInput(int axis)
    {
        CollectChildren();
        var count = RectChildren.Count;
        if (axis == 0)
        {
            // Taking 0.001 off before rounding up keeps a float error from adding a column: with 3
            // fixed rows, 6 children give 2 columns and 7 give 3.
            int minColumns, preferredColumns;
            if (Constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = ConstraintCount;
            else if (Constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)ConstraintCount - 0.001f);
            else
            {
                // A flexible grid can shrink to one column but prefers a roughly square shape: 10
                // children ask for 4 columns.
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
            }
            // Each column is counted with a gap, so the gap after the last one comes off: 3
            // columns of 100 with spacing 10 take 320 plus padding. The -1 gives no flexible size.
            SetLayoutInputForAxis(
                Padding.Horizontal + (CellSize.X + Spacing.X) * minColumns - Spacing.X,
                Padding.Horizontal + (CellSize.X + Spacing.X) * preferredColumns - Spacing.X,
                -1, 0);
            return;
        }

        int minRows;
        if (Constraint == GridConstraint.FixedColumnCount) minRows = (int)MathF.Ceiling(count / (float)ConstraintCount - 0.001f);
        else if (Constraint == GridConstraint.FixedRowCount) minRows = ConstraintCount;
        else
        {
            // Adding one spacing makes up for the last cell having no gap after it: width 320
            // without padding, cells of 100 and spacing 10 give 330 / 110 = 3 a line, so 7
            // children need 3 rows.
            var perLine = Math.Max(1, (int)MathF.Floor((_width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            minRows = (int)MathF.Ceiling(count / (float)perLine);
        }
        var space = Padding.Vertical + (CellSize.Y + Spacing.Y) * minRows - Spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    internal override void SetChildrenAlongAxis(int axis, Vector2 size)
    {
        if (axis == 0)
        {
            // Sizes only: positions need the height, known on the vertical pass.
            _width = size.X;
            foreach (var child in RectChildren)
            {
                // Both anchors sit at the parent's top-left corner, as y points up.
                child.AnchorMin = Vector2.UnitY;
                child.AnchorMax = Vector2.UnitY;
                child.SizeDelta = CellSize;
            }
            return;
        }

        var count = RectChildren.Count;
        int cellsX = 1, cellsY = 1;
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = ConstraintCount;
            if (count > cellsX) cellsY = count / cellsX + (count % cellsX > 0 ? 1 : 0);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            cellsY = ConstraintCount;
            if (count > cellsY) cellsX = count / cellsY + (count % cellsY > 0 ? 1 : 0);
        }
        else
        {
            // A step of zero or less cannot be divided by, so the line counts as unbounded here
            // and is cut to the child count below.
            cellsX = CellSize.X + Spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            cellsY = CellSize.Y + Spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.Y - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
        }

        // Relies on the order of GridStartCorner: odd values are the right corners, and values
        // from 2 up are the lower ones.
        var cornerX = (int)StartCorner % 2;
        var cornerY = (int)StartCorner / 2;
        int perMainAxis, actualX, actualY;
        if (StartAxis == GridStartAxis.Horizontal)
        {
            // The wrap length stays at the full line, while the actual counts shrink to the cells
            // in use, so that alignment works on the occupied block: 2 children with room for 5
            // columns give a block 2 wide.
            perMainAxis = cellsX;
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, count));
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }
        else
        {
            perMainAxis = cellsY;
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, count));
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)perMainAxis)));
        }

        var requiredX = actualX * CellSize.X + (actualX - 1) * Spacing.X;
        var requiredY = actualY * CellSize.Y + (actualY - 1) * Spacing.Y;
        var startX = StartOffset(0, size.X, requiredX);
        var startY = StartOffset(1, size.Y, requiredY);

        for (var index = 0; index < count; index++)
        {
            int x, y;
            if (StartAxis == GridStartAxis.Horizontal)
            {
                x = index % perMainAxis;
                y = index / perMainAxis;
            }
            else
            {
                x = index / perMainAxis;
                y = index % perMainAxis;
            }
            // Mirrors within the occupied block: with 3 columns and a right corner, the first
            // child goes to column 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            var child = RectChildren[index];
            SetChildAlongAxis(child, 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(child, 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }

    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private GridStartCorner _startCorner = GridStartCorner.UpperLeft;
    private GridStartAxis _startAxis = GridStartAxis.Horizontal;
    private GridConstraint _constraint = GridConstraint.Flexible;
}
