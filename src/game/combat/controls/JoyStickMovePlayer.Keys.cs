using System.Numerics;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public sealed partial class JoyStickMovePlayer
{
    // A mouse is one finger and a fight needs two: the keys hold the knob and press the buttons.
    bool keysHold;

    void ReadKeys()
    {
        var input = Runtime.Input;
        var skill = (input.WentDown(Key.J), input.WentDown(Key.K), input.WentDown(Key.L), input.WentDown(Key.H));
        if (skill.Item1) Press(SpeedBtn);
        if (skill.Item2) Press(StuntBtn);
        if (skill.Item3) Press(ShenTBtn);
        if (skill.Item4) Press(RecoverBtn);
        if (bIsPress) return;
        var x = (Held(input, Key.D, Key.Right) ? 1 : 0) - (Held(input, Key.A, Key.Left) ? 1 : 0);
        var y = (Held(input, Key.W, Key.Up) ? 1 : 0) - (Held(input, Key.S, Key.Down) ? 1 : 0);
        if (x == 0 && y == 0)
        {
            if (keysHold) OnPointClickUp();
            keysHold = false;
            return;
        }
        keysHold = true;
        MoveKnobTo(Vector2.Normalize(new Vector2(x, y)) * PosDistance);
    }

    static bool Held(InputState input, Key a, Key b) => input.IsHeld(a) || input.IsHeld(b);

    // A key press is a click of the button, under the same gate as the pointer's.
    void Press(Button? button)
    {
        if (button is null || !button.IsInteractable || !button.Owner.ActiveInHierarchy) return;
        Button.AnyClicked?.Invoke(button);
        button.OnClick.Invoke();
    }

    void FollowPointer()
    {
        // A release away from the knob still lets go of it.
        if (!Runtime.Input.PointerHeld)
        {
            OnPointClickUp();
            return;
        }
        if (JoyParent?.Owner.GetComponent<UIRect>() is not { } parent) return;
        var pointer = Runtime.Input.Pointer;
        var canvasPoint = new Vector2(pointer.X, Canvas.ScreenHeight - pointer.Y);
        // Measured from the middle of the knob's base, where the knob rests.
        MoveKnobTo(parent.WorldToLocal(canvasPoint) - parent.Rect.Center);
    }
}
