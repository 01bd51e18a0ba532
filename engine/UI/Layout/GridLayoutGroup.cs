/*
 * Divides a padded rectangle into equal cells and fills them in sibling order, left to right, then
 * down. Grid picks the column and row counts and Block turns a count into pixels; size reporting
 * and placement both go through them, so they agree while the inner width stays the same. Children
 * are collected anew on each pass.
 */
using System.Numerics;

namespace Engine.UI;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Places children in cells of one size, row by row; the block of cells is aligned by ChildAlignment.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public GridConstraint Constraint = GridConstraint.Flexible;
    public int ConstraintCount = 2;

    (int cols, int rows) Grid(int n, float innerWidth)
    {
        if (n == 0) return (0, 0);
        int count = Math.Max(1, ConstraintCount);
        // The last column has no gap after it, so one spacing is added before dividing: width 320,
        // cells 100 and spacing 10 give 330 / 110 = 3 columns. The 1e-3 keeps rounding from
        // dropping a column that fits exactly.
        int cols = Constraint switch
        {
            GridConstraint.FixedColumnCount => count,
            GridConstraint.FixedRowCount => (n + count - 1) / count,
            _ => Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 1e-3f) / Math.Max(1e-3f, CellSize.X + Spacing.X))),
        };
        cols = Math.Min(cols, n);
        int rows = Constraint == GridConstraint.FixedRowCount ? Math.Min(count, n) : (n + cols - 1) / cols;
        return (cols, rows);
    }

    float Block(int count, Axis axis) => count <= 0 ? 0 : count * CellSize.Get(axis) + (count - 1) * Spacing.Get(axis);

    internal override (float min, float preferred, float flexible) CalculateSizes(Axis axis)
    {
        int n = LayoutChildren().Count;
        float pad = Padding.Total(axis);
        if (axis == Axis.Horizontal)
        {
            // Passing zero width is fine here, as the fixed constraints do not read it.
            int prefCols = Constraint == GridConstraint.Flexible ? (int)MathF.Ceiling(MathF.Sqrt(n)) : Grid(n, 0).cols;
            int minCols = Constraint == GridConstraint.Flexible ? Math.Min(n, 1) : prefCols;
            return (Block(minCols, axis) + pad, Block(prefCols, axis) + pad, -1);
        }
        // Flexible rows follow from the current inner width, so the width must be settled before
        // the height is asked for.
        var (_, rows) = Grid(n, InnerSize(Axis.Horizontal));
        float h = Block(rows, axis) + pad;
        return (h, h, -1);
    }

    internal override void ApplyLayout()
    {
        var children = LayoutChildren();
        int n = children.Count;
        if (n == 0) return;
        float innerW = InnerSize(Axis.Horizontal), innerH = InnerSize(Axis.Vertical);
        var (cols, rows) = Grid(n, innerW);
        float x0 = Padding.Left + (innerW - Block(cols, Axis.Horizontal)) * UiMath.Fraction(ChildAlignment, Axis.Horizontal);
        float y0 = Padding.Top + (innerH - Block(rows, Axis.Vertical)) * UiMath.Fraction(ChildAlignment, Axis.Vertical);
        for (int i = 0; i < n; i++)
        {
            int col = i % cols, row = i / cols;
            children[i].SetInsetAndSize(Axis.Horizontal, x0 + col * (CellSize.X + Spacing.X), CellSize.X);
            children[i].SetInsetAndSize(Axis.Vertical, y0 + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }
}
