using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// A button with a hold: held past <see cref="LongPressTimer"/> it raises <see cref="OnLongPress"/> every frame
/// until let go or left; a release over it raises <see cref="ClickEvent"/> after a short press and a long one alike.
/// </summary>
public sealed class LongClickOrClickBtn : Selectable, IPointerClickHandler
{
    public float LongPressTimer = 0.55f;
    public UIEvent OnLongPress { get; } = new();
    public UIEvent ClickEvent { get; } = new();
    public bool isPointerDown;
    public bool longPressTriggered;
    /// <summary>Game time of the press.</summary>
    public float timePressStarted;

    protected override void OnFrame()
    {
        if (!isPointerDown || longPressTriggered) return;
        if (Runtime.Time.Time - timePressStarted > LongPressTimer) OnLongPress.Invoke();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        timePressStarted = (float)Runtime.Time.Time;
        isPointerDown = true;
        longPressTriggered = false;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        isPointerDown = false;
        longPressTriggered = true;
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        isPointerDown = false;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!isPointerDown && longPressTriggered) ClickEvent.Invoke();
    }
}
