using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Melee;

/// <summary>Makes a skill object at a point of the room and hands it its enemy; it lives on in the room after its enemy falls.</summary>
static class MeleeCast
{
    public static SceneObject? At(Control control, Template skill, Vector3 at, bool faced = false)
    {
        if (control.IsDead || control.IsDestroyed) return null;
        var made = skill.Instantiate();
        made.Transform.Position = at;
        // A blow faces where its enemy faces; rings on the ground have no facing.
        if (faced) made.Transform.LocalEuler = control.Transform.LocalEuler;
        MountControlScript.HandDown(made, control);
        return made;
    }

    /// <summary>
    /// A point <paramref name="reach"/> in front of the enemy's feet and <paramref name="drop"/> below them, in its
    /// own units: an enemy closes in on a point above its target's feet, so its blows land a little low.
    /// </summary>
    public static Vector3 Front(Control control, float reach, float drop = 0)
    {
        var t = control.Transform;
        var side = t.Mirrored ? -1 : 1;
        var scale = MathF.Abs(t.LossyScale.X);
        return t.Position + new Vector3(side * reach * scale, -drop * scale, 0);
    }

    public static ClipTransition Clip(MoveContext c, string name, float length, bool loop, params (float time, Pose pose)[] keys) =>
        new(PoseClip.Build(c.Figure, name, length, loop, keys));
}

/// <summary>
/// A dash: the figure gathers itself (its blow's warning already on the ground where it will land), runs at the
/// target's aim point at <see cref="Boost"/> times its walk, and strikes where it arrives.
/// </summary>
public sealed record DashMove(string Name, Template Blow, float Reach = 0.5f) : IEnemyMove
{
    public float StartLength { get; init; } = 0.55f;
    public int Strides { get; init; } = 1;
    public float StrideLength { get; init; } = 0.34f;
    public float EndLength { get; init; } = 0.55f;
    public float Boost { get; init; } = 3;
    /// <summary>How far below the feet the blow lands.</summary>
    public float Drop { get; init; } = 0.45f;
    /// <summary>Seconds into the end clip at which the blow lands, as the figure throws itself forward.</summary>
    public float StrikeAt { get; init; } = 0.14f;
    public float ShowAt => StartLength * 0.8f;

    public AniCharacterState Build(MoveContext c)
    {
        var start = MeleeCast.Clip(c, Name + "-start", StartLength, false, (0, Pose.Rest), (StartLength * 0.7f, MeleePoses.Crouch()), (StartLength, MeleePoses.Crouch()));
        var strides = Enumerable.Range(0, Strides).Select(i =>
        {
            var s = i % 2 == 0 ? 1 : -1;
            return MeleeCast.Clip(c, $"{Name}-run{i}", StrideLength, true, (0, MeleePoses.Rush(s)), (StrideLength / 2, MeleePoses.Rush(-s)), (StrideLength, MeleePoses.Rush(s)));
        }).ToArray();
        var end = MeleeCast.Clip(c, Name + "-end", EndLength, false, (0, MeleePoses.Drawn(0.7f)), (StrikeAt, MeleePoses.Thrown()), (EndLength * 0.6f, MeleePoses.Thrown(0.6f)), (EndLength, Pose.Rest));
        var control = c.Control;
        float walk = 0;
        // The walk speed is the table's; the run lasts from the first stride to the blow.
        start.Events.Add(0, () =>
        {
            if (control.EnemyAi is not { } agent) return;
            if (walk == 0) walk = agent.MaxSpeed;
            agent.MaxSpeed = walk;
        });
        foreach (var stride in strides)
            stride.Events.Add(0, () =>
            {
                if (control.EnemyAi is { } agent && walk > 0) agent.MaxSpeed = walk * Boost;
            });
        end.Events.Add(0, () =>
        {
            if (control.EnemyAi is { } agent && walk > 0) agent.MaxSpeed = walk;
        });
        end.Events.Add(StrikeAt / EndLength, () => MeleeCast.At(control, Blow, MeleeCast.Front(control, Reach, Drop), faced: true));
        return c.Root.AddComponent(new DelayAttackCombState { control = control, StartClip = start, ProcessClip = strides, EndClip = end, CanMove = true });
    }
}

/// <summary>
/// A channel: the figure raises its arms (a shield about it when <see cref="Shield"/>), holds, and lets go. The
/// release's warning spreads on the ground from the moment the hold begins; breaking the shield cuts the hold short
/// and stills the release. A swarm, when given, flies out as the hold begins.
/// </summary>
public sealed record ChannelMove(string Name, Template? Release, float Duration) : IEnemyMove
{
    public float BeforeLength { get; init; } = 0.6f;
    public float HoldLength { get; init; } = 0.5f;
    /// <summary>Seconds of the finish; 0 for a channel that simply ends.</summary>
    public float EndLength { get; init; } = DefaultEndLength;
    public bool Shield { get; init; }
    public Template? Swarm { get; init; }
    /// <summary>Seconds before the release bursts, from the start of the hold: as the finish flings its arms out.</summary>
    public float ReleaseWarn => WarnFor(Duration, EndLength);

