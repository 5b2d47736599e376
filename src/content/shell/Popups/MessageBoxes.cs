/*
 * Builds both popups through one private method, so they differ only in key, tag, wording, size
 * and icon. Build stacks a dimming root, a sheet, a ribbon, the text and two alternative button
 * rows, then attaches the components that work on them. TipsObject receives the text, both rows
 * and the pair's buttons, while BoxFit watches which row is active and resizes the sheet to match.
 * The two public methods take no arguments, which lets ShellContent register them as template
 * builders.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The message box and the fight's revive offer: a paper sheet over a dimmed screen with the message and one or
/// two buttons, OK in cinnabar. The box is a <see cref="TipsObject"/>; which buttons show is set when it is shown.
/// </summary>
public static class MessageBoxes
{
    /// <summary>The screen behind a box: dimmed, and taking every press so nothing under it is touched.</summary>
    static readonly SKColor Dim = Palette.Edge.WithAlpha(0x70);
    const float ButtonWidth = 150, ButtonHeight = 50;

    public static SceneObject TipsBox() => Build(GamesPrefab.TipsObject, TipsObject.SelfClosingTag, "提示", "", "确定", "取消", width: 540, height: 280);

    public static SceneObject ReviveBox() =>
        Build(GamesPrefab.ReviveVideoPane, "Untagged", "身陨", "道友气数未尽。看一段影像，便可原地复活，再战此关。", "看影像复活", "就此作罢", width: 560, height: 300, icon: "video");

    static SceneObject Build(string key, string tag, string title, string text, string ok, string cancel, float width, float height, string? icon = null)
    {
        var root = new SceneObject(key) { Tag = tag };
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        root.AddComponent(new Image { Color = Dim });
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = Place.Center(width, height) });
        Kit.Ribbon(sheet, new() { Text = title });
        var textLeft = 44f;
        // Without a current runtime or a loaded sprite the box is still built, and the text keeps
        // its left inset of 44. With a picture, the icon ends at 40 + 76 = 116, so an inset of 136
        // leaves a gap of 20.
        if (icon is not null && Runtime.Current?.Assets.Load<Platform.Assets.Sprite>("icons/" + icon) is { } picture)
        {
            Kit.Box(sheet, new() { Name = "Icon", Place = Place.At(40, 64, 76, 76) }).AddComponent(new Image { Sprite = picture, PreserveAspect = true, RaycastTarget = false });
            textLeft = 136;
        }
        var content = Kit.Text(sheet, new()
        {
            Name = "TipsContent",
            Text = text,
            Style = TextStyles.Body with { Size = 21 },
            Align = icon is null ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft,
            LineSpacing = 1.35f,
            ShrinkTo = TextStyle.Smallest,
            Place = Place.Fill(textLeft, 40, 44, ButtonHeight + 44),
        });
        // BoxFit takes this height off the sheet when neither row is active: the 280 box shrinks
        // to 200. With buttons its text inset is 80 + 14 = 94, equal to the ButtonHeight + 44 set
        // above, so change these numbers together.
        const float buttonRow = ButtonHeight + 30;

        var one = Kit.Box(sheet, new() { Name = "OneObj", Place = Place.Bottom(26, ButtonWidth, ButtonHeight) });
        Kit.Button(one, new() { Name = "OkBtn", Text = ok, Main = true });
        // Occupies the same spot as OneObj, so only one of the two should be active. Its width of
        // 340 holds two 150 buttons with 40 between them.
        var two = Kit.Box(sheet, new() { Name = "TwoObj", Place = Place.Bottom(26, ButtonWidth * 2 + 40, ButtonHeight) });
        var cancelButton = Kit.Button(two, new() { Name = "CancelBtn", Text = cancel, Place = Place.At(0, 0, ButtonWidth, ButtonHeight) });
        var okButton = Kit.Button(two, new() { Name = "OkBtn", Text = ok, Main = true, Place = Place.TopRight(0, 0, ButtonWidth, ButtonHeight) });

        root.AddComponent(new TipsObject { TipsContent = content, OneObj = one, TwoObj = two, TwoBtnOk = okButton, TwoBtnCannel = cancelButton });
        root.AddComponent(new BoxFit { Sheet = sheet.GetComponent<UIRect>(), Text = content.Rect, OneObj = one, TwoObj = two, FullHeight = height, RowHeight = buttonRow, TextBottom = 14 });
        return root;
    }
}
