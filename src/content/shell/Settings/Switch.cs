using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// A two-position switch: a lacquer track with a gold knob, the word of the position shown on the side the knob
/// has left. Only the knob takes the pointer.
/// </summary>
public static class Switch
{
    public const float Width = 132, Height = 46;
    const float KnobInset = 5;

    public static SliderButton Build(SceneObject parent, string name, string left, string right, Place place)
    {
        var obj = Kit.Box(parent, new() { Name = name, Place = place });
        obj.AddComponent(new LacquerLook { Cut = 12, RaycastTarget = false });
        var knobSize = Height - 2 * KnobInset;
        // The knob's centre runs along this rail, so at either end it stays inside the track.
        var rail = Kit.Box(obj, new() { Name = "Rail", Place = Place.Fill(KnobInset + knobSize / 2, 0, KnobInset + knobSize / 2, 0) });
        var leftText = Kit.Text(obj, new() { Name = "LeftText", Text = left, Style = TextStyles.Light, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(knobSize + 8, 0, 10, 0) });
        var rightText = Kit.Text(obj, new() { Name = "RightText", Text = right, Style = TextStyles.Light, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(10, 0, knobSize + 8, 0) });
        var knob = Kit.Box(rail, new() { Name = "Handle", Place = Place.Center(knobSize, knobSize) });
        knob.AddComponent<KnobLook>();
        obj.AddComponent(new Slider { HandleRect = knob.GetComponent<UIRect>(), MinValue = 0, MaxValue = 1 });
        var button = obj.AddComponent(new SliderButton { LeftText = leftText.Owner, RightText = rightText.Owner });
        rightText.Owner.SetActive(false);
        return button;
    }
}
