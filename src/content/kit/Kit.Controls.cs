/*
 * Builds the controls of a pane: buttons, check boxes, tabs, text fields, sliders and a progress
 * bar. Each builder has Make create a placed object under the parent, adds the graphics that draw
 * it and the platform component that runs it, then returns the component the caller keeps.
 * Starting values go in before the caller's listeners are attached, so building a control does not
 * report a change. FollowState ties the captions of buttons, check boxes and tabs to their
 * control's state.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Kit;

public static partial class Kit
{
    /// <summary>A lacquer button with a caption; cinnabar for the screen's main action.</summary>
    public static Button Button(SceneObject parent, ButtonPart part)
    {
        var obj = Make(parent, part, "Button");
        // The look reads the control's state each time it draws, so it can be added before the
        // Button exists.
        obj.AddComponent(new LacquerLook { Kind = part.Main ? Lacquer.Cinnabar : Lacquer.Dark });
        var button = obj.AddComponent(new Button { Interactable = part.Interactable });
        if (part.OnClick is { } click) button.OnClick.AddListener(click);
        // A caption too long for one line shrinks, down to TextStyle.Smallest, instead of
        // wrapping.
        var caption = Text(obj, new() { Name = "Caption", Text = part.Text, Style = TextStyles.Caption, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(10, 4, 10, 4) });
        FollowState(button, caption, TextStyles.Caption.Color);
        return button;
    }

    /// <summary>A round lacquer button with a picture, and a word under it if given.</summary>
    public static Button IconButton(SceneObject parent, IconButtonPart part)
    {
        var obj = Make(parent, part, "IconButton");
        obj.AddComponent<RoundLook>();
        var button = obj.AddComponent(new Button { Interactable = part.Interactable, IsSelected = part.Selected });
        if (part.OnClick is { } click) button.OnClick.AddListener(click);
        var icon = new SceneObject("Icon");
        icon.SetParent(obj, false);
        // The picture is inset by a fifth of the size on each side: a 60 by 60 button gets insets
        // of 12 and a 36 by 36 picture. The insets are worked out once, from the part's size, so
        // resizing the button later does not rescale them.
        Place.Fill(0.2f * part.Place.Size.X, 0.2f * part.Place.Size.Y, 0.2f * part.Place.Size.X, 0.2f * part.Place.Size.Y).ApplyTo(icon.AddComponent<UIRect>());
        var image = icon.AddComponent(new Image { Sprite = part.Icon, PreserveAspect = true, RaycastTarget = false });
        // White as a tint leaves the picture's own colours unchanged; only the disabled state
        // greys and fades it.
        button.StateChanged += s => image.Color = s.State == SelectState.Disabled ? new SKColor(0x90, 0x90, 0x90, 0xb0) : SKColors.White;
        if (part.Caption is { } words)
        {
            // The offset of -26 matches the height of 26, so the words hang just below the button.
            // They get 40 units more than its width: 104 for a button 64 wide.
            var caption = Text(obj, new()
            {
                Name = "Caption",
                Text = words,
                Style = TextStyles.IconCaption,
                Align = TextAnchor.UpperCenter,
                Wrap = false,
                Place = Place.Bottom(-26, part.Place.Size.X + 40, 26),
            });
            FollowState(button, caption, TextStyles.IconCaption.Color);
        }
        return button;
    }

    /// <summary>The round close button, standing on a pane's upper right corner.</summary>
    public static Button Close(SceneObject parent, ClosePart part)
    {
        var obj = Make(parent, part, "Close");
        obj.AddComponent(new RoundLook { Cross = true });
        var button = obj.AddComponent<Button>();
        if (part.OnClick is { } click) button.OnClick.AddListener(click);
        return button;
    }

    /// <summary>A check box with its words, on paper.</summary>
    public static Toggle Check(SceneObject parent, CheckPart part)
    {
        var obj = Make(parent, part, "Check");
        // The whole row takes the pointer; the box and words only draw.
        obj.AddComponent(new Image { Color = SKColors.Transparent });
        var box = new SceneObject("Box");
        box.SetParent(obj, false);
        // ApplyTo goes first for the 28 by 28 size; the lines after it then replace the anchors,
        // pivot and position. The box ends up at the left edge, centred vertically whatever the
        // row's height.
        Place.At(0, 0, 28, 28).ApplyTo(box.AddComponent<UIRect>());
        var rect = box.GetComponent<UIRect>()!;
        rect.AnchorMin = rect.AnchorMax = new(0, 0.5f);
        rect.Pivot = new(0, 0.5f);
        rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        box.AddComponent(new CheckLook { RaycastTarget = false });
        var toggle = obj.AddComponent(new Toggle { Interactable = part.Interactable });
        // Set silently and before the listener is added, so OnChange hears only later changes.
        toggle.SetIsOnWithoutNotify(part.IsOn);
        toggle.Group = part.Group;
        if (part.OnChange is { } change) toggle.OnValueChanged.AddListener(change);
        // The left inset of 38 is the box's 28 plus a gap of 10.
        var words = Text(obj, new() { Name = "Caption", Text = part.Text, Style = part.Style, Wrap = false, Place = Place.Fill(38, 0, 0, 0) });
        // The selected and normal colours are the same, so only disabling recolours the words; the
        // tick alone shows the choice.
        FollowState(toggle, words, part.Style.Color, selected: part.Style.Color);
        return toggle;
    }

    /// <summary>A row of tabs, one on at a time; their object names are the tabs' names.</summary>
    public static ToggleGroup Tabs(SceneObject parent, TabsPart part)
    {
        var obj = Make(parent, part, "Tabs");
        obj.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 6, Stretch = true });
        var group = obj.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        for (var i = 0; i < part.Tabs.Count; i++)
        {
            var (name, words) = part.Tabs[i];
            // The row's ListLayout arranges the tabs, so Place matters here for the size, not for
            // the zero position.
            var tab = Make(obj, new Part { Name = name, Place = Place.At(0, 0, part.TabWidth, part.Place.Size.Y) }, "Tab");
            tab.AddComponent(new LacquerLook { Cut = 6 });
            var toggle = tab.AddComponent<Toggle>();
            // The starting tab does not call OnSelect, so the caller must show its page itself. If
            // Selected matches no index, this loop turns no tab on.
            toggle.SetIsOnWithoutNotify(i == part.Selected);
            toggle.Group = group;
            // A for loop shares one variable between its passes. Without this copy, every tab of
            // three would call select(3) once the loop had ended.
            var index = i;
            // A switch changes two toggles, one going off and one coming on; only the one coming
            // on reports its index.
            if (part.OnSelect is { } select) toggle.OnValueChanged.AddListener(on => { if (on) select(index); });
            var caption = Text(tab, new() { Name = "Caption", Text = words, Style = TextStyles.Caption with { Size = 19 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(8, 2, 8, 2) });
            FollowState(toggle, caption, Palette.LightMuted, selected: Palette.GoldLight);
        }
        return group;
    }

    /// <summary>A line of text the player types into, on a dark inset with a gold hairline.</summary>
    public static InputField Field(SceneObject parent, FieldPart part)
    {
        var obj = Make(parent, part, "Field");
        obj.AddComponent(new LacquerLook { Cut = 4 });
        // A text longer than the field stays inside it.
        obj.AddComponent<RectMask>();
        var field = obj.AddComponent(new InputField { CharacterLimit = part.Limit, ContentType = part.Numbers ? ContentType.IntegerNumber : ContentType.Standard });
        field.Placeholder = Text(obj, new() { Name = "Placeholder", Text = part.Placeholder, Style = TextStyles.LightMuted with { Size = 18 }, Wrap = false, Place = Place.Fill(14, 2, 14, 2) });
        // Same insets as the placeholder, so typed text starts where the placeholder stood.
        field.TextComponent = Text(obj, new() { Name = "Text", Style = TextStyles.Light, Wrap = false, Literal = true, Place = Place.Fill(14, 2, 14, 2) });
        // Set once the label is in place to show it, and before the listeners are added.
        field.Text = part.Text;
        if (part.OnChange is { } change) field.OnValueChanged.AddListener(change);
        if (part.OnEnd is { } end) field.OnEndEdit.AddListener(end);
        return field;
    }

    /// <summary>A slider: a dark groove, jade up to the value, a gold knob.</summary>
    public static Slider Slider(SceneObject parent, SliderPart part)
    {
        var obj = Make(parent, part, "Slider");
        // This clear image takes the pointer over the control's whole area, since the groove, fill
        // and knob all refuse it.
        obj.AddComponent(new Image { Color = SKColors.Transparent });
        // The insets leave a groove 10 high in the middle: a height of 40 gives (40 / 2 - 5) = 15
        // above and below.
        var track = Make(obj, new Part { Name = "Track", Place = Place.Fill(10, part.Place.Size.Y / 2 - 5, 10, part.Place.Size.Y / 2 - 5) }, "Track");
        track.AddComponent(new Image { Color = Palette.LacquerBottom, CornerRadius = 5, RaycastTarget = false });
        // Fill and knob are children of the groove, so the slider moves them within its length and
        // not the control's full width.
        var fill = Make(track, new Part { Name = "Fill" }, "Fill");
        fill.AddComponent(new Image { Color = Palette.Jade, CornerRadius = 5, RaycastTarget = false });
        var handle = Make(track, new Part { Name = "Handle", Place = Place.Center(24, 24) }, "Handle");
        handle.AddComponent(new RoundLook { RaycastTarget = false });
        var slider = obj.AddComponent(new Slider
        {
            FillRect = fill.GetComponent<UIRect>(),
            HandleRect = handle.GetComponent<UIRect>(),
            MinValue = part.Min,
            MaxValue = part.Max,
            WholeNumbers = part.WholeNumbers,
        });
        // The range is already set by the initialiser when the value arrives, and OnChange is not
        // told of it.
        slider.SetValueWithoutNotify(part.Value);
        if (part.OnChange is { } change) slider.OnValueChanged.AddListener(change);
        return slider;
    }

    /// <summary>A progress bar; the returned image's fill amount is the progress.</summary>
    public static Image Bar(SceneObject parent, BarPart part)
    {
        var obj = Make(parent, part, "Bar");
        // Half the height gives fully round ends. The fill is inset by 2, so its radius is 2 less:
        // a bar 16 high has radius 8 outside and 6 inside. Below a height of 4 the inner radius
        // stops at 0.
        var radius = part.Place.Size.Y / 2;
        obj.AddComponent(new Image { Color = Palette.Edge, CornerRadius = radius, RaycastTarget = false });
        var fillObject = Make(obj, new Part { Name = "Fill", Place = Place.Fill(2) }, "Fill");
        var fill = fillObject.AddComponent(new Image
        {
            Color = part.Color,
            CornerRadius = MathF.Max(0, radius - 2),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = part.Fill,
            RaycastTarget = false,
        });
        // The figure is written once; changing the returned image's fill amount does not update
        // it. Insets of -6 let the label stand 6 above and below a thin bar.
        if (part.Text is { } figure)
            Text(obj, new() { Name = "Value", Text = figure, Style = TextStyles.BarFigure, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(0, -6, 0, -6) });
        return fill;
    }

    // A caption follows its control: greyed when disabled, its selected colour when chosen.
    static void FollowState(Selectable control, Label caption, SKColor normal, SKColor? selected = null)
    {
        // State holds one value at a time, so hovering or pressing hides Selected. IsSelected is
        // checked as well, so a chosen tab keeps its selected colour under the pointer. Disabled
        // comes first and wins over a selection.
        void Apply(Selectable s) => caption.Color = s.State switch
        {
            SelectState.Disabled => Palette.Disabled,
            SelectState.Selected => selected ?? normal,
            SelectState.Hovered or SelectState.Pressed when s.IsSelected && selected is { } chosen => chosen,
            _ => normal,
        };
        control.StateChanged += Apply;
        // The event reports only later changes, so the present state is applied once by hand; a
        // control built disabled starts with a grey caption.
        Apply(control);
    }
}
