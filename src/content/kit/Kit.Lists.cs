using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Kit;

public static partial class Kit
{
    /// <summary>A scrolling list of rows (each row keeps its own height), saying why when it is empty.</summary>
    public static ListParts List(SceneObject parent, ListPart part) => Scrolling(parent, part, grid: false);

    /// <summary>A scrolling grid of equal cells, saying why when it is empty.</summary>
    public static ListParts Grid(SceneObject parent, ListPart part) => Scrolling(parent, part, grid: true);

    static ListParts Scrolling(SceneObject parent, ListPart part, bool grid)
    {
        var obj = Make(parent, part, grid ? "Grid" : "List");
        // A clear face over the whole area takes drags and the wheel between the rows too.
        obj.AddComponent(new Image { Color = SkiaSharp.SKColors.Transparent });
        var viewport = Make(obj, new Part { Name = "Viewport" }, "Viewport");
        viewport.AddComponent<RectMask>();
        var content = new SceneObject("Content");
        content.SetParent(viewport, false);
        var rect = content.AddComponent<UIRect>();
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = Vector2.Zero;
        if (grid) content.AddComponent(new GridLayout { CellSize = part.Cell, Columns = part.Columns, Spacing = part.Spacing, Padding = part.Padding, FitContent = true });
        else content.AddComponent(new ListLayout { Spacing = part.Spacing, Padding = part.Padding, FitContent = true });
        var view = obj.AddComponent(new ScrollView { Viewport = viewport.GetComponent<UIRect>(), Content = rect });
        var thumb = Make(obj, new Part { Name = "Thumb", Place = Place.Fill(0, 2, -8, 2) }, "Thumb");
        thumb.AddComponent(new ScrollThumbLook { View = view });
        var note = Text(obj, new() { Name = "Empty", Text = part.EmptyText, Style = TextStyles.Empty, Align = TextAnchor.MiddleCenter, Place = Place.Fill(16) });
        content.AddComponent(new EmptyNote { Note = note });
        return new ListParts(view, content, note);
    }
}

/// <summary>Shows a list's note ("背包里还没有东西") exactly while the list has no active rows.</summary>
public sealed class EmptyNote : Component, ILayoutListener
{
    public Label? Note { get; init; }

    public void LaidOut()
    {
        if (Note is null) return;
        var empty = !Owner.Children.Any(static c => c.ActiveSelf && !c.IsDestroyed);
        if (Note.Enabled != empty) Note.Enabled = empty;
    }
}
