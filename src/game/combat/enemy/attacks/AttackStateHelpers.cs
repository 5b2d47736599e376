using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>What the melee and timed attack states share: whether they are on, whether their enemy has a live target.</summary>
static class AttackStateHelpers
{
    /// <summary>The state is its enemy's current state; a clip event of a state left since does nothing.</summary>
    public static bool IsCurrent(this AniCharacterState state) => state.control?.StateMachine.CurrentState == state;

    /// <summary>A target that is still there and stands somewhere: a state that moves to it never takes on a position that is not a number.</summary>
    public static bool HasTarget(this Control control) =>
        control.TargetObject is { } t && !t.Owner.IsDestroyed && float.IsFinite(t.Position.X) && float.IsFinite(t.Position.Y);

    /// <summary>Plays a clip on the enemy's player when both are there; false when nothing could be played.</summary>
    public static bool Play(this Control control, ClipTransition? clip)
    {
        if (clip is not { IsValid: true } || control.AnimationPlayer is not { } player || player.IsDestroyed) return false;
        player.Play(clip);
        return true;
    }

    /// <summary>Back to the default state, when the state is still on.</summary>
    public static void ReturnToDefault(this AniCharacterState state)
    {
        if (state.IsCurrent()) state.control!.StateMachine.ForceSetDefaultState();
    }
}
