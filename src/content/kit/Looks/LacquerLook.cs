using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

public enum Lacquer
{
    /// <summary>A plate or an ordinary button: dark lacquer.</summary>
    Dark,
    /// <summary>The one main action of a screen, and danger: cinnabar.</summary>
    Cinnabar,
}

/// <summary>
/// Lacquer with a gold hairline and cut corners: plates, buttons, tabs and the title ribbon. On a control it
/// follows the state: lighter when hovered, darker when pressed, a bright gold edge and glow when selected,
/// greyed when disabled.
/// </summary>
public sealed class LacquerLook : Graphic
{
    public Lacquer Kind { get; set; }
    /// <summary>Pointed ends instead of cut corners (a title ribbon).</summary>
    public bool Pointed { get; set; }
    public float Cut { get; set; } = 7;

    // The selected glow reaches this far outside the rectangle.
    const float GlowReach = 14;

    readonly LookCache<(SelectState, Lacquer, bool, float, byte)> look;

    public LacquerLook() => look = new(Paint);

    public override void Draw(SKCanvas canvas, DrawContext context) =>
        look.Draw(canvas, Shapes.Grow(Rect.Rect.ToCanvas(), GlowReach), (SelectLook.StateOf(this), Kind, Pointed, Cut, Tint.Alpha));

    protected override void OnDisable() => look.Forget();

    protected override void OnDestroy() => look.Dispose();

    void Paint(SKCanvas canvas)
    {
        var r = Rect.Rect.ToCanvas();
        var state = SelectLook.StateOf(this);
        var (top, bottom) = Kind == Lacquer.Cinnabar ? (Palette.CinnabarTop, Palette.CinnabarBottom) : (Palette.LacquerTop, Palette.LacquerBottom);
        var line = Kind == Lacquer.Cinnabar ? Palette.GoldLight : Palette.Gold;
        var lineWidth = 1.3f;
        switch (state)
        {
            case SelectState.Hovered:
                (top, bottom, line) = (Palette.Shade(top, 0.14f), Palette.Shade(bottom, 0.12f), Palette.GoldLight);
                break;
            case SelectState.Pressed:
                (top, bottom) = (Palette.Shade(bottom, -0.1f), Palette.Shade(top, -0.15f));
                break;
            case SelectState.Selected:
                (line, lineWidth) = (Palette.GoldLight, 2.2f);
                break;
            case SelectState.Disabled:
                (top, bottom, line) = (Palette.DisabledTop, Palette.DisabledBottom, Palette.Disabled);
                break;
        }
        using var outer = Shape(r, Cut);
        if (state == SelectState.Selected)
        {
            using var glow = Shapes.Fill(Palette.Gold.WithAlpha(110));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 4);
            canvas.DrawPath(outer, glow);
        }
        using (var edge = Shapes.Fill(Palette.Edge.WithAlpha((byte)(Tint.Alpha * 0.9f)))) canvas.DrawPath(outer, edge);
        var body = Shapes.Grow(r, -1);
        using var inner = Shape(body, Cut - 0.5f);
        using (var fill = new SKPaint { IsAntialias = true, Shader = Shapes.Vertical(body, top, bottom) })
        {
            fill.Color = fill.Color.WithAlpha(Tint.Alpha);
            canvas.DrawPath(inner, fill);
        }
        // A faint sheen along the top edge gives the lacquer its depth.
        using (var sheen = Shapes.Stroke(SKColors.White.WithAlpha(state == SelectState.Pressed ? (byte)0 : (byte)26), 1))
            canvas.DrawLine(body.Left + Cut, body.Top + 1.5f, body.Right - Cut, body.Top + 1.5f, sheen);
        var hair = Shapes.Grow(r, -4);
        if (hair.Width > 8 && hair.Height > 8)
        {
            using var hairline = Shape(hair, MathF.Max(2, Cut - 3));
            using var pen = Shapes.Stroke(line.WithAlpha((byte)(Tint.Alpha * 0.95f)), lineWidth);
            canvas.DrawPath(hairline, pen);
        }
    }

    SKPath Shape(SKRect r, float cut) => Pointed ? Shapes.Ribbon(r, MathF.Min(r.Height / 2, cut * 2.2f)) : Shapes.Chamfered(r, cut);
}
