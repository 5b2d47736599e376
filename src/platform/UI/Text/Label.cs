using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// A text in its rectangle: Chinese and Latin, wrapped to the width or on one line, aligned, with an optional
/// outline and colour tags. A literal label shows its text exactly as given, tags included (a player's name).
/// The lines are worked out again only when the text, its style or the width changes.
/// </summary>
public sealed class Label : Graphic, ILayoutListener
{
    string text = "";
    float fontSize = 20, lineSpacing = 1.2f, minFontSize;
    bool literal, wrap = true, bold, autoHeight;
    TextLayout? layout;
    float layoutWidth = float.NaN, layoutHeight = float.NaN, layoutSize;

    // Glyphs may reach past their line's box (accents, descenders, the outline) by up to this share of the size.
    const float GlyphReach = 0.5f;

    readonly LookCache<(TextLayout, SKColor, SKColor, float, TextAnchor, (int, int)?)> look;

    public Label()
    {
        RaycastTarget = false;
        look = new(PaintText);
    }

    /// <summary>The text; tags are read unless <see cref="Literal"/>.</summary>
    public string Text { get => text; set => Change(ref text, value ?? ""); }
    public float FontSize { get => fontSize; set => Change(ref fontSize, value); }
    /// <summary>With a least size, a text that does not fit its rectangle is drawn smaller, down to that size.</summary>
    public float MinFontSize { get => minFontSize; set => Change(ref minFontSize, value); }
    public float LineSpacing { get => lineSpacing; set => Change(ref lineSpacing, value); }
    public bool Literal { get => literal; set => Change(ref literal, value); }
    public bool Wrap { get => wrap; set => Change(ref wrap, value); }
    public bool Bold { get => bold; set => Change(ref bold, value); }
    public TextAnchor Align { get; set; } = TextAnchor.MiddleLeft;
    /// <summary>A thin line round every glyph, so a coloured text reads on any ground.</summary>
    public SKColor OutlineColor { get; set; } = SKColors.Transparent;
    public float OutlineWidth { get; set; }
    /// <summary>Grows or shrinks the rectangle's height to the wrapped text.</summary>
    public bool AutoHeight { get => autoHeight; set { autoHeight = value; Owner?.GetComponent<UIRect>()?.Invalidate(); } }
    /// <summary>Draws a line under the visible characters from the first to the second index (text being composed).</summary>
    public (int from, int to)? Underline { get; set; }

    /// <summary>The text without tags, as shown.</summary>
    public string VisibleText => Layout().Visible;

    /// <summary>The width the text takes on one line, at its size.</summary>
    public float PreferredWidth => TextLayout.Build(RichText.Parse(text, literal), fontSize, bold, float.PositiveInfinity, lineSpacing).Width;

