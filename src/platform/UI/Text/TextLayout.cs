/*
 * Turns styled spans into measured, wrapped lines ready for drawing, and maps between positions in
 * the visible text and x offsets on a line. Build runs two stages in order: Tokenize cuts the
 * spans into measured tokens and fills Visible, then Place groups tokens into units, spreads them
 * over lines and merges neighbours of one style into runs. Indices are UTF-16 offsets into
 * Visible; tokens and runs carry their Start, which lets CaretAt and IndexAt convert both ways.
 * Measuring and Label's painting take their fonts from the same static cache, so widths and drawn
 * glyphs agree.
 */
using System.Text;
using SkiaSharp;

namespace Cloudstep.Platform.UI;

/// <summary>A piece of one line drawn with one face, size and colour; <see cref="Start"/> indexes the visible text.</summary>
public sealed record TextRun(string Text, SKTypeface Face, float Size, bool Bold, SKColor? Color, float X, float Width, int Start);

/// <summary>
/// Place fills the line with run positions counted from its own left edge; Label.LineX adds the
/// alignment when drawing.
/// </summary>
public sealed class TextLine
{
    public List<TextRun> Runs { get; } = [];
    /// <summary>
    /// Trailing spaces are trimmed before this is summed, so they do not shift centred or
    /// right-aligned text.
    /// </summary>
    public float Width { get; internal set; }
    /// <summary>Distance from the top of the text block to this line's top and to its baseline (y down).</summary>
    public float Top { get; internal set; }
    public float Baseline { get; internal set; }
    /// <summary>
    /// Includes the line spacing, so the next line's Top is this Top plus Height.
    /// </summary>
    public float Height { get; internal set; }
    /// <summary>Where the line starts in the visible text, and where it ends.</summary>
    public int Start { get; internal set; }
    /// <summary>
    /// Exclusive, and short of trimmed spaces: "ab cd" broken after the space gives End 2 here and
    /// Start 3 on the next line.
    /// </summary>
    public int End { get; internal set; }
}

