using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Tests.Game.Combat.Melee;

/// <summary>
/// One enemy in an empty scene, stepped in physics steps: its controller, a path agent that does not walk (so the
/// test says where it stands and whether it has arrived), its player, a health bar without a canvas and a default
/// state. The attack states under test are added by the caller before the enemy wakes.
/// </summary>
internal sealed class MeleeEnemy : IDisposable
{
    public const float Step = 0.02f;
    public const int MaxHp = 100;

    public MeleeEnemy(Action<MeleeEnemy>? states = null, EnemyMode mode = EnemyMode.MoveMode, int seed = 5)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed });
        Runtime.Scenes.Register("main", _ => { });
        Runtime.Scenes.Load("main");
        Runtime.Frame(0);
        using (Runtime.Building())
        {
            Enemy = new SceneObject("enemy");
            Agent = Enemy.AddComponent(new EnemyAstartAi { Enabled = false, enemyMode = mode });
            Agent.EnemyProperty.Hp = MaxHp;
            Agent.CanMove = mode != EnemyMode.GuardMode;
            Player = Enemy.AddComponent(new ControlAnimationComponent());
            Control = Enemy.AddComponent(new Control { AnimationPlayer = Player, EnemyAi = Agent });
            Enemy.AddComponent(new CreateHealthyUI { control = Control, AstartAi = Agent, HitClip = Clip("hit", 0.2f), DieClip = Clip("die", 0.3f) });
            Idle = Enemy.AddComponent(new IdelAnimationState { control = Control, Animation = Clip("idle", 1, loop: true) });
            Control.Idel = Idle;
            Target = new SceneObject("player") { Tag = "Player" };
            states?.Invoke(this);
        }
        Agent.EnemyHp = MaxHp;
        Agent.Destination = Vector2.Zero;
        Runtime.Frame(Step);
    }

    public Runtime Runtime { get; }
    public SceneObject Enemy { get; }
    public SceneObject Target { get; }
    public EnemyAstartAi Agent { get; }
    public ControlAnimationComponent Player { get; }
    public Control Control { get; }
    public IdelAnimationState Idle { get; }

    public AniCharacterState? Current => Control.StateMachine.CurrentState;
    public string? Playing => Player.CurrentState?.Transition.Clip?.Name;

    public static ClipTransition Clip(string name, float seconds, bool loop = false) => new(new MotionClip(name, seconds, loop));

    public T Add<T>(T state) where T : AniCharacterState
    {
        state.control = Control;
        return Enemy.AddComponent(state);
    }

    /// <summary>Gives the enemy its target at <paramref name="at"/>, facing left when <paramref name="facingLeft"/>.</summary>
    public Transform Aim(Vector3 at, bool facingLeft = false)
    {
        Target.Transform.Position = at;
        Target.Transform.LocalEuler = facingLeft ? new Vector3(0, 180, 0) : Vector3.Zero;
        Control.TargetObject = Target.Transform;
        return Target.Transform;
    }

    public bool Enter(AniCharacterState state) => Control.StateMachine.TrySetState(state);

    /// <summary>Runs frames of one physics step each for <paramref name="seconds"/>.</summary>
    public void Run(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Step); i++) Runtime.Frame(Step);
    }

    /// <summary>Runs until <paramref name="done"/> holds and gives the seconds it took, or fails after <paramref name="limit"/>.</summary>
    public float RunUntil(Func<bool> done, float limit = 10)
    {
        var t = 0f;
        while (!done())
        {
            if (t > limit) throw new TimeoutException($"Still waiting after {limit} s; the enemy is in {Current} playing {Playing}.");
            Runtime.Frame(Step);
            t += Step;
        }
        return t;
    }

    public void Dispose() => Runtime.Dispose();
}
