/*
 * Builds the title's controls as one box on the given canvas and wires each button straight to its
 * action. The main button and the quit button call methods of the camera component, while the
 * slots button switches on a list object the caller passes in, so that object must exist before
 * Build runs.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Ui = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Scenes.Login;

/// <summary>The title panel "logins": the game's name, the main button, the slot list's button and quit.</summary>
public static class TitlePanel
{
    public const string MainButton = "StartButton";
    public const string SlotsButton = "SlotsButton";
    public const string QuitButton = "QuitButton";

    static readonly TextStyle TitleWords = new(124, Palette.Ink, Bold: true, Outline: Palette.Light, OutlineWidth: 3);
    static readonly TextStyle Motto = new(24, Palette.Ink, Outline: Palette.Light.WithAlpha(200), OutlineWidth: 2);

    public static (SceneObject panel, Label mainCaption) Build(SceneObject canvas, LoginCamera camera, SceneObject slotList)
    {
        var panel = Ui.Box(canvas, new() { Name = LoginCamera.LoginsName });
        // Title, motto and buttons share one centre line at x 290: 70 + 440 / 2 here, 170 + 240 /
        // 2 for the main button.
        Ui.Text(panel, new() { Name = "Title", Text = "踏云录", Style = TitleWords, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(70, 228, 440, 150) });
        Ui.Text(panel, new() { Name = "Motto", Text = "一念踏云  ·  问道长生", Style = Motto, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(70, 374, 440, 36) });
        var main = Ui.Button(panel, new() { Name = MainButton, Text = LoginCamera.CreateText, Main = true, OnClick = camera.OnStartOrCreateGames, Place = Place.At(170, 440, 240, 60) });
        Ui.Button(panel, new() { Name = SlotsButton, Text = "选择存档", OnClick = () => slotList.SetActive(true), Place = Place.At(180, 516, 220, 50) });
        Ui.Button(panel, new() { Name = QuitButton, Text = "退出游戏", OnClick = camera.ExitGames, Place = Place.At(180, 580, 220, 50) });
        // The caption is looked up by the child name "Caption"; a button without that child would
        // make this line throw.
        return (panel, main.Owner.FindChild("Caption")!.GetComponent<Label>()!);
    }
}
