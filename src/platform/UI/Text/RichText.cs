using System.Globalization;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>A stretch of text with one style: its colour (null keeps the label's), size factor and weight.</summary>
public readonly record struct TextSpan(string Text, SKColor? Color, float? Size, bool Bold);

/// <summary>
/// Reads the tags a text may carry: &lt;color=#rrggbb&gt; (or #rrggbbaa, or a colour name), &lt;b&gt; and
/// &lt;size=N&gt;, each closed by its end tag. Anything that is not a well-formed tag stays as text.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = SKColors.Red,
        ["green"] = new(0, 128, 0),
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["purple"] = SKColors.Purple,
        ["cyan"] = SKColors.Cyan,
    };

    /// <summary>Splits a text into styled spans; with <paramref name="literal"/> the whole text is one plain span.</summary>
    public static List<TextSpan> Parse(string text, bool literal)
    {
        var spans = new List<TextSpan>();
        if (literal)
        {
            spans.Add(new TextSpan(text, null, null, false));
            return spans;
        }
        var colours = new Stack<SKColor>();
        var sizes = new Stack<float>();
        var bold = 0;
        var run = new System.Text.StringBuilder();
        void Flush()
        {
            if (run.Length == 0) return;
            spans.Add(new TextSpan(run.ToString(), colours.Count > 0 ? colours.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null, bold > 0));
            run.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is var end and > 0)
            {
                var tag = text[(i + 1)..end];
                if (Apply(tag, colours, sizes, ref bold, Flush))
                {
                    i = end + 1;
                    continue;
                }
            }
            run.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    static bool Apply(string tag, Stack<SKColor> colours, Stack<float> sizes, ref int bold, Action flush)
    {
        switch (tag)
        {
            case "b":
                flush();
                bold++;
                return true;
            case "/b" when bold > 0:
                flush();
                bold--;
                return true;
            case "/color" when colours.Count > 0:
                flush();
                colours.Pop();
                return true;
            case "/size" when sizes.Count > 0:
                flush();
                sizes.Pop();
                return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal) && ParseColour(tag[6..].Trim('"')) is { } colour)
        {
            flush();
            colours.Push(colour);
            return true;
        }
        if (tag.StartsWith("size=", StringComparison.Ordinal) && float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }

    /// <summary>"#rgb", "#rrggbb", "#rrggbbaa" or a colour name; null when it is none of those.</summary>
    public static SKColor? ParseColour(string text)
    {
        if (Named.TryGetValue(text, out var named)) return named;
        if (text.Length is not (4 or 7 or 9) || text[0] != '#') return null;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return null;
        return text.Length switch
        {
            4 => new SKColor((byte)((v >> 8 & 0xf) * 17), (byte)((v >> 4 & 0xf) * 17), (byte)((v & 0xf) * 17)),
            7 => new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v),
            _ => new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v),
        };
    }
}
