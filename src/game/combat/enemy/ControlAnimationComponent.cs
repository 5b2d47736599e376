using System.Numerics;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Game;

/// <summary>Plays an enemy's clips and, while its state lets it walk, turns it to face where it walks.</summary>
public sealed class ControlAnimationComponent : AnimationComponent
{
    /// <summary>Slower than this sideways and the enemy keeps its facing.</summary>
    const float TurnSpeed = 0.01f;

    public Control? Control;
    public EnemyAstartAi? EnemyAstartAi;
    public bool IsFlip = true;
    public Vector3 FlipEulerAngles = new(0, 180, 0);

    public bool FaceRight => !Transform.Mirrored;

    /// <summary>A hit or die clip is playing: the walking states wait for it rather than cut it off.</summary>
    public bool IsReacting =>
        CurrentState is { HasEnded: false } state && Control?.HealthyUI is { } bar && (state.Transition == bar.HitClip || state.Transition == bar.DieClip);

    /// <summary>The enemy player that owns a playing clip.</summary>
    public static new ControlAnimationComponent? Get(ClipState? state) => Get(state?.Graph);

    /// <summary>
    /// The enemy player that owns <paramref name="graph"/>; none when the graph belongs to a player of any other
    /// kind, so a clip event of a chest or a banner is never taken for an enemy's.
    /// </summary>
    public static new ControlAnimationComponent? Get(PlayableGraph? graph) =>
        AnimationComponent.Get(graph) is { } owner && owner.GetType() == typeof(ControlAnimationComponent) ? (ControlAnimationComponent)owner : null;

    /// <summary>The enemy player whose clip event runs now; none outside clip events or for other players.</summary>
    public static new ControlAnimationComponent? GetCurrent() => Get(ClipState.Current);

    protected override void OnStep()
    {
        if (Control?.StateMachine.CurrentState is not { CanTurn: true } || EnemyAstartAi is null) return;
        // An attack may have turned the enemy to its target: the flag follows the facing, so the walk turns it back.
        IsFlip = !FaceRight;
        var vx = EnemyAstartAi.Velocity2D.X;
        if (vx >= TurnSpeed && IsFlip)
        {
            IsFlip = false;
            Transform.LocalEuler = Vector3.Zero;
        }
        else if (vx <= -TurnSpeed && !IsFlip)
        {
            IsFlip = true;
            Transform.LocalEuler = FlipEulerAngles;
        }
    }
}
