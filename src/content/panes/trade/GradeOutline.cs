using Cloudstep.Content.Kit;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Trade;

/// <summary>A name in a grade colour on paper: the pale grades get a dark rim, the dark ones a paper rim, so every grade reads.</summary>
public static class GradeOutline
{
    const float PaleAbove = 0.7f;

    public static void Apply(Label label, SKColor grade)
    {
        var pale = Palette.Luminance(grade) > PaleAbove;
        label.OutlineColor = pale ? Palette.Ink : Palette.Paper;
        label.OutlineWidth = pale ? 1.2f : 1.4f;
    }
}
