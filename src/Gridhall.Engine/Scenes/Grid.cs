/*
 * Measures the children in flow at one column's width and sizes all cells by the largest result,
 * once to report a size and again at the final width to place them.
 */
using System.Numerics;
using SkiaSharp;

namespace Gridhall.Engine.Scenes;

/// <summary>Children in reading order, in equal columns. Every row is as high as the highest child.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Node(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); }

    IEnumerable<Node> Cells => Children.Where(child => child.IsInFlow);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (Cells.Count() + Columns - 1) / Columns;
        var gap = new Vector2(Gap);
        // Each cell counts one gap and the surplus one comes off; without the zero case an empty
        // grid would be -Gap high.
        return rows == 0 ? Vector2.Zero : (LargestCell(room.X) + gap) * new Vector2(Columns, rows) - gap;
    }

    protected override void ArrangeContent(SKRect area)
    {
        // Cell width is an equal share of the area, whatever the children measured.
        var (width, height) = (ColumnWidth(area.Width), LargestCell(area.Width).Y);
        foreach (var (index, cell) in Cells.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            cell.Arrange(SKRect.Create(area.Left + column * (width + Gap), area.Top + row * (height + Gap), width, height));
        }
    }

    float ColumnWidth(float width) => (width - Gap * (Columns - 1)) / Columns;

    Vector2 LargestCell(float width) =>
        Cells.Select(cell => cell.Measure(new(ColumnWidth(width), float.PositiveInfinity))).Aggregate(Vector2.Zero, Vector2.Max);
}
