namespace Cloudstep.Platform.UI;

public enum Flow { Vertical, Horizontal }

/// <summary>A row or column of children, each at its own size along the flow.</summary>
public sealed class ListLayout : LayoutGroup
{
    Flow flow;
    bool stretch = true;

    public Flow Flow { get => flow; set { flow = value; Invalidate(); } }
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
            if (vertical) PutAt(item, p.Left, at, size);
            else PutAt(item, at, p.Top, size);
            at += (vertical ? size.Y : size.X) + Spacing;
        }
        return resized;
    }
}
