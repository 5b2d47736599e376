/*
 * Registers a factory for the guide's "Gesture" step and builds its object tree. Build makes a
 * root carrying UIBeginnerGuide, a veil with a hole, and a text panel holding two alternative
 * sheets, then stores the veil and the panel in the step's fields. The guide's own components work
 * through those references, so a part that is rebuilt or replaced must be assigned again.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Shell.Guide;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The guide step "Gesture": an ink veil over the screen with a gold-rimmed hole, and a paper text panel in its
/// plain or titled style. The panel lets clicks through to the veil, so a click anywhere moves the guide on.
/// </summary>
public static class GestureTemplate
{
    static readonly SKColor Veil = Palette.Edge.WithAlpha(0xa0);
    const float PanelPad = 22;

    /// <summary>
    /// Build is passed as a delegate, so registering makes no objects by itself.
    /// </summary>
    public static void Register(Runtime runtime) =>
        runtime.Assets.Templates.Add(LoadAllFileDataFields.Gesture, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Gesture");
        root.AddComponent<UIRect>().Fill();
        var step = root.AddComponent<UIBeginnerGuide>();

        var veilObj = new SceneObject("HighLight");
        veilObj.SetParent(root, false);
        veilObj.AddComponent<UIRect>().Fill();
        veilObj.AddComponent(new HoleImage { Color = Veil, EdgeColor = Palette.GoldLight });
        var hole = new SceneObject("Hole");
        hole.SetParent(veilObj, false);
        hole.AddComponent<UIRect>();
        // The highlight sits on the same object as the HoleImage and is given the hole's rect,
        // which is why the child gets its UIRect first.
        step.highLightWidget = veilObj.AddComponent(new GuideHighLight { childObject = hole.GetComponent<UIRect>() });

        var panel = Kit.Box(root, new() { Name = "GuideText", Place = Place.Center(440, 160) });
        var text = panel.AddComponent<GuideText>();
        var plain = Kit.Sheet(panel, new() { Name = "Default" });
        text.defaultStyle = plain;
        // The bottom inset of 34 keeps the text off the hint, which takes 8 to 32 units from the
        // sheet's foot.
        text.defaultContent = Kit.Text(plain, new() { Name = "Content", Style = TextStyles.Body, Place = Place.Fill(PanelPad, PanelPad, PanelPad, 34), ShrinkTo = 14 });
        Hint(plain);
        var titled = Kit.Sheet(panel, new() { Name = "WithTitle" });
        text.withTitleStyle = titled;
        text.withTitleTitle = Kit.Ribbon(titled, new() { Text = "" });
        // The top inset is 12 units larger than in the plain sheet, making room for the ribbon.
        text.withTitleContent = Kit.Text(titled, new() { Name = "Content", Style = TextStyles.Body, Place = Place.Fill(PanelPad, PanelPad + 12, PanelPad, 34), ShrinkTo = 14 });
        Hint(titled);
        // Both sheets fill the same panel, so just the plain one starts switched on.
        titled.SetActive(false);
        step.textWidget = text;

        // Must come after both sheets are complete, and must include inactive objects, or the
        // titled sheet's graphics would keep catching clicks once it is shown.
        foreach (var g in panel.GetComponentsInChildren<Graphic>(includeInactive: true)) g.RaycastTarget = false;
        return root;
    }

    static void Hint(SceneObject sheet) =>
        Kit.Text(sheet, new() { Name = "Hint", Text = "点击任意处继续", Style = TextStyles.BodyMuted, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.BottomRight(PanelPad, 8, 220, 24) });
}
