using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>The enemy's default state: walks or stands by its velocity and turns to where it walks.</summary>
public sealed class LocalAnimationState : AniCharacterState
{
    /// <summary>Below this speed the enemy shows its standing clip.</summary>
    const float MoveSpeedThreshold = 0.8f;

    public ClipTransition? Idel;
    public ClipTransition? Move;

    public override float MoveSpeedMulti => 1;

    public override void OnEnterState()
    {
        base.OnEnterState();
        Play();
    }

    protected override void OnFrame() => Play();

    void Play()
    {
        if (control is null || control.IsDead || control.AnimationPlayer is not { IsReacting: false } player || control.EnemyAi is not { } agent) return;
        var clip = agent.Velocity2D.Length() >= MoveSpeedThreshold && agent.CanMove ? Move : Idel;
        if (clip is { IsValid: true }) player.Play(clip);
    }
}
