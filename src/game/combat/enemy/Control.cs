using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// An enemy's root: its animation-state machine, its target and facing, whether it is busy, the stealth fade,
/// and its death: drops once, reports once, starts no further attack and is removed a moment later.
/// </summary>
public sealed class Control : Component
{
    /// <summary>The body's material parameter that holds its opacity.</summary>
    public const string AlphaParameter = "_AplhaValue";
    /// <summary>Seconds between the death and the removal, long enough for the die clip.</summary>
    public const float RemoveDelay = 0.9f;
    /// <summary>The tag of the object that holds the drops.</summary>
    public const string RewardTag = "Reward";

    public ControlAnimationComponent? AnimationPlayer;
    public EnemyAstartAi? EnemyAi;
    public CreateHealthyUI? HealthyUI;
    public AniCharacterState? Idel;
    public Animator? Animator;
    public int EnemyID;
    public float StealthTimer;
    public Transform? TargetObject;
    public bool MaskSkill = true;
    public Material? EnemtMaterial;
    public Vector3 FlipEulerAngles = new(0, 180, 0);
    public ActionState actionState = ActionState.InitState;
    public readonly StateMachine<AniCharacterState> StateMachine = new();

    bool dropped;

    /// <summary>The room that woke the enemy, told of its death; none for an enemy made outside a room.</summary>
    public BuildFightTileMap? Room { get; set; }

    /// <summary>True from the moment the hit points first reach 0: the enemy starts no attack after that.</summary>
    public bool IsDead { get; private set; }

    public Vector3 TargetPostion
    {
        get => EnemyAi is null ? Vector3.Zero : new Vector3(EnemyAi.Destination, 0);
        set
        {
            if (EnemyAi is not null) EnemyAi.Destination = new Vector2(value.X, value.Y);
        }
    }

    public bool CanMove
    {
        get => EnemyAi?.CanMove ?? false;
        set
        {
            if (EnemyAi is not null) EnemyAi.CanMove = value;
        }
    }

    protected override void OnWake()
    {
        if (Idel is not null) StateMachine.DefaultState = Idel;
        if (EnemyAi is not null) EnemyAi._EnemyID = EnemyID;
    }

    /// <summary>Turns the enemy towards its target; nothing without one or straight above or below it.</summary>
    public void OnSetEnemyFace()
    {
        if (TargetObject is null || TargetObject.Owner.IsDestroyed) return;
        var target = TargetObject.Position.X;
        var self = Transform.Position.X;
        if (target > self) Transform.LocalEuler = Vector3.Zero;
        else if (target < self) Transform.LocalEuler = FlipEulerAngles;
    }

    /// <summary>Fades the body out for <see cref="StealthTimer"/> seconds, busy meanwhile, then shows it at once.</summary>
    public void OnStealthTimer()
    {
        if (EnemtMaterial is null) return;
        StartRoutine(Stealth(EnemtMaterial));
    }

    IEnumerator Stealth(Material material)
    {
        actionState = ActionState.SkillState;
        var left = StealthTimer;
        var opacity = 1f;
        while (true)
        {
            var dt = Runtime.Time.Delta;
            left -= dt;
            yield return null;
            if (opacity >= 0) opacity -= Runtime.Time.Delta;
            material.SetFloat(AlphaParameter, opacity);
            if (left > 0) continue;
            material.SetFloat(AlphaParameter, 1);
            actionState = ActionState.MoveState;
            yield break;
        }
    }

    /// <summary>
    /// The death: the first call stops the enemy and, with <paramref name="BDrop"/>, leaves its drops; every call
    /// schedules the removal. A second death never drops again.
    /// </summary>
    public void OnDeathOfReAwardItems(bool BDrop)
    {
        if (!IsDead) Die();
        if (BDrop && !dropped)
        {
            dropped = true;
            Drop();
        }
        Runtime.Destroy(Owner, RemoveDelay);
    }

    void Die()
    {
        IsDead = true;
        TargetObject = null;
        CanMove = false;
        StateMachine.ForceSetDefaultState();
        actionState = ActionState.SkillState;
    }

    /// <summary>How many times this enemy has left its drops: once at most.</summary>
    public int DropCount { get; private set; }

    void Drop()
    {
        DropCount++;
        if (EnemyAi is null) return;
        var parent = SceneSearch.FindWithTag(Runtime, RewardTag);
        ToolsUtil.OnCreateDropItem(EnemyAi.enemyLevel, (int)EnemyAi.enemyGrade, parent?.Transform, Transform.Position);
    }
}
