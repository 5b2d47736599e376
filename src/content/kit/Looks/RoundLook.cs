using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

/// <summary>
/// A round lacquer button with a gold ring (icon buttons, the close button). Selected, it turns cinnabar and
/// glows gold, as the place being shown in the bottom bar.
/// </summary>
public sealed class RoundLook : Graphic
{
    /// <summary>Draws a cross inside (the close button).</summary>
    public bool Cross { get; set; }

    // The chosen glow reaches this share of the rectangle's size outside it.
    const float GlowReach = 0.45f;

    readonly LookCache<(SelectState, bool, bool)> look;

    public RoundLook() => look = new(Paint);

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        var r = Rect.Rect.ToCanvas();
        var state = SelectLook.StateOf(this);
        look.Draw(canvas, Shapes.Grow(r, MathF.Max(r.Width, r.Height) * GlowReach), (state, Chosen(state), Cross));
    }

    protected override void OnDisable() => look.Forget();

    protected override void OnDestroy() => look.Dispose();

    // The place being shown stays cinnabar under the pointer too, so the button just pressed is seen lit.
    bool Chosen(SelectState state) =>
        state == SelectState.Selected || (state is SelectState.Hovered or SelectState.Pressed && Owner.GetComponent<Selectable>()?.IsSelected == true);

    void Paint(SKCanvas canvas)
    {
        var r = Rect.Rect.ToCanvas();
        var state = SelectLook.StateOf(this);
        var chosen = Chosen(state);
        var radius = MathF.Min(r.Width, r.Height) / 2 - 1.5f;
        var c = new SKPoint(r.MidX, r.MidY);
        var (top, bottom) = chosen ? (Palette.CinnabarTop, Palette.CinnabarBottom) : (Palette.LacquerTop, Palette.LacquerBottom);
        var ring = Palette.Gold;
        switch (state)
        {
            case SelectState.Hovered:
                (top, bottom, ring) = (Palette.Shade(top, 0.15f), Palette.Shade(bottom, 0.12f), Palette.GoldLight);
                break;
            case SelectState.Pressed:
                (top, bottom) = (Palette.Shade(bottom, -0.1f), Palette.Shade(top, -0.15f));
                break;
            case SelectState.Disabled:
                (top, bottom, ring) = (Palette.DisabledTop, Palette.DisabledBottom, Palette.Disabled);
                break;
        }
        if (chosen)
        {
            using var glow = Shapes.Fill(Palette.GoldLight.WithAlpha(150));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, radius * 0.22f);
            canvas.DrawCircle(c, radius, glow);
        }
        using (var edge = Shapes.Fill(Palette.Edge)) canvas.DrawCircle(c, radius + 1, edge);
        var face = new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius);
        using (var fill = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(face, top, bottom) }) canvas.DrawCircle(c, radius, fill);
        using (var pen = Shapes.Stroke(ring, MathF.Max(1.5f, radius * 0.06f))) canvas.DrawCircle(c, radius - radius * 0.09f, pen);
        if (!Cross) return;
        var arm = radius * 0.36f;
        using var cross = Shapes.Stroke(state == SelectState.Disabled ? Palette.Disabled : Palette.Light, MathF.Max(2, radius * 0.12f));
        cross.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(c.X - arm, c.Y - arm, c.X + arm, c.Y + arm, cross);
        canvas.DrawLine(c.X - arm, c.Y + arm, c.X + arm, c.Y - arm, cross);
    }
}
