/*
 * Checks how anchors, lists and grids place rectangles, and when a canvas lays itself out again.
 * Tests build elements on the inherited canvas, let a frame or a direct EnsureLayout call settle
 * the layout, and then compare rectangles. Box takes its y downward from the top, while the
 * resulting rectangles have y up, so moving down lowers the values that Top returns.
 */
using System.Numerics;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class LayoutTests : UiScene
{
    // A parent of 400 × 200 at the canvas's lower left; cases give the child's rectangle in the parent (y up).
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UIRectangle> Cases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rectangle in the parent, lower left origin
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new(150, 75, 100, 50) },
        { new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(100, 50), new(10, 130, 100, 50) },
        { new(1, 0), new(1, 0), new(1, 0), new(-10, 5), new(30, 30), new(360, 5, 30, 30) },
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -40), new(10, 20, 380, 160) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, -10), new(-8, 40), new(4, 150, 392, 40) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_size_place_the_rectangle(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, UIRectangle expected)
    {
        // Top 520 plus height 200 puts the parent's lower edge at the canvas's bottom, 720.
        var parent = Box(canvas, "parent", 0, 520, 400, 200);
        var child = Box(parent.Owner, "child", 0, 0, 1, 1);
        // The size is the anchors' span plus SizeDelta, and the pivot sits at the anchor point
        // plus the position. In the second case the anchor point is (0, 200), the offset moves it
        // to (10, 180), and with the pivot at the upper left the child reaches from y 130 to 180.
        // In the fourth the span is 400 × 200, so the size is 380 × 160.
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = size;
        canvas.GetComponent<Canvas>()!.EnsureLayout();
        var local = child.Transform.LocalPosition;
        // LocalPosition and Rect are measured from pivots; subtracting the parent's Rect origin
        // turns the result into an offset from its lower left corner.
        var placed = new UIRectangle(local.X + child.Rect.X - parent.Rect.X, local.Y + child.Rect.Y - parent.Rect.Y, child.Rect.Width, child.Rect.Height);
        Assert.Equal(expected, placed);
    }

    [Fact]
    public void A_list_stacks_its_active_children_and_fits_its_height_to_them()
    {
        var list = Box(canvas, "list", 0, 0, 300, 10);
        With(list, new ListLayout { Spacing = 5, Padding = new Padding(10), FitContent = true });
        var rows = Enumerable.Range(0, 3).Select(i => Box(list.Owner, "r" + i, 0, 0, 50, 20 + i * 10)).ToArray();
        Frame();
        Assert.Equal(10 + 20 + 5 + 30 + 5 + 40 + 10, list.Rect.Height);
        // The list stretches its rows to its inner width, 300 less a padding of 10 on both sides,
        // in place of the 50 they were given.
        Assert.Equal(280, rows[1].Rect.Width);
        Assert.Equal(Top(list) - 10 - 20 - 5, Top(rows[1]));

        rows[0].Owner.SetActive(false);
        Frame();
        // An inactive row gives up its height and its spacing, so the next one moves up to the
        // padding.
        Assert.Equal(10 + 30 + 5 + 40 + 10, list.Rect.Height);
        Assert.Equal(Top(list) - 10, Top(rows[1]));
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_and_fits_as_many_columns_as_the_width_holds()
    {
        var grid = Box(canvas, "grid", 0, 0, 230, 10);
        With(grid, new GridLayout { CellSize = new(50, 40), Spacing = 10, FitContent = true });
        var cells = Enumerable.Range(0, 7).Select(i => Box(grid.Owner, "c" + i, 0, 0, 1, 1)).ToArray();
        Frame();
        // (230 + 10) / 60 = 4 columns, so 7 cells make 2 rows.
        Assert.Equal(2 * 40 + 10, grid.Rect.Height);
        // Columns repeat every 50 + 10 = 60, so the fourth cell is three steps right and the fifth
        // starts the next row, 40 + 10 = 50 lower.
        Assert.Equal(Left(cells[0]) + 3 * 60, Left(cells[3]));
        Assert.Equal(Left(cells[0]), Left(cells[4]));
        Assert.Equal(Top(cells[0]) - 50, Top(cells[4]));
    }

    [Fact]
    public void Layout_runs_only_after_a_change()
    {
        var list = Box(canvas, "list", 0, 0, 300, 300);
        With(list, new ListLayout());
        Box(list.Owner, "row", 0, 0, 10, 10);
        var label = With(Box(canvas, "label", 0, 0, 100, 20), new Label { Text = "一", AutoHeight = true });
        Frame();
        var c = canvas.GetComponent<Canvas>()!;
        // Read after the first frame has settled the layout, so ten idle frames must leave the
        // count as it is.
        var passes = c.LayoutPasses;
        for (var i = 0; i < 10; i++) Frame();
        Assert.Equal(passes, c.LayoutPasses);
        label.Text = "一二三四五六七八九十一二三四五六七八九十";
        Frame();
        Assert.True(c.LayoutPasses > passes);
        Assert.True(label.Rect.Rect.Height > 40, "the label grew to its wrapped lines");
    }

    [Fact]
    public void An_element_moved_between_canvases_is_laid_out_in_both()
    {
        var list = Box(canvas, "list", 0, 0, 300, 10);
        With(list, new ListLayout { FitContent = true });
        var other = new Cloudstep.Platform.SceneObject("Other");
        other.AddComponent<Canvas>();
        var row = Box(other, "row", 0, 0, 100, 30);
        Frame();
        // A fitting list without children shrinks to 0, whatever height it was given.
        Assert.Equal(0, list.Rect.Height);
        row.Owner.SetParent(list.Owner, false);
        Frame();
        // The row's new canvas has to notice the arrival: the list takes the row's height of 30
        // and stretches it from 100 to 300.
        Assert.Equal(30, list.Rect.Height);
        Assert.Equal(300, row.Rect.Width);
        row.Owner.SetParent(other, false);
        Frame();
        // The canvas the row has left must be laid out as well, or the list would keep its height
        // of 30.
        Assert.Equal(0, list.Rect.Height);
    }

    /// <summary>
    /// Both helpers add the pivot-based Rect edge to the transform's position, so elements with
    /// different parents can be compared.
    /// </summary>
    static float Top(UIRect r) => r.Transform.Position.Y + r.Rect.YMax;
    static float Left(UIRect r) => r.Transform.Position.X + r.Rect.X;
}
