/*
 * Builds the dialog under the given canvas and hands its name, texts, entry counter and button to
 * a MapInfoDialog on the root. The root fills the canvas with a dimming image, and the sheet lies
 * over it. Closing only deactivates the root, so the same dialog can be shown again. Nothing here
 * hides it after building, so that is left to the code that uses it.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Ruins;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The map dialog on the ruins pane: the map's name on its ribbon, its description with the recommended level,
/// what it may give, the entries left on a special map and the button into the fight.
/// </summary>
public static class MapDialog
{
    const float Width = 600, Height = 380;
    static readonly SKColor Dim = Palette.Edge.WithAlpha(0x90);

    public static SceneObject Build(SceneObject canvas)
    {
        var root = Kit.Box(canvas, new() { Name = "MapInfoDialog", Place = Place.Fill() });
        root.AddComponent(new Image { Color = Dim });
        var sheet = Kit.Sheet(root, new() { Name = "Sheet", Place = Place.Center(Width, Height) });
        var name = Kit.Ribbon(sheet, new() { Place = Place.Top(-24, 240, 48) });
        // Hides the root and with it the dimming image, so the pane underneath is uncovered too.
        Kit.Close(sheet, new() { Name = "CloseMapBtn", OnClick = () => root.SetActive(false) });

        var content = Kit.Text(sheet, new() { Name = "MapContent", Style = TextStyles.Body with { Size = 20 }, Align = TextAnchor.UpperLeft, LineSpacing = 1.5f, ShrinkTo = TextStyle.Smallest, Place = Place.At(44, 50, Width - 88, 116) });
        Kit.Box(sheet, new() { Name = "Rule", Place = Place.Band(176, 1, 40, 40) }).AddComponent(new Image { Color = Palette.PaperLine, RaycastTarget = false });
        Kit.Text(sheet, new() { Name = "AwardLead", Text = "可得", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(44, 188, 70, 40) });
        // Starts after the lead at 114 and is 600 - 158 = 442 wide, so it ends at 556, leaving the
        // same margin of 44 as the description above.
        var awards = Kit.Text(sheet, new() { Name = "DropAwardItems", Style = TextStyles.Gain with { Size = 20 }, ShrinkTo = TextStyle.Smallest, LineSpacing = 1.3f, Place = Place.At(114, 188, Width - 158, 40) });

        // The count is the widget's first text, the one the dialog writes.
        var entries = Kit.Box(sheet, new() { Name = "MapTime", Place = Place.At(44, 236, 260, 40) });
        // Made before the lead although it stands to its right, from 96 to 140: the order of
        // creation decides which text comes first, and the position does not.
        var count = Kit.Text(entries, new() { Name = "Count", Text = "0", Style = TextStyles.Heading with { Size = 24 }, Wrap = false, Place = Place.At(96, 0, 44, 40) });
        Kit.Text(entries, new() { Name = "EntriesLead", Text = "今日剩余", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(0, 0, 96, 40) });
        Kit.Text(entries, new() { Name = "EntriesUnit", Text = "次", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(142, 0, 40, 40) });
        count.Align = TextAnchor.MiddleCenter;
        var enter = Kit.Button(sheet, new() { Name = "EnterMapBtn", Text = "进入", Main = true, Place = Place.BottomRight(40, 28, 200, 56) });

        // MapTime receives the box around the three entry texts, so the count and its wording can
        // be shown or hidden as one.
        root.AddComponent(new MapInfoDialog
        {
            MapName = name,
            MapTime = entries,
            MapContent = content,
            DropAwardItems = awards,
            EnterMapBtn = enter,
        });
        return root;
    }
}
