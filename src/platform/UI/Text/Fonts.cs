using System.Collections.Concurrent;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>No typeface on the machine can draw Chinese, so no text of the game can be shown.</summary>
public sealed class FontMissingException(string message) : Exception(message);

/// <summary>
/// The game's typefaces, taken from the system once per process (typefaces never change): a kai face for all text,
/// LXGW WenKai first, and for a character the face lacks, whatever face the system offers for it.
/// </summary>
public static class Fonts
{
    static readonly string[] Preferred = ["LXGW WenKai", "霞鹜文楷"];
    static readonly string[] KaiMarks = ["kai", "楷"];
    const string ChineseSample = "踏云录修炼";

    static readonly Lazy<SKTypeface> regular = new(() => Find(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface> bold = new(() => Find(SKFontStyle.Bold));
    static readonly ConcurrentDictionary<int, SKTypeface> fallbacks = new();

    /// <summary>The face for all text. Throws <see cref="FontMissingException"/> when none can draw Chinese.</summary>
    public static SKTypeface Regular => regular.Value;

    public static SKTypeface Bold => bold.Value;

    /// <summary>True when the text face exists; <paramref name="problem"/> says what is missing otherwise.</summary>
    public static bool TryLoad(out string problem)
    {
        try
        {
            _ = Regular;
            problem = "";
            return true;
        }
        catch (FontMissingException e)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: the text face when it has the glyph.</summary>
    public static SKTypeface For(SKTypeface face, int codepoint)
    {
        if (Has(face, codepoint)) return face;
        return fallbacks.GetOrAdd(codepoint, static c => SKFontManager.Default.MatchCharacter(c) ?? Regular);
    }

    public static bool Has(SKTypeface face, int codepoint)
    {
        return TextLayout.Font(face, 12, false).ContainsGlyph(codepoint);
    }

    static SKTypeface Find(SKFontStyle style)
    {
        var manager = SKFontManager.Default;
        foreach (var family in Preferred)
            if (Usable(manager.MatchFamily(family, style), family) is { } face) return face;
        foreach (var family in manager.FontFamilies)
            if (KaiMarks.Any(m => family.Contains(m, StringComparison.OrdinalIgnoreCase)) && Usable(manager.MatchFamily(family, style), family) is { } face)
                return face;
        if (Usable(manager.MatchCharacter(null, style, null, char.ConvertToUtf32(ChineseSample, 0)), null) is { } any) return any;
        throw new FontMissingException("No installed font can draw Chinese text; install a font with Chinese (fonts-lxgw-wenkai).");
    }

    static SKTypeface? Usable(SKTypeface? face, string? family)
    {
        if (face is null) return null;
        if (family is not null && !string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return null;
        foreach (var rune in ChineseSample.EnumerateRunes())
            if (!Has(face, rune.Value)) return null;
        return face;
    }
}
