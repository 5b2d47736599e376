/*
 * Shows one message box at a time over a given parent. Notice and Message both go through Show,
 * which removes the previous box, builds the new one and records it as the newest. A notice is
 * destroyed by a timer, a message by its OK button.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>
/// The title's message box: a notice that closes itself, or a message the player closes with OK. A newer box
/// replaces an older one.
/// </summary>
public sealed class NoticeBox : Component
{
    public const string ObjectName = "Notice";
    const float NoticeSeconds = 1.6f;

    static readonly Shared<NoticeBox?> newest = new();

    public static void Notice(SceneObject parent, string text) => Show(parent, text, withOk: false);

    public static void Message(SceneObject parent, string text) => Show(parent, text, withOk: true);

    static void Show(SceneObject parent, string text, bool withOk)
    {
        // Empty text leaves before the older box is touched, so that box stays up.
        if (text.Length == 0) return;
        // The record outlives a box that closed by itself, hence the check for a destroyed one.
        if (newest.Value is { IsDestroyed: false } older) parent.Runtime.Destroy(older.Owner);
        using var _ = parent.Runtime.Building();
        var box = Ui.Box(parent, new() { Name = ObjectName });
        if (withOk) box.AddComponent(new Image { Color = Palette.Edge.WithAlpha(120) });
        var plate = Ui.Plate(box, new() { Name = "Plate", Place = Place.Center(440, withOk ? 190 : 96) });
        // With OK, the bottom inset of 74 clears the button, which reaches 18 + 48 = 66.
        Ui.Text(plate, new() { Name = "Text", Text = text, Style = TextStyles.Light with { Size = 22 }, Align = TextAnchor.MiddleCenter, Place = withOk ? Place.Fill(24, 18, 24, 74) : Place.Fill(24, 10, 24, 10) });
        var notice = box.AddComponent(new NoticeBox());
        if (withOk) Ui.Button(plate, new() { Name = "Ok", Text = "确定", Main = true, OnClick = () => box.Runtime.Destroy(box), Place = Place.Bottom(18, 150, 48) });
        else box.Runtime.Destroy(box, NoticeSeconds);
        newest.Value = notice;
    }
}
