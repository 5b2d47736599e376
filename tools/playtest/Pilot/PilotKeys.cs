using System.Numerics;
using Cloudstep.Platform.Input;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// What the pilot's hands do in one frame: the movement keys held for a direction (eight ways, as a keyboard
/// gives), and the action keys tapped, each pressed for one frame and let go the next.
/// </summary>
sealed class PilotKeys
{
    // A component of the wanted direction at least this share of its length holds that axis's key: eight ways.
    const float AxisShare = 0.38f;
    static readonly Key[] Taps = [Key.J, Key.K, Key.L, Key.H];

    readonly bool[] pending = new bool[Taps.Length];
    readonly bool[] down = new bool[Taps.Length];
    Vector2 move;

    public PilotKeys() => Feed = Apply;

    /// <summary>The feed handed to each frame (made once, so a frame allocates nothing for it).</summary>
    public Action<InputState> Feed { get; }

    /// <summary>The direction the movement keys hold from now on; zero lets them all go.</summary>
    public Vector2 Move
    {
        get => move;
        set => move = value;
    }

    /// <summary>Taps the key at the next frame it is not already down.</summary>
    public void Tap(Key key) => pending[Array.IndexOf(Taps, key)] = true;

    /// <summary>Lets every key go at the next frame.</summary>
    public void Release()
    {
        move = Vector2.Zero;
        Array.Clear(pending);
    }

    void Apply(InputState input)
    {
        var length = move.Length();
        var share = length < 1e-4f ? Vector2.Zero : move / length;
        input.SetKey(Key.D, share.X > AxisShare);
        input.SetKey(Key.A, share.X < -AxisShare);
        input.SetKey(Key.W, share.Y > AxisShare);
        input.SetKey(Key.S, share.Y < -AxisShare);
        for (var i = 0; i < Taps.Length; i++)
        {
            if (down[i])
            {
                input.SetKey(Taps[i], false);
                down[i] = false;
            }
            else if (pending[i])
            {
                input.SetKey(Taps[i], true);
                down[i] = true;
                pending[i] = false;
            }
        }
    }
}
