using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Kit;

/// <summary>
/// The builders every pane is made from. Each takes its parent and a part with an object initialiser, and returns
/// what the pane needs to keep, so a pane reads as a page of layout:
/// <code>
/// var sheet = Kit.Sheet(canvas, new() { Name = "BagPane", Place = Place.At(70, 118, 770, 496) });
/// Kit.Ribbon(sheet, new() { Text = "背包" });
/// Kit.Button(sheet, new() { Name = "Expand", Text = "扩充 +8", Main = true, Place = Place.BottomRight(28, 18, 148, 48) });
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>A screen canvas: the top of a scene's interface.</summary>
    public static SceneObject Screen(string name = "Canvas", int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new Canvas { Mode = CanvasMode.Screen, SortOrder = sortOrder });
        return obj;
    }

    /// <summary>An empty element: a group to place others in.</summary>
    public static SceneObject Box(SceneObject parent, Part part) => Make(parent, part, "Box");

    /// <summary>A dark lacquer plate with a gold hairline (or cinnabar).</summary>
    public static SceneObject Plate(SceneObject parent, PlatePart part)
    {
        var obj = Make(parent, part, "Plate");
        obj.AddComponent(new LacquerLook { Kind = part.Kind });
        return obj;
    }

    /// <summary>A paper sheet for reading.</summary>
    public static SceneObject Sheet(SceneObject parent, Part part)
    {
        var obj = Make(parent, part, "Sheet");
        obj.AddComponent<PaperLook>();
        return obj;
    }

    /// <summary>A pane's title on a lacquer ribbon standing on its top edge.</summary>
    public static Label Ribbon(SceneObject parent, RibbonPart part)
    {
        var obj = Make(parent, part, "Title");
        obj.AddComponent(new LacquerLook { Pointed = true, RaycastTarget = false });
        return Text(obj, new() { Name = "Text", Text = part.Text, Style = TextStyles.Title, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(24, 4, 24, 4) });
    }

    /// <summary>A text in a style.</summary>
    public static Label Text(SceneObject parent, TextPart part)
    {
        var obj = Make(parent, part, "Text");
        var label = obj.AddComponent(new Label
        {
            Text = part.Text,
            Literal = part.Literal,
            Wrap = part.Wrap,
            Align = part.Align,
            LineSpacing = part.LineSpacing,
            MinFontSize = part.ShrinkTo > 0 ? Math.Max(TextStyle.Smallest, part.ShrinkTo) : 0,
        });
        Style(label, part.Style);
        return label;
    }

    /// <summary>Gives a text a style (size, colour, weight, outline).</summary>
    public static void Style(Label label, TextStyle style)
    {
        label.FontSize = Math.Max(TextStyle.Smallest, style.Size);
        label.Color = style.Color;
        label.Bold = style.Bold;
        label.OutlineColor = style.Outline ?? SkiaSharp.SKColors.Transparent;
        label.OutlineWidth = style.Outline is null ? 0 : style.OutlineWidth;
    }

    static SceneObject Make(SceneObject parent, Part part, string fallbackName)
    {
        var obj = new SceneObject(part.Name ?? fallbackName);
        obj.SetParent(parent, false);
        part.Place.ApplyTo(obj.AddComponent<UIRect>());
        return obj;
    }
}