/// <summary>
/// Breaks styled text into lines no wider than a width. A line may break after a space and between Chinese
/// characters, but never before closing punctuation or after opening punctuation; a word too long for a line is
/// cut by characters.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Besides steering Breakable, membership in either list makes IsWordRune reject a character,
    /// so it becomes a token of its own.
    /// </summary>
    const string NoLineStart = "，。、！？；：」』）》〉】’”…%,.!?;:)]}·～";
    const string NoLineEnd = "「『（《〈【‘“([{";

    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height { get; private set; }
    /// <summary>The visible text (tags removed).</summary>
    public string Visible { get; private set; } = "";

    /// <summary>
    /// A newline token has empty text and no width; Place opens a line for it but never puts it on
    /// one.
    /// </summary>
    sealed record Token(string Text, SKTypeface Face, float Size, bool Bold, SKColor? Color, float Width, int Start, bool Space, bool Newline);

    /// <summary>
    /// Bold belongs in the key because one face can serve both as it is and emboldened. The fonts
    /// are shared, so a caller must not change or dispose one.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(SKTypeface, float, bool), SKFont> fonts = new();

    /// <summary>The font of a face at a size, made once and shared: fonts are only read once made.</summary>
    public static SKFont Font(SKTypeface face, float size, bool bold) => fonts.GetOrAdd((face, size, bold), static key =>
    {
        var (face, size, bold) = key;
        var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        // Thickens the glyphs only when the chosen face, perhaps a fallback, is not bold itself;
        // otherwise they would be thickened twice.
        if (bold && !face.IsBold) font.Embolden = true;
        return font;
    });

    /// <summary>
    /// An infinite maxWidth breaks lines only at newlines. Empty text still yields one empty line
    /// with the height of the base size.
    /// </summary>
    public static TextLayout Build(IReadOnlyList<TextSpan> spans, float size, bool bold, float maxWidth, float lineSpacing)
    {
        var layout = new TextLayout();
        var tokens = Tokenize(spans, size, bold, layout);
        layout.Place(tokens, size, maxWidth, lineSpacing);
        return layout;
    }

    static List<Token> Tokenize(IReadOnlyList<TextSpan> spans, float baseSize, bool baseBold, TextLayout layout)
    {
        var tokens = new List<Token>();
        var visible = new StringBuilder();
        foreach (var span in spans)
        {
            var size = span.Size ?? baseSize;
            var bold = baseBold || span.Bold;
            var face = bold ? Fonts.Bold : Fonts.Regular;
            var word = new StringBuilder();
            var wordStart = 0;
            void EndWord()
            {
                if (word.Length == 0) return;
                AddWord(tokens, word.ToString(), face, size, bold, span.Color, wordStart);
                word.Clear();
            }

            foreach (var rune in span.Text.EnumerateRunes())
            {
                // Taken before the append, so it is the index of this character itself.
                var at = visible.Length;
                var text = rune.ToString();
                visible.Append(text);
                if (rune.Value == '\n')
                {
                    EndWord();
                    tokens.Add(new Token("", face, size, bold, span.Color, 0, at, false, true));
                }
                else if (Rune.IsWhiteSpace(rune))
                {
                    // White-space characters are one UTF-16 unit long, like the plain space drawn
                    // for them, so offsets in a run still match Visible.
                    EndWord();
                    // A wide space keeps its width; every other space is drawn as a plain one.
                    tokens.Add(Measure(rune.Value == '\u3000' ? text : " ", face, size, bold, span.Color, at, space: true));
                }
                else if (IsWordRune(rune))
                {
                    if (word.Length == 0) wordStart = at;
                    word.Append(text);
                }
                else
                {
                    EndWord();
                    tokens.Add(Measure(text, Fonts.For(face, rune.Value), size, bold, span.Color, at, space: false));
                }
            }
            // The style may change with the next span, so the word ends here; Breakable still
            // holds both halves together, as in "ab" followed by a bold "cd".
            EndWord();
        }
        layout.Visible = visible.ToString();
        return tokens;
    }

    // Latin letters, digits and their punctuation hold together as words; Chinese breaks anywhere.
    static bool IsWordRune(Rune r) => r.Value < 0x2E80 && !NoLineStart.Contains(r.ToString(), StringComparison.Ordinal) && !NoLineEnd.Contains(r.ToString(), StringComparison.Ordinal);

    static void AddWord(List<Token> tokens, string word, SKTypeface face, float size, bool bold, SKColor? color, int start)
    {
        // One missing glyph splits the word into single characters, each with a face that can draw
        // it. They remain word tokens, so Place still keeps them together.
        var whole = true;
        foreach (var r in word.EnumerateRunes()) whole &= Fonts.Has(face, r.Value);
        if (whole)
        {
            tokens.Add(Measure(word, face, size, bold, color, start, space: false));
            return;
        }
        var at = start;
        foreach (var r in word.EnumerateRunes())
        {
            tokens.Add(Measure(r.ToString(), Fonts.For(face, r.Value), size, bold, color, at, space: false));
            at += r.Utf16SequenceLength;
        }
    }

    static Token Measure(string text, SKTypeface face, float size, bool bold, SKColor? color, int start, bool space)
    {
        var font = Font(face, size, bold);
        return new Token(text, face, size, bold, color, font.MeasureText(text), start, space, false);
    }

    /// <summary>
    /// A space clings to what precedes it, so a break falls after it. In "ab，cd" the only break is
    /// after the comma.
    /// </summary>
    bool Breakable(Token before, Token after) =>
        !after.Space && !before.Newline
        && !(after.Text.Length > 0 && NoLineStart.Contains(after.Text[0]))
        && !(before.Text.Length > 0 && NoLineEnd.Contains(before.Text[^1]))
        && !(IsWord(before) && IsWord(after));

    static bool IsWord(Token t) => !t.Space && !t.Newline && t.Text.Length > 0 && t.Text.EnumerateRunes().All(IsWordRune);

    void Place(List<Token> tokens, float baseSize, float maxWidth, float lineSpacing)
    {
        // Units are the stretches that must stay on one line.
        var units = new List<List<Token>>();
        foreach (var t in tokens)
        {
            if (units.Count == 0 || t.Newline || units[^1][^1].Newline || Breakable(units[^1][^1], t)) units.Add([t]);
            else units[^1].Add(t);
        }
        var lines = new List<List<Token>> { new() };
        float width = 0;
        foreach (var unit in units)
        {
            if (unit[0].Newline)
            {
                lines.Add([]);
                width = 0;
                continue;
            }
            var unitWidth = unit.Sum(static t => t.Width);
            // A unit that fits nowhere else moves down whole. The width > 0 test avoids leaving an
            // empty line above a unit that is too wide even alone, and 0.01 absorbs rounding in
            // the sums.
            if (width > 0 && width + unitWidth > maxWidth + 0.01f)
            {
                lines.Add([]);
                width = 0;
            }
            foreach (var t in unit)
            {
                // The first line keeps its leading spaces; lines opened by a newline lose theirs,
                // though Visible still counts them.
                if (t.Space && lines[^1].Count == 0 && lines.Count > 1) continue;
                if (t.Width > maxWidth && !t.Space && t.Text.Length > 1) width = Cut(t, lines, width, maxWidth);
                else
                {
                    // Only a unit wider than a whole line is split between its tokens, overriding
                    // Breakable: with maxWidth 100, tokens of 70 and 40 land on two lines.
                    if (width > 0 && width + t.Width > maxWidth + 0.01f && !t.Space && unitWidth > maxWidth)
                    {
                        lines.Add([]);
                        width = 0;
                    }
                    lines[^1].Add(t);
                    width += t.Width;
                }
            }
        }
        float top = 0;
        var baseFont = Font(Fonts.Regular, baseSize, false);
        foreach (var tokensOfLine in lines)
        {
            while (tokensOfLine.Count > 0 && tokensOfLine[^1].Space) tokensOfLine.RemoveAt(tokensOfLine.Count - 1);
            var line = new TextLine { Top = top };
            var maxSize = tokensOfLine.Count == 0 ? baseSize : MathF.Max(baseSize, tokensOfLine.Max(static t => t.Size));
            var metrics = baseFont.Metrics;
            // Scales the regular face's metrics to the largest size on the line, never below the
            // base size, so a fallback face does not alter the line height.
            var k = maxSize / baseSize;
            var ascent = -metrics.Ascent * k;
            var descent = metrics.Descent * k;
            line.Height = (ascent + descent) * lineSpacing;
            // Spacing is shared equally above and below: ascent 18, descent 6 and spacing 1.2 give
            // height 28.8 and a baseline 20.4 below the top.
            line.Baseline = top + (line.Height - ascent - descent) / 2 + ascent;
            float x = 0;
            foreach (var t in tokensOfLine)
            {
                // A run must cover one unbroken stretch of Visible, because CaretAt and IndexAt
                // add offsets within it to its Start; hence the index test beside the style tests.
                var last = line.Runs.Count > 0 ? line.Runs[^1] : null;
                if (last is not null && last.Face == t.Face && last.Size == t.Size && last.Color == t.Color && last.Bold == t.Bold && last.Start + last.Text.Length == t.Start)
                    line.Runs[^1] = last with { Text = last.Text + t.Text, Width = last.Width + t.Width };
                else line.Runs.Add(new TextRun(t.Text, t.Face, t.Size, t.Bold, t.Color, x, t.Width, t.Start));
                x += t.Width;
            }
            line.Width = x;
            line.Start = tokensOfLine.Count > 0 ? tokensOfLine[0].Start : (Lines.Count > 0 ? Lines[^1].End : 0);
            line.End = tokensOfLine.Count > 0 ? tokensOfLine[^1].Start + tokensOfLine[^1].Text.Length : line.Start;
            Lines.Add(line);
            Width = MathF.Max(Width, x);
            top += line.Height;
        }
        Height = top;
    }

    /// <summary>
    /// Cuts by characters and returns the width used on the last line, where the next token
    /// continues. With maxWidth 25 and characters 10 wide, "abcde" becomes "ab", "cd", "e" and
    /// returns 10.
    /// </summary>
    static float Cut(Token word, List<List<Token>> lines, float width, float maxWidth)
    {
        var font = Font(word.Face, word.Size, word.Bold);
        var at = word.Start;
        foreach (var r in word.Text.EnumerateRunes())
        {
            var piece = r.ToString();
            var w = font.MeasureText(piece);
            // Each line takes at least one character, even one wider than maxWidth.
            if (width > 0 && width + w > maxWidth)
            {
                lines.Add([]);
                width = 0;
            }
            lines[^1].Add(word with { Text = piece, Width = w, Start = at });
            width += w;
            at += piece.Length;
        }
        return width;
    }

    /// <summary>The x of the caret before visible character <paramref name="index"/>, and its line.</summary>
    public (float x, TextLine line) CaretAt(int index)
    {
        if (Lines.Count == 0) return (0, new TextLine());
        foreach (var line in Lines)
        {
            // An index equal to End stays on this line, so where a break dropped no space the
            // caret shows at the end of the upper line.
            if (index > line.End && line != Lines[^1]) continue;
            foreach (var run in line.Runs)
            {
                if (index > run.Start + run.Text.Length) continue;
                // An index before the run, such as one in dropped leading spaces, clamps to the
                // run's left edge.
                var within = Math.Clamp(index - run.Start, 0, run.Text.Length);
                var font = Font(run.Face, run.Size, run.Bold);
                return (run.X + font.MeasureText(run.Text[..within]), line);
            }
            // Reached on an empty line, or on the last line when the index lies beyond its runs.
            return (line.Width, line);
        }
        return (Lines[^1].Width, Lines[^1]);
    }

    /// <summary>The visible index nearest to x on a line.</summary>
    public int IndexAt(TextLine line, float x)
    {
        // Candidates are the line's start and the right edge of each character, with x counted
        // from the line's left edge. For edges 0, 10 and 20, x = 14 picks Start + 1.
        var best = line.Start;
        var bestDistance = MathF.Abs(x);
        foreach (var run in line.Runs)
        {
            var font = Font(run.Face, run.Size, run.Bold);
            var i = 0;
            foreach (var r in run.Text.EnumerateRunes())
            {
                i += r.Utf16SequenceLength;
                var d = MathF.Abs(run.X + font.MeasureText(run.Text[..i]) - x);
                // Strictly less, so a tie keeps the earlier index.
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = run.Start + i;
                }
            }
        }
        return best;
    }
}
