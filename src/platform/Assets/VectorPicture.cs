using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Cloudstep.Platform.Drawing;
using Svg.Skia;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// One SVG file. Its size comes from the root element alone, so loading an atlas parses nothing; the drawing is
/// parsed on first paint (or ahead, <see cref="Prepare"/>) and painted once per raster scale into an image. Both
/// steps are thread-safe and happen at most once, so a paint started ahead on a worker is waited for, not repeated.
/// </summary>
public sealed class VectorPicture
{
    // Scales are rounded up to quarter steps, so a sprite drawn at a steady size keeps one image.
    const float ScaleStep = 0.25f;
    // Keeps a runaway scale from asking for an image bigger than a 4K screen.
    const int MaxSide = 4096;

    readonly Lazy<SKRect> bounds;
    readonly Lazy<SKPicture?> parsed;
    readonly ConcurrentDictionary<int, Lazy<PaintedPicture?>> images = new();
    // Paints started ahead on workers, by scale step, so a picture asked for again is not started twice.
    readonly ConcurrentDictionary<int, Task> ahead = new();
    // The document itself when it is not read from the file (a part cut out of a figure).
    readonly string? text;
    string? fault;
    int paints;

    internal VectorPicture(string path, string? text = null)
    {
        Path = path;
        this.text = text;
        bounds = new(ReadBounds, LazyThreadSafetyMode.ExecutionAndPublication);
        parsed = new(Parse, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Path { get; }

    /// <summary>The picture's size in units (its declared width and height), or empty when the file is unreadable.</summary>
    public SKRect Bounds => bounds.Value;

    /// <summary>True when the file declares a drawable size; faults inside the drawing show at the first paint.</summary>
    public bool IsReadable => Bounds.Width > 0 && Bounds.Height > 0;

    /// <summary>Why the file could not be read or drawn, once that is known.</summary>
    public string? Fault => fault;

    /// <summary>How many images of this picture have been painted (one per scale step ever drawn).</summary>
    public int Paints => Volatile.Read(ref paints);

    /// <summary>The picture painted at <paramref name="scale"/> device pixels per unit (rounded up to a step), painted on first need.</summary>
    public PaintedPicture? ImageAt(float scale) => Entry(scale).Value;

    /// <summary>
    /// The image at <paramref name="scale"/> when it is painted already; otherwise null, with <paramref name="painting"/>
    /// the worker painting it (started by the first such call, shared by the later ones).
    /// </summary>
    public PaintedPicture? ImageIfPainted(float scale, out Task? painting)
    {
        var entry = Entry(scale);
        if (entry.IsValueCreated)
        {
            painting = null;
            return entry.Value;
        }
        painting = PaintAhead(StepOf(scale), entry);
        if (!painting.IsCompleted) return null;
        painting = null;
        return entry.Value;
    }

    // Apart from the look-up above, which every sprite makes every frame: the worker's closure is made only here.
    Task PaintAhead(int step, Lazy<PaintedPicture?> entry) => ahead.GetOrAdd(step, _ => Task.Run(() => entry.Value));

    /// <summary>Reads the drawing now, and paints it at <paramref name="scale"/> when one is given (both at most once).</summary>
    public void Prepare(float? scale = null)
    {
        if (scale is { } s) ImageAt(s);
        else _ = parsed.Value;
    }

    static int StepOf(float scale) => Math.Max(1, (int)MathF.Ceiling(scale / ScaleStep - 1e-3f));

    // Looked up before it is made: the maker is a delegate made anew at each call, and every sprite asks every frame.
    Lazy<PaintedPicture?> Entry(float scale)
    {
        var step = StepOf(scale);
        return images.TryGetValue(step, out var entry) ? entry
            : images.GetOrAdd(step, s => new Lazy<PaintedPicture?>(() => Paint(s * ScaleStep), LazyThreadSafetyMode.ExecutionAndPublication));
    }

    SKRect ReadBounds()
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = text is null ? XmlReader.Create(Path, settings) : XmlReader.Create(new StringReader(text), settings);
            if (reader.MoveToContent() == XmlNodeType.Element && reader.LocalName == "svg")
            {
                if (Length(reader.GetAttribute("width")) is { } w && Length(reader.GetAttribute("height")) is { } h) return new SKRect(0, 0, w, h);
                var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
                if (box is { Length: 4 } && Length(box[2]) is { } bw && Length(box[3]) is { } bh) return new SKRect(0, 0, bw, bh);
            }
        }
        catch (XmlException e)
        {
            fault = e.Message;
            return SKRect.Empty;
        }
        catch (IOException e)
        {
            fault = e.Message;
            return SKRect.Empty;
        }
        // No plain size on the root: let the full parse decide.
        return parsed.Value?.CullRect ?? SKRect.Empty;
    }

    static float? Length(string? text)
    {
        if (text is null) return null;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;
    }

    SKPicture? Parse()
    {
        // A broken file is a content fault to report, not a reason to stop the game.
        try
        {
            using var svg = text is null ? SKSvg.CreateFromFile(Path) : SKSvg.CreateFromSvg(text);
            if (svg.Picture is not { } drawn)
            {
                fault ??= "it draws nothing";
                return null;
            }
            // The document's model takes many times the memory of its drawing, and only the drawing is painted again.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
            return recorder.EndRecording();
        }
        catch (Exception e)
        {
            fault = e.Message;
            return null;
        }
    }

    PaintedPicture? Paint(float scale)
    {
        var started = FrameSections.Start();
        var size = Bounds;
        if (parsed.Value is not { } picture || !IsReadable) return null;
        var cull = picture.CullRect;
        if (cull.Width <= 0 || cull.Height <= 0) return null;
        scale = MathF.Min(scale, MaxSide / MathF.Max(size.Width, size.Height));
        var width = Math.Max(1, (int)MathF.Ceiling(size.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null) return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        Interlocked.Increment(ref paints);
        var kept = PaintedPicture.Keep(surface);
        FrameSections.End(FrameSection.PictureMain, started);
        return kept;
    }
}
