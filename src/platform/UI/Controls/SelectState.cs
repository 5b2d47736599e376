using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>How a control looks now; a disabled control looks disabled whatever else is true.</summary>
public enum SelectState { Normal, Hovered, Pressed, Selected, Disabled }

/// <summary>Tints a control's graphic by its state (a look that draws its states itself sets none).</summary>
public sealed record ColorBlock(SKColor Normal, SKColor Hovered, SKColor Pressed, SKColor Selected, SKColor Disabled)
{
    public SKColor For(SelectState state) => state switch
    {
        SelectState.Hovered => Hovered,
        SelectState.Pressed => Pressed,
        SelectState.Selected => Selected,
        SelectState.Disabled => Disabled,
        _ => Normal,
    };
}
