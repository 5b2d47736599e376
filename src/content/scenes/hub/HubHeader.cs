/*
 * Builds the hub's top strip once per scene build: the player plate and portrait at the left, two
 * currency plates and the settings button at the right, and the market button below them. No click
 * handlers are set here; each button is named from an InstanceModel constant and given an
 * InstanceModelBtn, so the name and that component must stay together. The labels and portrait are
 * handed to one playerAttr on the plate. Icon also serves the toolbar's buttons.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The hub's header: the portrait (it opens the attribute pane), the name and realm, the two currencies, the
/// settings button, and the market under the currencies. Its buttons are routed by name through the global table.
/// </summary>
public static class HubHeader
{
    public static playerAttr Build(Runtime runtime, SceneObject canvas)
    {
        // The ring ends at x = 18 + 88 = 106 and overlaps the plate, which starts at 66, so the
        // texts begin 50 in, at 116, to clear it.
        var plate = Kit.Plate(canvas, new() { Name = "PlayerPlate", Place = Place.At(66, 24, 240, 62) });
        var name = Kit.Text(plate, new() { Name = "playerName", Literal = true, Style = TextStyles.Light with { Size = 22, Bold = true }, Wrap = false, ShrinkTo = 16, Place = Place.At(50, 5, 180, 30) });
        var realm = Kit.Text(plate, new() { Name = "levelText", Style = TextStyles.LightMuted with { Color = Palette.GoldLight }, Wrap = false, ShrinkTo = 16, Place = Place.At(50, 34, 180, 22) });

        var ring = Kit.Box(canvas, new() { Name = "HeadRing", Place = Place.At(18, 12, 88, 88) });
        ring.AddComponent(new RoundLook { RaycastTarget = false });
        var head = Kit.Box(ring, new() { Name = InstanceModel.HeadImageBtn, Place = Place.Fill(5) });
        var portrait = head.AddComponent<CircleImage>();
        head.AddComponent<Button>();
        head.AddComponent<InstanceModelBtn>();

        // Offsets count from the right edge and leave gaps of 18: settings covers 22 to 74, this
        // second plate 92 to 252, the first 270 to 430. Widening one means moving those to its
        // left.
        var spirit = Currency(runtime, canvas, "LingShi", "spirit-stone", 270);
        var purple = Currency(runtime, canvas, "ZiShi", "purple-stone", 92);
        Kit.IconButton(canvas, new() { Name = InstanceModel.SetBtn, Icon = Icon(runtime, "settings"), Place = Place.TopRight(22, 24, 52, 52) }).Owner.AddComponent<InstanceModelBtn>();
        var market = Kit.IconButton(canvas, new() { Name = InstanceModel.BusinessBtn, Icon = Icon(runtime, "market"), Caption = "坊市", Place = Place.TopRight(34, 236, 60, 60) }).Owner;
        market.AddComponent<InstanceModelBtn>();
        // The watcher sits on the canvas, since on the market it would stop running once it had
        // hidden its own object.
        canvas.AddComponent(new ShownWithPane { Pane = PaneName.BattleScence, Target = market });

        // The initializer fills the references before the component is attached.
        return plate.AddComponent(new playerAttr { playerName = name, levelText = realm, lingshi = spirit, ZiLingShi = purple, HeadImage = portrait });
    }

    static Label Currency(Runtime runtime, SceneObject canvas, string name, string icon, float fromRight)
    {
        var plate = Kit.Plate(canvas, new() { Name = name, Place = Place.TopRight(fromRight, 30, 160, 40) });
        Kit.Box(plate, new() { Name = "Icon", Place = Place.At(8, 4, 32, 32) }).AddComponent(new Image { Sprite = Icon(runtime, icon), PreserveAspect = true, RaycastTarget = false });
        // The left inset of 44 clears the icon, which ends at 8 + 32 = 40.
        return Kit.Text(plate, new() { Name = "Count", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 16, Place = Place.Fill(44, 0, 14, 0) });
    }

    public static Platform.Assets.Sprite? Icon(Runtime runtime, string name) => runtime.Assets.Load<Platform.Assets.Sprite>("icons/" + name);
}
