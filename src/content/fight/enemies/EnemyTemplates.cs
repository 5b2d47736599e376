using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// Makes an enemy's object from its declaration: the cut-out body with its clips, a body that walks the room
/// and a hurt box that player skills find, the controller, legs, health bar and brain, and one attack state a
/// declared attack. Other maps' enemies are made the same way from their own declarations.
/// </summary>
public static class EnemyTemplates
{
    public const string MonsterTag = "Monster";
    public const string HurtBoxTag = "Enemy";
    const float FootShare = 0.22f, MaxFoot = 0.42f;
    const float HurtWidth = 0.7f, HurtHeight = 0.85f;
    const float BarLift = 0.12f;
    const float StealthAlpha = 1;
    // The body's colour parameter, which a blow reddens for a moment.
    const string FlashParameter = "_FlashColor";
    const float ShadowWidth = 0.75f, MinShadow = 0.6f, ShadowFlat = 0.3f;
    // Above the floor and its overlay, below every standing thing.
    const int ShadowOrder = 20;

    /// <summary>Registers the template of <paramref name="kind"/> under its key and returns it.</summary>
    public static Template Register(Runtime runtime, EnemyKind kind, Func<EnemyBody, IEnumerable<AniCharacterState>>? more = null) =>
        runtime.Assets.Templates.Add(kind.TemplateKey, () => Build(runtime, kind, more));

    /// <summary>The enemy of <paramref name="kind"/>; <paramref name="more"/> adds attack states of other shapes to its body.</summary>
    public static SceneObject Build(Runtime runtime, EnemyKind kind, Func<EnemyBody, IEnumerable<AniCharacterState>>? more = null)
    {
        var root = new SceneObject(kind.Figure) { Tag = MonsterTag, Layer = FightLayers.Enemy };
        root.Transform.LocalScale = new Vector3(kind.Scale, kind.Scale, 1);
        var material = new Material("EnemyBody") { OpacityParameter = Control.AlphaParameter, ColorParameter = FlashParameter };
        material.SetFloat(Control.AlphaParameter, StealthAlpha);
        Shadow(runtime, root);
        var figure = EnemyFigure.Build(runtime, root, "enemies/" + kind.Figure, material);
        root.AddComponent(new Player.FigureDepthSort { Parts = [.. figure.Renderers] });
        if (root.FindChild("Shadow")?.GetComponent<SpriteRenderer>() is { } shadow)
            shadow.Size = new Vector2(MathF.Max(figure.Size.X * ShadowWidth, MinShadow), MathF.Max(figure.Size.X * ShadowWidth, MinShadow) * ShadowFlat);

        var size = figure.Size;
        var foot = MathF.Min(size.X * FootShare, MaxFoot);
        root.AddComponent(new RigidBody { Kind = BodyKind.Dynamic, FixedRotation = true, Interpolate = true });
        root.AddComponent(new CircleCollider { Radius = foot, Offset = new Vector2(0, foot) });
        var hurt = Child(root, "HurtBox", Vector2.Zero);
        hurt.Tag = HurtBoxTag;
        hurt.Layer = FightLayers.Enemy;
        hurt.AddComponent(new BoxCollider { Size = new Vector2(size.X * HurtWidth, size.Y * HurtHeight), Offset = new Vector2(0, size.Y * HurtHeight / 2), IsTrigger = true });
        var barPoint = Child(root, "HealthyPoint", new Vector2(0, size.Y + BarLift));

        var control = new Control { EnemyID = kind.Id, StealthTimer = kind.StealthTimer, EnemtMaterial = material };
        var agent = new EnemyAstartAi();
        var player = new ControlAnimationComponent { Control = control, EnemyAstartAi = agent };
        var idle = new ClipTransition(EnemyMotions.Idle(figure));
        var local = new LocalAnimationState { control = control, Idel = idle, Move = new ClipTransition(EnemyMotions.Move(figure)) };
        var bar = new CreateHealthyUI
        {
            HealthyPrefab = runtime.Assets.Templates.TryGet(HealthBarTemplate.Key, out var barTemplate) ? barTemplate : null,
            HealthyPoint = barPoint.Transform,
            control = control,
            AstartAi = agent,
            HitClip = new ClipTransition(EnemyMotions.Hit(figure)),
            DieClip = new ClipTransition(EnemyMotions.Die(figure)),
        };
        control.AnimationPlayer = player;
        // The body's animator is the player's output: switching it off holds the figure in the pose it has.
        control.Animator = root.AddComponent(new Animator());
        control.EnemyAi = agent;
        control.HealthyUI = bar;
        control.Idel = local;
        var brain = new BehaviourTreeBrain { Control = control };
        var flash = new HitFlash { Material = material, Parameter = FlashParameter };
        foreach (var c in new Component[] { brain, control, agent, player, local, bar, flash }) root.AddComponent(c);

        var attacks = new List<AniCharacterState>();
        foreach (var attack in kind.Attacks)
        {
            var skillPoint = Child(root, "SkillPoint-" + attack.Name, new Vector2(attack.Reach, attack.Drop));
            var transition = new ClipTransition(PoseClip.Build(figure, attack.Name, attack.Length, false, attack.Keys));
            Vector3? aim = null;
            transition.Events.Add(0, () => aim = SkillCaster.Aim(control), "Aim");
            transition.Events.Add(attack.CastAt / attack.Length, () => SkillCaster.Cast(control, attack, skillPoint.Transform, aim), "Cast");
            attacks.Add(root.AddComponent(new BasicActionState { control = control, Animation = transition }));
        }
        foreach (var move in kind.Moves) attacks.Add(move.Build(new MoveContext(runtime, root, figure, control)));
        if (more is not null) attacks.AddRange(more(new EnemyBody(root, control, figure)));
        // The fade follows the blow's return to the default state, so the enemy stays busy while it lasts.
        if (kind.StealthTimer > 0 && attacks.Count > 0) root.AddComponent(new FadeAfterAttack { Attack = (BasicActionState)attacks[0], Control = control });
        brain.OnStart = EnemyTrees.Start();
        brain.OnFixeUpdate = EnemyTrees.Step(kind, attacks);
        return root;
    }

    // The soft spot on the ground under the feet, sized to the figure once it is known.
    static void Shadow(Runtime runtime, SceneObject root)
    {
        var shadow = Child(root, "Shadow", Vector2.Zero);
        shadow.AddComponent(new SpriteRenderer { Sprite = FightArt.Picture(runtime, "fight/shadow"), SortingLayer = "Ground", SortingOrder = ShadowOrder, Material = null });
    }

    static SceneObject Child(SceneObject parent, string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        return obj;
    }
}

/// <summary>An enemy's body as its attack states are added to it: the object, its controller and its cut-out figure.</summary>
public sealed record EnemyBody(SceneObject Root, Control Control, EnemyFigure Figure);

/// <summary>Starts the enemy's stealth fade at the end of an attack, after the attack has handed the enemy back.</summary>
public sealed class FadeAfterAttack : Component
{
    public BasicActionState? Attack;
    public Control? Control;

    // Woken after the attack state, so the fade comes after the state's own end binding.
    protected override void OnWake()
    {
        if (Attack?.Animation is { } clip && Control is not null) clip.Events.OnEnd += Control.OnStealthTimer;
    }
}
