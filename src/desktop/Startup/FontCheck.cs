using SkiaSharp;

namespace Cloudstep.Desktop.Startup;

/// <summary>Every text in the game is Chinese: without a face that has its glyphs the game would show boxes.</summary>
public static class FontCheck
{
    // Rare enough to be missing from a face with only a few common characters: it is in the game's own name.
    const char Probe = '踏';
    static readonly string[] ChineseLanguages = ["zh-Hans", "zh-CN", "zh"];

    /// <summary>Returns the family that will draw Chinese text, or throws a <see cref="StartupError"/>.</summary>
    public static string Require()
    {
        using var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ChineseLanguages, Probe);
        if (face is not null)
        {
            using var font = new SKFont(face);
            if (font.ContainsGlyph(Probe)) return face.FamilyName;
        }
        throw new StartupError("no Chinese font found: install LXGW WenKai (Debian: apt-get install fonts-lxgw-wenkai) or any font with Chinese");
    }
}
