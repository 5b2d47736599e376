/*
 * Requests its clip on entry and again each frame, so standing resumes by itself once a hit clip
 * has ended; a dead enemy's die clip is left alone.
 */
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>Stands and plays one clip.</summary>
public sealed class IdelAnimationState : AniCharacterState
{
    public ClipTransition? Animation;

    public override void OnEnterState()
    {
        base.OnEnterState();
        Play();
    }

    protected override void OnFrame() => Play();

    void Play()
    {
        if (control is null || control.IsDead || control.AnimationPlayer is not { IsReacting: false } player) return;
        if (Animation is { IsValid: true }) player.Play(Animation);
    }
}
