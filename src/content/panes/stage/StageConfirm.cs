/*
 * Gives the character stage a confirmation dialog and a timed notice, each on a screen of its own.
 * The dialog does not block: Show returns at once, and the caller watches the returned component
 * until BUntil turns true, then reads bBtnCHeck. The notice returns nothing and removes itself.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The character stage's confirmation: a paper sheet over a dimmed screen with Cancel and OK; it goes once answered.</summary>
public sealed class StageConfirm : Component, IConfirmation
{
    /// <summary>
    /// StageToast opens its screen at 21, one step higher than this.
    /// </summary>
    const int Order = 20;

    /// <summary>
    /// Until this is true, bBtnCHeck is false merely by default and does not mean Cancel.
    /// </summary>
    public bool BUntil { get; private set; }
    public bool bBtnCHeck { get; private set; }

    /// <summary>
    /// The object passed in is ignored, since the dialog builds its own screen.
    /// </summary>
    public static StageConfirm Show(SceneObject _, string text)
    {
        var root = Kit.Screen("StageConfirm", Order);
        Kit.Box(root, new() { Name = "Dim" }).AddComponent(new Image { Color = Palette.Edge.WithAlpha(0x70) });
        var sheet = Kit.Sheet(root, new() { Name = "ConfirmSheet", Place = Place.Center(540, 260) });
        Kit.Ribbon(sheet, new() { Text = "提示" });
        Kit.Text(sheet, new() { Name = "ConfirmText", Text = text, Style = TextStyles.Body with { Size = 21 }, Align = TextAnchor.MiddleCenter, LineSpacing = 1.35f, Place = Place.Fill(44, 40, 44, 94) });
        // Created before the buttons because both click handlers capture it.
        var box = root.AddComponent<StageConfirm>();
        Kit.Button(sheet, new() { Name = "CancelBtn", Text = "取消", Place = Place.BottomLeft(100, 26, 150, 50), OnClick = () => box.Answer(false) });
        Kit.Button(sheet, new() { Name = "OkBtn", Text = "确定", Main = true, Place = Place.BottomRight(100, 26, 150, 50), OnClick = () => box.Answer(true) });
        return box;
    }

    void Answer(bool ok)
    {
        BUntil = true;
        bBtnCHeck = ok;
        // The 0.05 second delay leaves the component in place briefly after the answer is stored.
        Runtime.Destroy(Owner, 0.05f);
    }
}

/// <summary>The character stage's one-line notice.</summary>
public static class StageToast
{
    /// <summary>
    /// Each call opens a separate screen, so notices shown close together overlap at the same spot.
    /// </summary>
    public static void Show(string text, float seconds)
    {
        var root = Kit.Screen("StageToast", 21);
        var plate = Kit.Plate(root, new() { Name = "ToastPlate", Place = Place.Center(460, 56, 0, 60) });
        Kit.Text(plate, new() { Name = "ToastText", Text = text, Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(16, 0, 16, 0) });
        root.Runtime.Destroy(root, seconds);
    }
}