    public const float DefaultEndLength = 0.6f;
    const float ReleaseShare = 0.3f;

    public static float WarnFor(float duration, float endLength = DefaultEndLength) => duration + endLength * ReleaseShare;

    public float ShowAt => BeforeLength + Duration * 0.5f;

    public AniCharacterState Build(MoveContext c)
    {
        var before = MeleeCast.Clip(c, Name + "-raise", BeforeLength, false, (0, Pose.Rest), (BeforeLength, MeleePoses.Channel(0)));
        var hold = MeleeCast.Clip(c, Name + "-hold", HoldLength, true,
            (0, MeleePoses.Channel(-1)), (HoldLength / 2, MeleePoses.Channel(1)), (HoldLength, MeleePoses.Channel(-1)));
        var end = EndLength <= 0 ? null : MeleeCast.Clip(c, Name + "-release", EndLength, false,
            (0, MeleePoses.Channel(0)), (EndLength * ReleaseShare, MeleePoses.Release()), (EndLength, Pose.Rest));
        var control = c.Control;
        var shield = Shield ? MeleeShield.Build(c) : null;
        SceneObject? pending = null;
        before.Events.Add(0, () => shield?.Raise());
        before.Events.OnEnd += () =>
        {
            if (pending is not null || control.StateMachine.CurrentState is not AfterActionState) return;
            if (Release is not null) pending = MeleeCast.At(control, Release, control.Transform.Position);
            if (Swarm is not null) MeleeCast.At(control, Swarm, control.Transform.Position + new Vector3(0, 0.3f, 0));
        };
        if (shield is not null)
            shield.Broken += () =>
            {
                if (pending is { IsDestroyed: false }) c.Runtime.Destroy(pending);
            };
        void Done()
        {
            pending = null;
            shield?.Lower();
        }
        end?.Events.Add(0, Done);
        var state = c.Root.AddComponent(new AfterActionState
        {
            control = control,
            BeforeAnimation = before,
            AfterAnimation = hold,
            EndAnimation = end,
            CanMove = false,
            Duration = Duration,
        });
        c.Root.AddComponent(new StateWatch { State = state, Left = Done });
        return state;
    }
}

/// <summary>Tells when an attack state is left, however it ends (its clip, a death): what the attack raised is put away.</summary>
public sealed class StateWatch : Component
{
    public AniCharacterState? State;
    public Action? Left;
    bool on;

    protected override void OnStep()
    {
        var now = State is { Enabled: true };
        if (on && !now) Left?.Invoke();
        on = now;
    }
}

/// <summary>
/// A hold: the figure turns with its target for <see cref="LoopTime"/> seconds inside a ring that hurts again and
/// again; with <see cref="Breath"/> a stream of particles pours out the way it faces.
/// </summary>
public sealed record HoldMove(string Name, Template Aura, float LoopTime) : IEnemyMove
{
    /// <summary>The effect parameter that points the stream.</summary>
    public const string SideParameter = "Side";

    public float Length { get; init; } = 0.5f;
    public float Reach { get; init; }
    public SKColor? Breath { get; init; }
    public float ShowAt => MathF.Min(1.2f, LoopTime * 0.6f);

    public AniCharacterState Build(MoveContext c)
    {
        var clip = MeleeCast.Clip(c, Name, Length, true, (0, MeleePoses.Spin(-1)), (Length / 2, MeleePoses.Spin(1)), (Length, MeleePoses.Spin(-1)));
        var control = c.Control;
        var state = new LoopActionState
        {
            control = control,
            Animation = clip,
            LoopTime = LoopTime,
            IsVFX = Breath is not null,
            VFxPropertyName = SideParameter,
        };
        var mouth = new Vector2(c.Figure.Size.X * 0.3f, c.Figure.Size.Y * 0.45f);
        SceneObject? aura = null;
        // Each turn of the clip asks again; the ring is made once a hold and follows the enemy.
        clip.Events.Add(0, () =>
        {
            if (aura is { IsDestroyed: false } || !state.IsActiveAndEnabled) return;
            aura = MeleeCast.At(control, Aura, MeleeCast.Front(control, Reach));
            aura?.SetParent(control.Owner, keepWorld: true);
            if (Breath is { } color) (state.visualEffect ??= Stream(control, mouth, color)).Play();
        });
        c.Root.AddComponent(state);
        c.Root.AddComponent(new StateWatch { State = state, Left = () => state.visualEffect?.Stop() });
        return state;
    }

