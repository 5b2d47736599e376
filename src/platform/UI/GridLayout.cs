using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>Children in rows of equal cells, left to right and top to bottom.</summary>
public sealed class GridLayout : LayoutGroup
{
    Vector2 cellSize = new(72);
    int columns;

    public Vector2 CellSize { get => cellSize; set { cellSize = value; Invalidate(); } }
    /// <summary>Cells a row; 0 fits as many as the width holds.</summary>
    public int Columns { get => columns; set { columns = value; Invalidate(); } }

    /// <summary>The columns a row holds at the element's present width.</summary>
    public int ColumnsFor(UIRect self)
    {
        if (columns > 0) return columns;
        var inner = self.Rect.Width - Padding.Left - Padding.Right;
        return Math.Max(1, (int)MathF.Floor((inner + Spacing) / (cellSize.X + Spacing)));
    }

    internal override bool Arrange(UIRect self)
    {
        var items = Items();
        var perRow = ColumnsFor(self);
        var rows = (items.Count + perRow - 1) / perRow;
        var height = Padding.Top + Padding.Bottom + rows * cellSize.Y + Math.Max(0, rows - 1) * Spacing;
        var resized = FitContent && FitAxis(self, 1, height);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, col) = Math.DivRem(i, perRow);
            PutAt(items[i], Padding.Left + col * (cellSize.X + Spacing), Padding.Top + row * (cellSize.Y + Spacing), cellSize);
        }
        return resized;
    }
}
