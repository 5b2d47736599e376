/*
 * Builds the smallest enemy the ranged state tests can drive, together with a tagged player object
 * for it to aim at. The constructor links controller, clip player, idle state and target before it
 * adds them to the enemy. Callers then run a frame before they enter a state.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;

namespace Cloudstep.Tests.Game.Combat.Ranged;

/// <summary>A bare enemy for the attack states: controller, clip player and a standing default state, no legs.</summary>
internal sealed class RangedEnemyFixture
{
    public readonly SceneObject Root;
    public readonly Control Control;
    public readonly IdelAnimationState Idle;
    public readonly SceneObject Target;

    public RangedEnemyFixture(Vector2 at, Vector2 target, Action<SceneObject, Control> states)
    {
        Target = SkillWorld.At("player", target);
        Target.Tag = "Player";
        Root = SkillWorld.At("enemy", at);
        Control = new Control();
        var player = new ControlAnimationComponent { Control = Control };
        Idle = new IdelAnimationState { control = Control, Animation = new ClipTransition(new MotionClip("idle", 1, loop: true)) };
        Control.AnimationPlayer = player;
        Control.Idel = Idle;
        Control.TargetObject = Target.Transform;
        Root.AddComponent(Control);
        Root.AddComponent(player);
        Root.AddComponent(Idle);
        // The callback comes last, so that the attack states it adds find a controller that
        // already has its target, clip player and default state.
        states(Root, Control);
    }

    public static ClipTransition Clip(string name, float seconds, bool loop = false) => new(new MotionClip(name, seconds, loop));

    public AniCharacterState? Current => Control.StateMachine.CurrentState;
}
