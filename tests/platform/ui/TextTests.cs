/*
 * Checks the text path from markup to wrapped lines, and that the fonts can draw what the game
 * writes. RichText.Parse turns a string into styled spans, and TextLayout.Build breaks those spans
 * into lines of runs for a given width. Nothing here needs a runtime or a scene.
 */
using Cloudstep.Platform.UI;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class TextTests
{
    public static TheoryData<string, bool, string, int> Tags => new()
    {
        // text, literal -> visible text, number of spans
        { "攻击 <color=#4f8f7b>+ 64</color>", false, "攻击 + 64", 2 },
        { "<color=#ff000080>半</color><b>粗</b>", false, "半粗", 2 },
        { "<color=red>红</color>", false, "红", 1 },
        { "<color=#zz0000>坏</color>", false, "<color=#zz0000>坏</color>", 1 },
        { "1 < 2 </color> <size=0>", false, "1 < 2 </color> <size=0>", 1 },
        { "<color=#4f8f7b>道号</color>", true, "<color=#4f8f7b>道号</color>", 1 },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void Well_formed_tags_style_the_text_and_anything_else_stays_as_written(string text, bool literal, string visible, int spans)
    {
        // Joined spans must give the visible text, and the count shows where the style changed: a
        // rejected tag stays inside its span and does not split it.
        var parsed = RichText.Parse(text, literal);
        Assert.Equal(visible, string.Concat(parsed.Select(static s => s.Text)));
        Assert.Equal(spans, parsed.Count);
    }

    [Fact]
    public void Colours_nest_and_close_in_order()
    {
        var spans = RichText.Parse("<color=#112233>甲<color=#445566>乙</color>丙</color>丁", false);
        // Closing a tag returns to the colour around it, so 丙 is coloured like 甲; 丁 is outside
        // both tags and has none.
        Assert.Equal([new SKColor(0x11, 0x22, 0x33), new SKColor(0x44, 0x55, 0x66), new SKColor(0x11, 0x22, 0x33), (SKColor?)null], spans.Select(static s => s.Color));
    }

    [Fact]
    public void Wrapped_lines_stay_within_the_width_and_never_start_with_closing_punctuation()
    {
        const string text = "寒潭底下埋了三百年，出鞘时剑脊仍结着薄霜。攻击 + 64，暴击 + 28。A longword stays whole here.";
        foreach (var width in new[] { 60f, 97f, 130f, 211f, 400f })
        {
            var layout = TextLayout.Build(RichText.Parse(text, false), 18, false, width, 1.2f);
            Assert.All(layout.Lines, line => Assert.True(line.Width <= width + 0.5f, $"a line of {line.Width} in {width}"));
            // The first line is skipped because no wrap put its first character there.
            var starts = layout.Lines.Skip(1).Select(l => layout.Visible[l.Start]).ToList();
            Assert.DoesNotContain('，', starts);
            Assert.DoesNotContain('。', starts);
            // Wrapping may drop spaces at a break, so both sides are compared without them; any
            // other lost or repeated character fails.
            Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(layout.Lines.SelectMany(static l => l.Runs).Select(static r => r.Text)).Replace(" ", "", StringComparison.Ordinal));
            // Widths 60 and 97 are left out, as the word may have to be split there.
            if (width >= 130) Assert.Contains(layout.Lines, l => l.Runs.Any(r => r.Text.Contains("longword", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void The_text_face_draws_chinese()
    {
        Assert.True(Fonts.TryLoad(out var problem), problem);
        Assert.True(Fonts.Has(Fonts.Regular, '踏'));
        // Fonts.For may pick another face than Regular, but that face must have the character.
        Assert.True(Fonts.Has(Fonts.For(Fonts.Regular, '€'), '€'));
    }
}
