/*
 * Assembles the settings pane as an object tree and wires it to a SetUiManage component on the
 * root. Build creates that component early, then stores in its fields the two switches and three
 * buttons as they are made. Row lays out one setting, with icon, label, hint and divider, and
 * returns the SliderButton that Switch.Build creates. Apart from the close button, no click
 * handler is attached here; the pane component holds the references.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The settings pane, made over the hub by its settings button: sound and joystick switches, then back to the
/// title, quit, and the way back into the game in cinnabar. Its own canvas keeps it above every pane.
/// </summary>
public static class SettingsPane
{
    /// <summary>Above the hub's panes and below nothing but the popups it opens.</summary>
    public const int SortOrder = 40;
    const float RowHeight = 64, ButtonHeight = 50;

    public static SceneObject Build()
    {
        // A runtime must already be current, because the rows load their icons through its assets.
        var runtime = Runtime.Current!;
        var root = new SceneObject(GamesPrefab.GlobalSetPane);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        var dim = Kit.Box(root, new() { Name = "Dim" });
        dim.AddComponent(new Image { Color = Palette.Edge.WithAlpha(0x80) });
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = Place.Center(600, 430) });
        Kit.Ribbon(sheet, new() { Text = "设置" });
        // Added before the close button, whose click handler is a method of this instance.
        var pane = root.AddComponent<SetUiManage>();
        Kit.Close(sheet, new() { Name = "Close", OnClick = pane.OnGotoGames });

        pane.GamesVolume = Row(runtime, sheet, 0, "Sound", "sound-on", "声音", "开启", "静音", "关掉后，乐声与音效都停下");
        pane.JoyStickPane = Row(runtime, sheet, 1, "JoyStick", "joystick", "摇杆", "左侧", "右侧", "斗法时摇杆放在屏幕哪一侧");

        Kit.Text(sheet, new() { Name = "Note", Text = "返回标题前会先存档。", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Band(262, 28, 40, 40) });
        var row = Kit.Box(sheet, new() { Name = "Buttons", Place = Place.Bottom(34, 500, ButtonHeight) });
        // Three buttons of 150 and two gaps of 25 fill the row's 500 exactly, so another button or
        // a wider one needs new numbers.
        row.AddComponent(new ListLayout { Flow = Flow.Horizontal, Spacing = 25, Stretch = true });
        pane.GotoMain = Kit.Button(row, new() { Name = "GotoMain", Text = "返回标题", Place = Place.At(0, 0, 150, ButtonHeight) });
        pane.QuitGames = Kit.Button(row, new() { Name = "QuitGames", Text = "退出游戏", Place = Place.At(0, 0, 150, ButtonHeight) });
        pane.GotoGames = Kit.Button(row, new() { Name = "GotoGames", Text = "继续修行", Main = true, Place = Place.At(0, 0, 150, ButtonHeight) });
        return root;
    }

    static SliderButton Row(Runtime runtime, SceneObject sheet, int index, string name, string icon, string label, string left, string right, string hint)
    {
        // Rows start 94 apart, at 58 and 152 for indexes 0 and 1. The second ends at 216, with its
        // divider at 228, which leaves the note at 262 clear; a third row would start at 246 and
        // run into it.
        var row = Kit.Box(sheet, new() { Name = name + "Row", Place = Place.Band(58 + index * (RowHeight + 30), RowHeight, 48, 48) });
        var line = Kit.Box(row, new() { Name = "Line", Place = Place.Band(RowHeight + 12, 1) });
        line.AddComponent(new Image { Color = Palette.PaperLine.WithAlpha(0x90), RaycastTarget = false });
        Kit.Box(row, new() { Name = "Icon", Place = Place.At(0, 8, 48, 48) })
            .AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("icons/" + icon), PreserveAspect = true, RaycastTarget = false, Color = SKColors.White });
        Kit.Text(row, new() { Name = "Label", Text = label, Style = TextStyles.Heading, Wrap = false, Place = Place.At(64, 2, 120, 34) });
        Kit.Text(row, new() { Name = "Hint", Text = hint, Style = TextStyles.BodyMuted, Wrap = false, Place = Place.At(64, 36, 300, 26) });
        // Half the height difference, (64 - 46) / 2 = 9, centres the switch vertically in its row.
        return Switch.Build(row, name, left, right, Place.TopRight(0, (RowHeight - Switch.Height) / 2, Switch.Width, Switch.Height));
    }
}
