using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>A text's size, colour, weight and outline. Sizes are never under 16.</summary>
public sealed record TextStyle(float Size, SKColor Color, bool Bold = false, SKColor? Outline = null, float OutlineWidth = 0)
{
    public const float Smallest = 16;
}

/// <summary>The text styles of the game.</summary>
public static class TextStyles
{
    /// <summary>A pane's title on its ribbon.</summary>
    public static readonly TextStyle Title = new(24, Palette.Light, Bold: true);
    /// <summary>A heading on paper.</summary>
    public static readonly TextStyle Heading = new(22, Palette.Ink, Bold: true);
    /// <summary>Reading text on paper.</summary>
    public static readonly TextStyle Body = new(18, Palette.Ink);
    public static readonly TextStyle BodyMuted = new(16, Palette.InkMuted);
    /// <summary>Text on lacquer.</summary>
    public static readonly TextStyle Light = new(18, Palette.Light);
    public static readonly TextStyle LightMuted = new(16, Palette.LightMuted);
    /// <summary>A button's caption.</summary>
    public static readonly TextStyle Caption = new(20, Palette.Light, Bold: true);
    /// <summary>A caption under a round icon, readable over any backdrop.</summary>
    public static readonly TextStyle IconCaption = new(18, Palette.Light, Bold: true, Outline: Palette.Edge, OutlineWidth: 1.6f);
    /// <summary>A count in the corner of an item slot.</summary>
    public static readonly TextStyle Count = new(16, Palette.Light, Bold: true, Outline: Palette.Edge, OutlineWidth: 1.6f);
    /// <summary>A figure written over a bar.</summary>
    public static readonly TextStyle BarFigure = new(16, Palette.Light, Outline: Palette.Edge, OutlineWidth: 1.1f);
    /// <summary>Gains and progress figures.</summary>
    public static readonly TextStyle Gain = new(18, Palette.Jade);
    /// <summary>Why a list is empty.</summary>
    public static readonly TextStyle Empty = new(18, Palette.InkMuted);

    /// <summary>A text in a grade colour, with a thin outline of the opposite brightness so it reads on any ground.</summary>
    public static TextStyle Graded(SKColor grade, float size = 20, bool bold = false) =>
        new(size, grade, bold, Palette.Luminance(grade) > 0.55f ? Palette.Ink : Palette.Light, 0.9f);
}
