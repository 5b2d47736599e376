/*
 * Checks the interface kit's helpers: where each kind of place puts a box, when a list shows its
 * empty note, and what a slot displays. Elements are built on the inherited canvas, and a frame is
 * run before a check that depends on layout or on the list's note.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class KitTests : UiScene
{
    /// <summary>
    /// Offsets run inward from the named edges. TopRight gives x = 400 - 10 - 100 = 290 and y = 300
    /// - 20 - 50 = 230; Center gives x = 150 + 10 and y = 125 - 20, as its second offset goes down.
    /// </summary>
    public static TheoryData<string, UIRectangle> Places => new()
    {
        // In a parent of 400 × 300 at the lower left: the child's rectangle, y up from the parent's bottom.
        { "At", new(10, 230, 100, 50) },
        { "TopRight", new(290, 230, 100, 50) },
        { "BottomLeft", new(10, 20, 100, 50) },
        { "Center", new(160, 105, 100, 50) },
        { "Fill", new(10, 20, 370, 250) },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Places_are_measured_from_their_edges_downward(string kind, UIRectangle expected)
    {
        // Top 420 plus height 300 reaches the canvas's bottom at 720, so positions on the canvas
        // equal positions in the parent.
        var parent = Box(canvas, "parent", 0, 420, 400, 300);
        var place = kind switch
        {
            "At" => Place.At(10, 20, 100, 50),
            "TopRight" => Place.TopRight(10, 20, 100, 50),
            "BottomLeft" => Place.BottomLeft(10, 20, 100, 50),
            "Center" => Place.Center(100, 50, 10, 20),
            _ => Place.Fill(10, 30, 20, 20),
        };
        var child = Kit.Box(parent.Owner, new() { Place = place }).GetComponent<UIRect>()!;
        Frame();
        var at = child.Transform.Position;
        // Rect is relative to the pivot, so the transform's position is added to get the lower
        // left corner.
        Assert.Equal(expected, new UIRectangle(at.X + child.Rect.X, at.Y + child.Rect.Y, child.Rect.Width, child.Rect.Height));
    }

    [Fact]
    public void A_list_says_why_it_is_empty_exactly_while_it_has_no_rows()
    {
        var list = Kit.List(canvas, new() { Place = Place.At(0, 0, 300, 200), EmptyText = "没有邮件" });
        Frame();
        Assert.True(list.EmptyNote.IsActiveAndEnabled);
        var row = Kit.Text(list.Content, new() { Text = "故人来信", Place = Place.At(0, 0, 200, 30) });
        Frame();
        Assert.False(list.EmptyNote.IsActiveAndEnabled);
        // The row is still a child, but an inactive one does not count as a row.
        row.Owner.SetActive(false);
        Frame();
        Assert.True(list.EmptyNote.IsActiveAndEnabled);
    }

    [Fact]
    public void A_slot_shows_an_item_its_frame_and_its_count_and_empties_again()
    {
        var clicks = 0;
        var slot = Kit.Slot(canvas, new() { Name = "Cell", Place = Place.At(0, 0, 68, 68), OnClick = () => clicks++ });
        Assert.True(slot.IsEmpty);
        // Even with null as its first argument, Show makes the slot count as filled.
        slot.Show(null, 12, SKColors.Orange);
        Assert.False(slot.IsEmpty);
        Assert.Equal("12", slot.Owner.FindChild("Count")!.GetComponent<Label>()!.Text);
        // A count of 1 is left blank; only the larger count was written out.
        slot.Show(null, 1, SKColors.Orange);
        Assert.Equal("", slot.Owner.FindChild("Count")!.GetComponent<Label>()!.Text);
        Click(34, 34);
        Assert.Equal(1, clicks);
        slot.Clear();
        Assert.True(slot.IsEmpty);
    }
}
