/*
 * Picks one of three tints from the button's state after each frame and writes it only when it
 * differs from the seal's colour; with either reference unset it does nothing.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Ruins;

/// <summary>A map seal lights up under the pointer and darkens while pressed.</summary>
public sealed class SealLook : Component
{
    /// <summary>
    /// Rest sits slightly below white, leaving Lit room to look brighter.
    /// </summary>
    static readonly SKColor Rest = new(0xf2, 0xf2, 0xf2), Lit = SKColors.White, Down = new(0xc8, 0xc0, 0xb0);

    public Image? Seal;
    public Button? Button;

    protected override void AfterFrame()
    {
        if (Seal is null || Button is null) return;
        var color = Button.State switch
        {
            SelectState.Pressed => Down,
            SelectState.Hovered => Lit,
            _ => Rest,
        };
        if (Seal.Color != color) Seal.Color = color;
    }
}