    // A stream of sparks from the figure's mouth. It stands in the room, unturned, and follows the figure; the
    // side parameter points it the way the figure faces.
    EffectGraph Stream(Control control, Vector2 mouth, SKColor color)
    {
        var obj = new SceneObject("Breath-" + Name);
        obj.AddComponent(new Follow { Leader = control.Transform, Offset = mouth, EndWithLeader = true });
        var system = obj.AddComponent(new ParticleSystem
        {
            AutoPlay = false,
            Loop = true,
            Rate = 60,
            Lifetime = new RandomRange(0.35f, 0.6f),
            Speed = new RandomRange(2.5f, 3.6f),
            Size = new RandomRange(0.12f, 0.26f),
            Color = color,
            ColorAlt = color.WithAlpha(120),
            Shape = ParticleShape.Cone,
            Arc = 22,
            Direction = 0,
            Space = ParticleSpace.World,
            Glow = true,
            SortingLayer = "Effects",
        });
        return obj.AddComponent(new EffectGraph { System = system }).Parameter(SideParameter, LoopActionState.FacingRight,
            static (s, side) => s.Direction = side < 0 ? 180 : 0);
    }
}

/// <summary>A strike from behind: the figure vanishes, stands a step behind its target, winds up over a warning and strikes.</summary>
public sealed record BlinkMove(string Name, Template Blow) : IEnemyMove
{
    public const float DefaultAppear = 0.15f;
    /// <summary>The clip's share at which the blow is thrown.</summary>
    public const float ThrowShare = 0.6f;

    public float Length { get; init; } = 1.1f;
    public float AppearAt { get; init; } = DefaultAppear;

    /// <summary>Seconds the blow warns, from the moment the figure appears to its throw.</summary>
    public static float WarnFor(float length) => length * ThrowShare - DefaultAppear;

    public float ShowAt => Length * (ThrowShare - 0.12f);

    public AniCharacterState Build(MoveContext c)
    {
        var clip = MeleeCast.Clip(c, Name, Length, false,
            (0, MeleePoses.Hidden()), (AppearAt, MeleePoses.Drawn(0.4f)), (Length * (ThrowShare - 0.06f), MeleePoses.Drawn()), (Length * (ThrowShare + 0.02f), MeleePoses.Thrown()),
            (Length * 0.85f, MeleePoses.Thrown(0.5f)), (Length, Pose.Rest));
        var state = c.Root.AddComponent(new MoveAttackState
        {
            control = c.Control,
            ClipTransition = clip,
            EventsTimes = AppearAt / Length,
            DestroyTime = Length,
            Prefab = Blow,
        });
        // Nothing in the state ends it: the clip's end does.
        clip.Events.OnEnd += () =>
        {
            if (c.Control.StateMachine.CurrentState == state) c.Control.StateMachine.ForceSetDefaultState();
        };
        return state;
    }
}

/// <summary>
/// A last attack: the figure hurls itself at its target, swelling over its warning, bursts and is gone a moment
/// later. The burst follows it while it flies and goes off even if it is struck down first.
/// </summary>
public sealed record BurstMove(string Name, Template Burst) : IEnemyMove
{
    public float Length { get; init; } = 1.1f;
    public float DestoryTimer { get; init; } = 0.15f;
    /// <summary>Times its walk it flies while it swells.</summary>
    public float Boost { get; init; } = 2.5f;
    public float ShowAt => Length * 0.75f;

    public AniCharacterState Build(MoveContext c)
    {
        var clip = MeleeCast.Clip(c, Name, Length, false, (0, Pose.Rest), (Length * 0.8f, MeleePoses.Swell(0.8f)), (Length, MeleePoses.Swell(1)));
        var control = c.Control;
        clip.Events.Add(0, () =>
        {
            if (MeleeCast.At(control, Burst, control.Transform.Position) is { } burst) burst.AddComponent(new Follow { Leader = control.Transform });
            if (control.EnemyAi is { } agent) agent.MaxSpeed *= Boost;
        });
        return c.Root.AddComponent(new DisposableAttackState { control = control, Animation = clip, DestoryTimer = DestoryTimer });
    }
}

/// <summary>
/// Keeps an object at a point of its leader (its feet unless an offset is given) while the leader is there; after,
/// it stays where it last stood, or goes with it when <see cref="EndWithLeader"/>.
/// </summary>
public sealed class Follow : Component
{
    public Cloudstep.Platform.Transform? Leader;
    public Vector2 Offset;
    public bool EndWithLeader;

    protected override void AfterFrame()
    {
        if (Leader is { Owner.IsDestroyed: false } leader)
        {
            var at = leader.TransformPoint(Offset);
            Transform.Position = new Vector3(at, leader.Position.Z);
        }
        else if (EndWithLeader) Runtime.Destroy(Owner);
    }
}