    /// <summary>The height the text takes at the rectangle's width.</summary>
    public float PreferredHeight => Layout().Height;

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layout = null;
        if (autoHeight && Owner is not null) Rect.Invalidate();
    }

    /// <summary>The lines at the rectangle's present width, reused while nothing changed.</summary>
    public TextLayout Layout()
    {
        var rect = Rect.Rect;
        var width = wrap ? MathF.Max(1, rect.Width) : float.PositiveInfinity;
        var height = minFontSize > 0 ? rect.Height : 0;
        if (layout is not null && layoutWidth == width && layoutHeight == height) return layout;
        layoutWidth = width;
        layoutHeight = height;
        var started = FrameSections.Start();
        var spans = RichText.Parse(text, literal);
        layoutSize = fontSize;
        layout = TextLayout.Build(spans, fontSize, bold, width, lineSpacing);
        // Shrinks in whole steps until the text fits, for captions that must stay on their button.
        while (minFontSize > 0 && layoutSize > minFontSize && !autoHeight && (layout.Height > rect.Height + 0.5f || layout.Width > rect.Width + 0.5f))
        {
            layoutSize = MathF.Max(minFontSize, layoutSize - 1);
            layout = TextLayout.Build(spans, layoutSize, bold, width, lineSpacing);
        }
        FrameSections.End(FrameSection.TextLayout, started);
        return layout;
    }

    void ILayoutListener.LaidOut()
    {
        if (!autoHeight) return;
        var height = Layout().Height;
        if (MathF.Abs(Rect.Rect.Height - height) > 0.01f) Rect.SizeDelta = Rect.SizeDelta with { Y = Rect.SizeDelta.Y + height - Rect.Rect.Height };
    }

    /// <summary>Where the block of lines starts in local drawing units (y down) and where a line starts across.</summary>
    public SKPoint Origin(TextLayout lines)
    {
        var r = Rect.Rect.ToCanvas();
        var v = (int)Align / 3;
        var top = v switch { 0 => r.Top, 1 => r.MidY - lines.Height / 2, _ => r.Bottom - lines.Height };
        return new SKPoint(r.Left, top);
    }

    public float LineX(TextLine line)
    {
        var r = Rect.Rect.ToCanvas();
        return ((int)Align % 3) switch { 0 => r.Left, 1 => r.MidX - line.Width / 2, _ => r.Right - line.Width };
    }

    /// <summary>Draws the text from a kept picture of it while it stays the same (see <see cref="LookCache{TState}"/>).</summary>
    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (text.Length == 0) return;
        var lines = Layout();
        var origin = Origin(lines);
        var area = Rect.Rect.ToCanvas();
        foreach (var line in lines.Lines)
        {
            var x = LineX(line);
            area.Union(new SKRect(x, origin.Y, x + line.Width, origin.Y + lines.Height));
        }
        area.Union(new SKRect(area.Left, origin.Y, area.Right, origin.Y + lines.Height));
        area.Inflate(layoutSize * GlyphReach + OutlineWidth * 2, layoutSize * GlyphReach + OutlineWidth * 2);
        look.Draw(canvas, area, (lines, Tint, OutlineColor, OutlineWidth, Align, Underline));
    }

    protected internal override void OnDisable() => look.Forget();

    protected internal override void OnDestroy() => look.Dispose();

    void PaintText(SKCanvas canvas)
    {
        var lines = Layout();
        var origin = Origin(lines);
        var scale = layoutSize / fontSize;
        if (OutlineWidth > 0 && OutlineColor.Alpha > 0)
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = OutlineWidth * 2 * scale,
                StrokeJoin = SKStrokeJoin.Round,
                Color = OutlineColor.WithAlpha((byte)(OutlineColor.Alpha * Tint.Alpha / 255)),
            };
            Paint(canvas, lines, origin, stroke, outline: true);
        }
        using var fill = new SKPaint { IsAntialias = true };
        Paint(canvas, lines, origin, fill, outline: false);
        if (Underline is { } u && u.to > u.from) DrawUnderline(canvas, lines, origin, u.from, u.to);
    }

    void Paint(SKCanvas canvas, TextLayout lines, SKPoint origin, SKPaint paint, bool outline)
    {
        foreach (var line in lines.Lines)
        {
            var x = LineX(line);
            foreach (var run in line.Runs)
            {
                if (!outline) paint.Color = (run.Color ?? Tint).WithAlpha((byte)((run.Color?.Alpha ?? 255) * Tint.Alpha / 255));
                var font = TextLayout.Font(run.Face, run.Size, run.Bold);
                canvas.DrawText(run.Text, x + run.X, origin.Y + line.Baseline, SKTextAlign.Left, font, paint);
            }
        }
    }

    void DrawUnderline(SKCanvas canvas, TextLayout lines, SKPoint origin, int from, int to)
    {
        var (x0, line) = lines.CaretAt(from);
        var (x1, _) = lines.CaretAt(to);
        var lx = LineX(line);
        var y = origin.Y + line.Baseline + layoutSize * 0.15f;
        using var pen = new SKPaint { IsAntialias = true, Color = Tint, StrokeWidth = MathF.Max(1, layoutSize / 14), Style = SKPaintStyle.Stroke };
        canvas.DrawLine(lx + x0, y, lx + x1, y, pen);
    }
}
