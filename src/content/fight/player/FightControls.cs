/*
 * Builds one hand's control group under the head-up display and wires it to a JoyStickMovePlayer.
 * Build lays out the stick, calls SkillButton for each action, and hands the returned buttons,
 * icons and masks to that component, which comes last because its fields need them all. No input
 * is read and no cooldown runs here: the group leaves with its skill icons and cooldown masks
 * hidden.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Player;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// One hand's controls: the joystick on one side and the four action buttons on the other, each button showing
/// its key. The two hands are mirror images.
/// </summary>
static class FightControls
{
    const float KnobBase = 160, Knob = 70, KnobMargin = 60, KnobLift = 44;
    static readonly SKColor MaskShade = new(0x0c, 0x13, 0x17, 0xb4);

    public static SceneObject Build(Runtime runtime, SceneObject hud, string name, bool knobOnLeft)
    {
        var group = Kit.Box(hud, new() { Name = name, Place = Place.Fill() });
        // Offsets count inward from whichever bottom corner is chosen, so the same numbers serve
        // both hands: x 58 is 58 from the left edge for one and 58 from the right for the other.
        Place Corner(bool left, float x, float y, float size) => left ? Place.BottomLeft(x, y, size, size) : Place.BottomRight(x, y, size, size);

        var stick = Kit.Box(group, new() { Name = "JoyStick", Place = Corner(knobOnLeft, KnobMargin, KnobLift, KnobBase) });
        stick.AddComponent(new KnobBaseLook { RaycastTarget = false });
        var knob = Kit.Box(stick, new() { Name = "JoyMovePre", Place = Place.Center(Knob, Knob) });
        knob.AddComponent<RoundLook>();
        // The transparent image adds nothing visible over the round look; it is the reference
        // handed on as JoyMovePre.
        var knobImage = knob.AddComponent(new Image { Color = SKColors.Transparent });
        var trigger = knob.AddComponent<EventTrigger>();
        trigger.triggers.Add(new TriggerEntry(TriggerEventType.PointerDown));
        trigger.triggers.Add(new TriggerEntry(TriggerEventType.PointerUp));
        Kit.Text(knob, new() { Name = "Keys", Text = "WASD", Style = TextStyles.Count with { Size = 16 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() }).RaycastTarget = false;

        // The buttons take the corner opposite the stick: with knobOnLeft true this is false, and
        // Corner places them at the bottom right.
        var buttons = !knobOnLeft;
        var speed = SkillButton(runtime, group, JoyStickMovePlayer.SpeedButtonName, "J", Corner(buttons, 58, 50, 108), "slot-weapon");
        var stunt = SkillButton(runtime, group, JoyStickMovePlayer.StuntButtonName, "K", Corner(buttons, 200, 28, 78), "slot-skill");
        var god = SkillButton(runtime, group, JoyStickMovePlayer.GodButtonName, "L", Corner(buttons, 178, 132, 78), "slot-skill");
        var recover = SkillButton(runtime, group, JoyStickMovePlayer.RecoverButtonName, "H", Corner(buttons, 70, 190, 66), "slot-recovery");

        group.AddComponent(new JoyStickMovePlayer
        {
            JoyParent = stick.Transform,
            JoyMovePre = knobImage,
            SpeedBtn = speed.button,
            SpeedIcon = speed.icon,
            SpeedTimer = speed.mask,
            StuntBtn = stunt.button,
            StuntIcon = stunt.icon,
            StuntTimer = stunt.mask,
            ShenTBtn = god.button,
            ShenTIcon = god.icon,
            ShenTTimer = god.mask,
            RecoverBtn = recover.button,
            RecoverIcon = recover.icon,
            RecoverTimer = recover.mask,
        });
        return group;
    }

    // A round button: an empty-slot mark until a skill is set, the skill's icon, the draining cooldown mask with
    // its seconds, and a small plate with the key.
    static (Button button, Image icon, SceneObject mask) SkillButton(Runtime runtime, SceneObject group, string name, string key, Place place, string emptyIcon)
    {
        // Insets scale with the width alone, so the place must be square, as Corner makes it. At
        // 108 the empty mark sits about 30 in from the edge, the icon 13 and the mask 6.5.
        var size = place.Size.X;
        var obj = Kit.Box(group, new() { Name = name, Place = place });
        obj.AddComponent<RoundLook>();
        var button = obj.AddComponent<Button>();
        Kit.Box(obj, new() { Name = "Empty", Place = Place.Fill(size * 0.28f) })
            .AddComponent(new Image { Sprite = FightArt.Picture(runtime, "icons/" + emptyIcon), PreserveAspect = true, Color = SKColors.White.WithAlpha(110), RaycastTarget = false });
        var iconObj = Kit.Box(obj, new() { Name = JoyStickMovePlayer.IconName, Place = Place.Fill(size * 0.12f) });
        var icon = iconObj.AddComponent(new CircleIcon { RaycastTarget = false });
        // The icon starts inactive, so the empty mark shows alone until something activates this
        // object.
        iconObj.SetActive(false);
        var mask = Kit.Box(obj, new() { Name = JoyStickMovePlayer.MaskName, Place = Place.Fill(size * 0.06f) });
        mask.AddComponent(new Image { Color = MaskShade, Type = ImageType.Filled, FillMethod = FillMethod.Radial, FillAmount = 1, CornerRadius = size / 2, RaycastTarget = false });
        // The 108 button gets figures of size 26; the 78 and 66 ones fall under the threshold and
        // get 20.
        Kit.Text(mask, new() { Name = "Seconds", Style = TextStyles.Caption with { Size = size > 90 ? 26 : 20, Outline = Palette.Edge, OutlineWidth = 2 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() }).RaycastTarget = false;
        mask.SetActive(false);
        var badge = Kit.Plate(obj, new() { Name = "Key", Place = Place.BottomRight(-4, -2, 26, 26) });
        Kit.Text(badge, new() { Name = "Letter", Text = key, Style = TextStyles.Count, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() }).RaycastTarget = false;
        // Relies on Kit.Plate having put a LacquerLook on the badge; if it stops doing so, this
        // line throws while the button is being built.
        badge.GetComponent<LacquerLook>()!.RaycastTarget = false;
        // The tint follows the button's state: Disabled greys the icon and makes it slightly
        // see-through, and any other state restores white. A colour set on the icon elsewhere is
        // therefore lost at the next state change.
        button.StateChanged += s => icon.Color = s.State == SelectState.Disabled ? new SKColor(0xa0, 0xa0, 0xa0, 0xd0) : SKColors.White;
        return (button, icon, mask);
    }
}
