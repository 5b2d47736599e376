/*
 * Builds the character-creation pane as a tree of objects and wires it to the components that run
 * it. Build lays out the sheet in two columns, sex, portrait and name on the left, fates and
 * buttons on the right, with helpers for the larger groups. Controls are made first and then
 * handed to the component that drives them, so the order of the steps follows who needs whom. The
 * pane is returned active; the login scene hides it after building.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The character-creation pane "CreateFigure": portrait, sex, name and fates, then create or go back.</summary>
public static class CreationPane
{
    public const string NameField = "PlayerName";
    public const string CreateButton = "CreateButton";
    public const string BackButton = "BackButton";
    public const string PreviousHead = "PreviousHead";
    public const string NextHead = "NextHead";

    /// <summary>
    /// Returns the pane itself, not the sheet, because the scene switches the whole pane on and off
    /// and LoginInterface sits on it.
    /// </summary>
    public static SceneObject Build(Runtime runtime, SceneObject canvas)
    {
        var pane = Ui.Box(canvas, new() { Name = LoginCamera.CreateFigureName });
        // The background that unfolds: a band across the middle growing to the whole canvas, everything on it with it.
        var back = Ui.Box(pane, new() { Name = "Back", Place = Place.Center(Canvas.ScreenWidth, Canvas.ScreenHeight) });
        // The sheet is a child of this band, which is also given to LoginInterface as BackImage,
        // so anything placed on the sheet follows the band when it changes.
        back.AddComponent(new Image { Color = Palette.Edge.WithAlpha(170) });
        var sheet = Ui.Sheet(back, new() { Name = "Sheet", Place = Place.Center(1120, 620, 0, 12) });
        Ui.Ribbon(sheet, new() { Text = "创建角色" });

        // The row and both captions are kept because LoginInterface needs them further down; the
        // other helpers attach their own components and return nothing.
        var (toggles, manText, womanText) = Sexes(runtime, sheet);
        Portrait(runtime, sheet);
        Ui.Text(sheet, new() { Name = "NameLabel", Text = "道号", Style = TextStyles.Heading, Wrap = false, Place = Place.At(56, 474, 70, 44) });
        // The placeholder and the enforced limit come from the same constant, so the hint can't
        // promise a length the field refuses.
        var field = Ui.Field(sheet, new() { Name = NameField, Placeholder = "至多" + NewCharacter.NameLimit + "个字", Limit = NewCharacter.NameLimit, Place = Place.At(124, 474, 270, 44) });
        Divider(sheet);
        // The tip goes under the pane rather than the sheet, because it is positioned in screen
        // coordinates and may reach past the sheet's edges. The cards start at 494, the left edge
        // shared by the lore and the chosen seals.
        FateCards.Build(runtime, sheet, pane, 494, 60);
        Ui.Text(sheet, new()
        {
            Name = "Lore",
            Text = "气运定下出身与机缘：所得的功法、丹药与天生的根骨，都由此而来。每种气运只能选一次，选第四种时最早选的那一种会让出位置。",
            Style = TextStyles.BodyMuted with { Size = 17 },
            Align = TextAnchor.UpperLeft,
            LineSpacing = 1.35f,
            Place = Place.At(494, 300, 592, 90),
        });

        Chosen(sheet);
        // This must come after the field, the sexes and the band, which it receives, and before
        // the two buttons, whose click handlers are its methods.
        var view = pane.AddComponent(new LoginInterface
        {
            PlayerName = field,
            BackImage = back.GetComponent<UIRect>(),
            Toggles = toggles,
            ManText = manText,
            WomanText = womanText,
            ChosenColor = Palette.Light,
            OtherColor = Palette.Ink,
        });
        Ui.Button(sheet, new() { Name = BackButton, Text = "返回", OnClick = view.OnBackScence, Place = Place.At(700, 530, 170, 54) });
        Ui.Button(sheet, new() { Name = CreateButton, Text = "踏入仙途", Main = true, OnClick = view.StartGame, Place = Place.At(892, 530, 190, 54) });
        return pane;
    }

    /// <summary>
    /// Returns the row that holds the toggle group together with the two captions, so the caller
    /// can pass them on for colouring.
    /// </summary>
    static (SceneObject toggles, Label man, Label woman) Sexes(Runtime runtime, SceneObject sheet)
    {
        // The width is two tabs and one gap: 122 + 16 + 122 = 260, the same as the portrait frame
        // above it.
        var row = Ui.Box(sheet, new() { Name = "Sex", Place = Place.At(96, 404, 260, 50) });
        row.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 16, Stretch = true });
        // With switching off disallowed, pressing the chosen sex again doesn't leave the group
        // with none chosen.
        var group = row.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        Label Sex(string name, string words, string icon, bool on)
        {
            var tab = Ui.Box(row, new() { Name = name, Place = Place.At(0, 0, 122, 50) });
            tab.AddComponent<ChoiceLook>();
            var toggle = tab.AddComponent<Toggle>();
            // The starting state is set silently and before the toggle joins the group, so
            // building the pane raises no change event. One tab must start on and the other off,
            // as the two calls below do, to match the group's rule.
            toggle.SetIsOnWithoutNotify(on);
            toggle.Group = group;
            Ui.Box(tab, new() { Name = "Icon", Place = Place.At(18, 9, 32, 32) }).AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("icons/" + icon), PreserveAspect = true, RaycastTarget = false });
            return Ui.Text(tab, new() { Name = "Caption", Text = words, Style = TextStyles.Caption, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(44, 4, 12, 4) });
        }
        var man = Sex(LoginInterface.ManName, "男", "man", true);
        var woman = Sex(LoginInterface.WomanName, "女", "woman", false);
        return (row, man, woman);
    }

    static void Portrait(Runtime runtime, SceneObject sheet)
    {
        var frame = Ui.Box(sheet, new() { Name = "PortraitFrame", Place = Place.At(96, 64, 260, 260) });
        frame.AddComponent(new RoundLook { RaycastTarget = false });
        var head = Ui.Box(frame, new() { Name = "Head", Place = Place.Fill(10) }).AddComponent(new CircleImage { RaycastTarget = false });
        var left = Ui.IconButton(sheet, new() { Name = PreviousHead, Icon = runtime.Assets.Load<Sprite>("icons/arrow-right"), Place = Place.At(40, 168, 52, 52) });
        // Both buttons use the right-pointing arrow. Only the icon child is mirrored, by a scale
        // of -1 across, so the button's own box stays as placed. The lookup relies on the icon
        // button having a child called "Icon".
        left.Owner.FindChild("Icon")!.Transform.LocalScale = new(-1, 1, 1);
        var right = Ui.IconButton(sheet, new() { Name = NextHead, Icon = runtime.Assets.Load<Sprite>("icons/arrow-right"), Place = Place.At(360, 168, 52, 52) });
        Ui.Text(sheet, new() { Name = "PortraitHint", Text = "择一副容貌", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(96, 334, 260, 28) });
        // Added last because it takes the picture and both arrow buttons, which must exist by
        // then.
        sheet.AddComponent(new LoadHeadImage { headImage = head, LeftButton = left, RightButton = right });
    }

    // Three seals under the fates: the chosen ones in the order they were chosen.
    static void Chosen(SceneObject sheet)
    {
        Ui.Text(sheet, new() { Name = "ChosenTitle", Text = "已选气运", Style = TextStyles.Heading with { Size = 20 }, Wrap = false, Place = Place.At(494, 400, 120, 30) });
        // One label for each fate a new character may have; ChosenFates fills them by index, so
        // the array order must match the numbers on the seals.
        var names = new Label[NewCharacter.FateCount];
        for (var i = 0; i < names.Length; i++)
        {
            // Seals are 184 wide at a step of 200, leaving gaps of 16. The third starts at 494 + 2
            // * 200 = 894 and ends at 1078, inside the sheet's 1120, where a fourth would not fit.
            var seal = Ui.Box(sheet, new() { Name = "Chosen" + (i + 1), Place = Place.At(494 + i * 200, 438, 184, 50) });
            seal.AddComponent(new Image { Color = Palette.PaperShade, CornerRadius = 6, RaycastTarget = false });
            Ui.Text(seal, new() { Name = "Order", Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Style = TextStyles.Caption with { Color = Palette.CinnabarBottom }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(6, 5, 36, 40) });
            names[i] = Ui.Text(seal, new() { Name = "Name", Text = ChosenFates.Empty, Style = TextStyles.Body with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(40, 4, 10, 4) });
        }
        sheet.AddComponent(new ChosenFates { Names = names });
    }

    /// <summary>
    /// The line at 452 lies between the next-head arrow, which ends at 412, and the right column,
    /// which starts at 494.
    /// </summary>
    static void Divider(SceneObject sheet) =>
        Ui.Box(sheet, new() { Name = "Divider", Place = Place.At(452, 56, 2, 500) }).AddComponent(new Image { Color = Palette.PaperLine.WithAlpha(150), RaycastTarget = false });
}
