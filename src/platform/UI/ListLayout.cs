namespace Cloudstep.Platform.UI;

public enum Flow { Vertical, Horizontal }

/// <summary>Where children smaller than the list's breadth sit across it.</summary>
public enum CrossAlign { Start, Center, End }

/// <summary>A row or column of children, each at its own size along the flow.</summary>
public sealed class ListLayout : LayoutGroup
{
    Flow flow;
    CrossAlign align;
    bool stretch = true;

    public Flow Flow { get => flow; set { flow = value; Invalidate(); } }
    public CrossAlign Align { get => align; set { align = value; Invalidate(); } }
    /// <summary>Children take the list's whole breadth (a column of rows as wide as the column).</summary>
    public bool Stretch { get => stretch; set { stretch = value; Invalidate(); } }

    internal override bool Arrange(UIRect self)
    {
        var items = Items();
        var vertical = flow == Flow.Vertical;
        var p = Padding;
        float along = 0;
        foreach (var item in items) along += vertical ? item.SizeDelta.Y : item.SizeDelta.X;
        along += Spacing * Math.Max(0, items.Count - 1) + (vertical ? p.Top + p.Bottom : p.Left + p.Right);
        var resized = FitContent && FitAxis(self, vertical ? 1 : 0, along);
        var rect = self.Rect;
        var breadth = vertical ? rect.Width - p.Left - p.Right : rect.Height - p.Top - p.Bottom;
        var at = vertical ? p.Top : p.Left;
        foreach (var item in items)
        {
            var size = item.SizeDelta;
            if (stretch) size = vertical ? size with { X = breadth } : size with { Y = breadth };
            var free = breadth - (vertical ? size.X : size.Y);
            var cross = align switch { CrossAlign.Center => free / 2, CrossAlign.End => free, _ => 0 };
            if (vertical) PutAt(item, p.Left + cross, at, size);
            else PutAt(item, at, p.Top + cross, size);
            at += (vertical ? size.Y : size.X) + Spacing;
        }
        return resized;
    }
}
