/*
 * Checks how a text field handles typing, editing keys, pasting and input-method composition, and
 * when it reports that editing has ended. The constructor builds a field limited to six characters
 * and clicks it, and xUnit makes a new instance for each test, so every test starts with that
 * field empty and focused. Input goes in frame by frame, and the texts passed to OnEndEdit gather
 * in a list that the tests compare.
 */
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class InputFieldTests : UiScene
{
    readonly InputField field;
    readonly List<string> ended = [];

    public InputFieldTests()
    {
        var rect = Box(canvas, "field", 100, 100, 300, 40);
        With(rect, new Image());
        var text = Box(rect.Owner, "text", 0, 0, 300, 40);
        field = With(rect, new InputField { TextComponent = With(text, new Label()), CharacterLimit = 6 });
        field.OnEndEdit.AddListener(ended.Add);
        Click(150, 120);
    }

    /// <summary>
    /// Press and release take a frame each, so a later call with the same key counts as a new
    /// press. Inside this class the method's name hides the enum's in expressions, which is why
    /// callers spell out the enum's full name.
    /// </summary>
    void Key(Key key)
    {
        Frame(i => i.SetKey(key, true));
        Frame(i => i.SetKey(key, false));
    }

    [Fact]
    public void Typing_and_the_editing_keys_change_the_text_at_the_caret()
    {
        Assert.True(field.IsFocused);
        Frame(i => i.AddText("云无涯"));
        // The caret goes from 3 to 2, and Backspace removes the character before it, leaving the
        // caret at 1, between the two that remain; the next text lands there.
        Key(Cloudstep.Platform.Input.Key.Left);
        Key(Cloudstep.Platform.Input.Key.Backspace);
        Assert.Equal("云涯", field.Text);
        Frame(i => i.AddText("<b>"));
        Assert.Equal("云<b>涯", field.Text);
        Key(Cloudstep.Platform.Input.Key.Home);
        Key(Cloudstep.Platform.Input.Key.Delete);
        Key(Cloudstep.Platform.Input.Key.End);
        // The control character is dropped and only the exclamation mark is kept.
        Frame(i => i.AddText("\u0001!"));
        Assert.Equal("<b>涯!", field.Text);
        // The field shows its text literally, tags and all.
        Assert.Equal("<b>涯!", field.TextComponent!.VisibleText);
        Assert.Equal(field.Text.Length, field.CaretPosition);

        // Past the field's width the text shows its end, where the caret is.
        field.CharacterLimit = 0;
        // With the limit at 0 the length is unbounded, so this text can outgrow the 300 wide
        // field.
        Frame(i => i.AddText("一二三四五六七八九十一二三四五六七八九十"));
        Assert.Equal(TextAnchor.MiddleRight, field.TextComponent.Align);
        field.Text = "";
        Assert.Equal(TextAnchor.MiddleLeft, field.TextComponent.Align);
    }

    [Fact]
    public void The_limit_counts_characters_and_holds_for_typing_and_pasting()
    {
        runtime.Input.Clipboard = () => "踏云\n录修炼成仙";
        Frame(i => i.AddText("👍🏽道"));
        // The thumb with its skin tone is four UTF-16 units but one text element, so with the
        // second character the field holds two of its six.
        Assert.Equal(2, field.Text.Length == 0 ? 0 : new System.Globalization.StringInfo(field.Text).LengthInTextElements);
        Frame(i =>
        {
            i.SetKey(Cloudstep.Platform.Input.Key.Control, true);
            i.SetKey(Cloudstep.Platform.Input.Key.V, true);
        });
        // Four places were left: the line break is skipped, four characters go in and the rest of
        // the clipboard is cut.
        Assert.Equal("👍🏽道踏云录修", field.Text);
        Key(Cloudstep.Platform.Input.Key.Backspace);
        Key(Cloudstep.Platform.Input.Key.Home);
        // One Right and one Backspace must pass over and delete the whole emoji; stepping by
        // UTF-16 unit would leave a broken piece behind.
        Key(Cloudstep.Platform.Input.Key.Right);
        Key(Cloudstep.Platform.Input.Key.Backspace);
        Assert.Equal("道踏云录", field.Text);
    }

    [Fact]
    public void The_composition_shows_underlined_at_the_caret_until_the_input_method_commits_it()
    {
        Frame(i => i.AddText("云"));
        Frame(i => i.Composition = "wu ya");
        Assert.Equal("云", field.Text);
        Assert.Equal("云wu ya", field.TextComponent!.Text);
        // The pair is start and end, not start and length: the five composed characters begin at 1
        // and end before 6.
        Assert.Equal((1, 6), field.TextComponent.Underline);
        // The composition is cleared in the same frame that delivers the committed text, so the
        // two are not shown together.
        Frame(i =>
        {
            i.Composition = "";
            i.AddText("无涯");
        });
        Assert.Equal("云无涯", field.Text);
        Assert.Null(field.TextComponent.Underline);
    }

    [Fact]
    public void Enter_or_a_press_elsewhere_ends_editing_and_numbers_take_digits_only()
    {
        field.ContentType = ContentType.IntegerNumber;
        Frame(i => i.AddText("1a2"));
        Key(Cloudstep.Platform.Input.Key.Enter);
        Assert.Equal(["12"], ended);
        Assert.False(field.IsFocused);
        // Without focus, typed text is ignored.
        Frame(i => i.AddText("3"));
        Assert.Equal("12", field.Text);
        Click(150, 120);
        Click(900, 600);
        // The second end of editing is reported although the text did not change in between.
        Assert.Equal(["12", "12"], ended);
    }

    [Fact]
    public void A_field_made_outside_a_build_draws_its_caret_once_focused()
    {
        var rect = Box(canvas, "late", 100, 300, 300, 40);
        With(rect, new Image());
        // The text component is assigned only after the field has been added, so the caret cannot
        // depend on it being there from the start.
        var late = With(rect, new InputField());
        late.TextComponent = With(Box(rect.Owner, "text", 0, 0, 300, 40), new Label { Color = SkiaSharp.SKColors.Red });
        Click(150, 320);
        Frame(i => i.AddText("道"));
        Assert.NotNull(late.TextComponent.Owner.FindChild("Caret"));
        using var image = new Cloudstep.Platform.Drawing.ScreenPainter().Snapshot(runtime);
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        // The text starts at the field's left edge, 100, so one pixel past the line's width is
        // where the caret stands.
        var x = 100 + (int)late.TextComponent.Layout().Lines[0].Width + 1;
        Assert.Contains(Enumerable.Range(305, 30), y => pixels.GetPixel(x, y).Red > 200);
    }
}
