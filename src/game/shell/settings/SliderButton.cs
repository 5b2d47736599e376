using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// A slider used as a two-position switch: only a click on its handle flips it, and one of two labels names the
/// position (the left one while the value is at most half the maximum).
/// </summary>
public sealed class SliderButton : Component
{
    public SceneObject? LeftText;
    public SceneObject? RightText;

    Slider? slider;

    public Slider Slider => slider ??= Owner.GetComponent<Slider>() ?? throw new InvalidOperationException($"{Owner.Path} has no slider to switch.");

    public float Value => Slider.Value;

    protected override void OnStart()
    {
        // Pressing or dragging the track does nothing; the handle is the switch.
        Slider.Interactable = false;
        if (Slider.HandleRect?.Owner is not { } handle) return;
        var button = handle.GetComponent<Button>() ?? handle.AddComponent<Button>();
        button.OnClick.AddListener(OnClickBtn);
        button.Colors = null;
    }

    /// <summary>Flips the switch.</summary>
    public void OnClickBtn()
    {
        var s = Slider;
        OnInitSwitchBtnValue(AtLeft(s.Value) ? s.MaxValue : s.MinValue);
    }

    /// <summary>Sets the value and shows the label of its position.</summary>
    public void OnInitSwitchBtnValue(float value)
    {
        Slider.Value = value;
        var left = AtLeft(Slider.Value);
        LeftText?.SetActive(left);
        RightText?.SetActive(!left);
    }

    bool AtLeft(float value) => value <= Slider.MaxValue / 2;
}
