using System.Globalization;
using Cloudstep.Platform.Input;

namespace Cloudstep.Platform.UI;

public enum ContentType { Standard, IntegerNumber }

/// <summary>
/// A line of text the player edits: typing (the input method's committed text included, its composition shown
/// underlined at the caret), backspace, delete, the arrows, home and end, and pasting. A character limit counts
/// what a reader counts as characters. The text is always shown literally.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler, ISelectHandler
{
    // A held key repeats after a pause, as a keyboard does.
    const double RepeatDelay = 0.5, RepeatEvery = 0.05;

    string text = "";
    int caret;
    Key repeating;
    double repeatAt;
    CaretGraphic? caretGraphic;
    Label? textComponent;
    TextAnchor? alignment;

    public Label? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            Show();
        }
    }
    /// <summary>Shown while the field is empty ("输入名字").</summary>
    public Label? Placeholder { get; set; }
    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public ContentType ContentType { get; set; }

    public UIEvent<string> OnValueChanged { get; } = new();
    /// <summary>Raised when editing ends: Enter, or the keyboard going elsewhere.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>A field looks selected while it has the keyboard.</summary>
    public override bool IsSelected { get => IsFocused || base.IsSelected; set => base.IsSelected = value; }
    /// <summary>Text the input method is composing, shown at the caret.</summary>
    public string Composition { get; private set; } = "";

    public string Text
    {
        get => text;
        set
        {
            var v = Limit(Filter(value ?? ""), CharacterLimit);
            if (v == text) return;
            text = v;
            caret = Math.Min(caret, text.Length);
            Show();
            OnValueChanged.Invoke(text);
        }
    }

    /// <summary>The caret's place in <see cref="Text"/>, in UTF-16 units, always between characters.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            Show();
        }
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        Show();
    }

    // The caret is drawn by a child of the text, made once the field has its text and is in the scene.
    void EnsureCaret()
    {
        if (caretGraphic is not null || TextComponent is null || Owner is null) return;
        TextComponent.Literal = true;
        TextComponent.Wrap = false;
        var caretObject = new SceneObject("Caret");
        caretObject.SetParent(TextComponent.Owner, false);
        caretObject.AddComponent<UIRect>().Fill();
        caretGraphic = caretObject.AddComponent(new CaretGraphic { Field = this });
    }

    public void OnSelect()
    {
        IsFocused = true;
        caret = text.Length;
        Show();
        Refresh();
    }

    public void OnDeselect()
    {
        IsFocused = false;
        Composition = "";
        Show();
        Refresh();
        OnEndEdit.Invoke(text);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (TextComponent is null || !IsFocused) return;
        var lines = TextComponent.Layout();
        if (lines.Lines.Count == 0) return;
        var local = UIPoint.ScreenToLocal(TextComponent.Rect, e.Position);
        var line = lines.Lines[0];
        caret = Math.Min(text.Length, lines.IndexAt(line, local.X - TextComponent.LineX(line)));
        Show();
    }

    public void OnUpdateSelected(InputState input)
    {
        if (!IsInteractable) return;
        if (input.Composition != Composition)
        {
            Composition = input.Composition;
            Show();
        }
        foreach (var rune in input.Typed.EnumerateRunes())
        {
            if (rune.Value is '\n' or '\r')
            {
                EventSystem.For(Runtime).SetSelected(null);
                return;
            }
            if (!System.Text.Rune.IsControl(rune)) Insert(rune.ToString());
        }
        if (input.IsHeld(Key.Control) && input.WentDown(Key.V) && input.Clipboard is { } clipboard)
            Insert(string.Concat(clipboard().Where(static c => !char.IsControl(c))));
        if (input.WentDown(Key.Enter))
        {
            EventSystem.For(Runtime).SetSelected(null);
            return;
        }
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End])
            if (KeyPressed(input, key)) Edit(key);
    }

    // True on the frame a key goes down and then at the repeat rate while it is held.
    bool KeyPressed(InputState input, Key key)
    {
        var now = Runtime.Time.RealTime;
        if (input.WentDown(key))
        {
            repeating = key;
            repeatAt = now + RepeatDelay;
            return true;
        }
        if (repeating != key || !input.IsHeld(key) || now < repeatAt) return false;
        repeatAt = now + RepeatEvery;
        return true;
    }

    void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                var from = Previous(caret);
                Replace(from, caret, "");
                break;
            case Key.Delete when caret < text.Length:
                Replace(caret, Next(caret), "");
                break;
            case Key.Left:
                caret = Previous(caret);
                break;
            case Key.Right:
                caret = Next(caret);
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = text.Length;
                break;
        }
        Show();
    }

    /// <summary>Puts text in at the caret, as much as the limit leaves room for.</summary>
    public void Insert(string typed)
    {
        typed = Filter(typed);
        if (CharacterLimit > 0)
        {
            // A full field takes nothing more.
            var room = CharacterLimit - Count(text);
            if (room <= 0) return;
            typed = Limit(typed, room);
        }
        if (typed.Length == 0) return;
        Replace(caret, caret, typed);
    }

    void Replace(int from, int to, string with)
    {
        text = text[..from] + with + text[to..];
        caret = from + with.Length;
        Show();
        OnValueChanged.Invoke(text);
    }

    string Filter(string s) => ContentType == ContentType.IntegerNumber ? string.Concat(s.Where(char.IsAsciiDigit)) : s;

    static int Count(string s) => new StringInfo(s).LengthInTextElements;

    static string Limit(string s, int limit)
    {
        if (limit <= 0) return limit < 0 ? "" : s;
        var info = new StringInfo(s);
        return info.LengthInTextElements <= limit ? s : info.SubstringByTextElements(0, limit);
    }

    int Previous(int at)
    {
        var last = 0;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext() && e.ElementIndex < at) last = e.ElementIndex;
        return at == 0 ? 0 : last;
    }

    int Next(int at)
    {
        if (at >= text.Length) return text.Length;
        return at + StringInfo.GetNextTextElementLength(text, at);
    }

    void Show()
    {
        if (TextComponent is null) return;
        EnsureCaret();
        var shown = Composition.Length > 0 ? text[..caret] + Composition + text[caret..] : text;
        TextComponent.Text = shown;
        TextComponent.Underline = Composition.Length > 0 ? (caret, caret + Composition.Length) : null;
        // A text wider than the field shows its end, where the caret is, rather than its start.
        alignment ??= TextComponent.Align;
        var tooWide = TextComponent.PreferredWidth > TextComponent.Rect.Rect.Width;
        TextComponent.Align = tooWide ? (TextAnchor)((int)alignment.Value / 3 * 3 + 2) : alignment.Value;
        if (Placeholder is not null) Placeholder.Enabled = shown.Length == 0;
    }

    /// <summary>Where the caret is drawn in the shown text (after any composition).</summary>
    internal int ShownCaret => caret + Composition.Length;
}
