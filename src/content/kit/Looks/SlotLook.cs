/*
 * Paints an item slot in one of two ways, chosen by whether Frame is null, on top of a gold ring
 * when selected. Draw builds the cache key from the select state and Frame, the two inputs Paint
 * reads besides the rectangle; Paint reads them again itself instead of receiving the key. The
 * layers overlap on purpose, so their order matters.
 */
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>
/// An item slot: an empty slot is a shallow well in the paper; a filled one is dark, lit from within by its frame
/// colour (the item's grade). Hovered slots brighten, pressed ones darken, the selected one wears a gold ring.
/// </summary>
public sealed class SlotLook : Graphic
{
    const float Corner = 7;

    /// <summary>The frame's colour; null for an empty slot.</summary>
    public SKColor? Frame { get; set; }

    // The selected ring's glow reaches this far outside the rectangle.
    const float GlowReach = 12;

    readonly LookCache<(SelectState, SKColor?)> look;

    public SlotLook() => look = new(Paint);

    public override void Draw(SKCanvas canvas, DrawContext context) =>
        look.Draw(canvas, Shapes.Grow(Rect.Rect.ToCanvas(), GlowReach), (SelectLook.StateOf(this), Frame));

    protected override void OnDisable() => look.Forget();

    protected override void OnDestroy() => look.Dispose();

    void Paint(SKCanvas canvas)
    {
        var r = Shapes.Grow(Rect.Rect.ToCanvas(), -1.5f);
        var state = SelectLook.StateOf(this);
        // Drawn first so the slot's body covers the ring's inner edge. The blurred stroke ends
        // about 9.5 outside the rectangle, within GlowReach.
        if (state == SelectState.Selected)
        {
            using var ring = Shapes.Stroke(Palette.Gold, 2.5f);
            using var glow = Shapes.Stroke(Palette.GoldLight.WithAlpha(120), 5);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            canvas.DrawRoundRect(Shapes.Grow(r, 1), Corner + 1, Corner + 1, glow);
            canvas.DrawRoundRect(Shapes.Grow(r, 1), Corner + 1, Corner + 1, ring);
        }
        if (Frame is not { } frame)
        {
            // Selected and disabled empty slots keep the plain fill; only the ring marks the
            // selected one.
            var fill = state switch { SelectState.Hovered => Palette.Shade(Palette.SlotEmpty, 0.3f), SelectState.Pressed => Palette.Shade(Palette.SlotEmpty, -0.06f), _ => Palette.SlotEmpty };
            using var well = Shapes.Fill(fill);
            canvas.DrawRoundRect(r, Corner, Corner, well);
            using var line = Shapes.Stroke(state == SelectState.Hovered ? Palette.Gold : Palette.SlotEmptyLine, 1.2f);
            canvas.DrawRoundRect(r, Corner, Corner, line);
            return;
        }
        var lift = state switch { SelectState.Hovered => 0.14f, SelectState.Pressed => -0.2f, _ => 0f };
        // Replaced before the glow and frame line are made, so neither shows the grade when
        // disabled.
        if (state == SelectState.Disabled) frame = Palette.Disabled;
        using (var body = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(r, Palette.Shade(Palette.SlotTop, lift), Palette.Shade(Palette.SlotBottom, lift)) })
            canvas.DrawRoundRect(r, Corner, Corner, body);
        // Only alpha changes between the stops, so the hue holds. The centre sits a tenth of the
        // height low, which gathers colour at the top: in a 68 slot the glow's alpha is about 104
        // at the top middle and 39 at the bottom.
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY + r.Height * 0.1f), r.Width * 0.62f, [frame.WithAlpha(0), frame.WithAlpha(0), frame.WithAlpha(110)], [0, 0.45f, 1], SKShaderTileMode.Clamp),
        })
            canvas.DrawRoundRect(r, Corner, Corner, glow);
        using (var edge = Shapes.Stroke(Palette.Edge, 1)) canvas.DrawRoundRect(Shapes.Grow(r, 0.5f), Corner, Corner, edge);
        // Inset by half the pen's width, so the line's outer side meets the body's edge.
        using (var pen = Shapes.Stroke(state == SelectState.Hovered ? Palette.Shade(frame, 0.3f) : frame, 2.6f))
            canvas.DrawRoundRect(Shapes.Grow(r, -1.3f), Corner - 1, Corner - 1, pen);
        // Comes last so that it dims the body, glow and frame line together.
        if (state == SelectState.Disabled)
        {
            using var veil = Shapes.Fill(Palette.LacquerBottom.WithAlpha(130));
            canvas.DrawRoundRect(r, Corner, Corner, veil);
        }
    }
}
