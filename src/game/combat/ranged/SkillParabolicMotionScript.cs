using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// A projectile thrown in an arc that bursts where it lands: it hurts in flight (<see cref="IsFight"/>) or with its
/// burst, shows the burst for <see cref="EffectTimer"/> seconds and is gone.
/// </summary>
public sealed class SkillParabolicMotionScript : EnemyAllAnySkill
{
    public const float MinThrow = 2, MaxThrow = 9;

    public Vector3 TargetPostion;
    public float RangeDif = 0.5f;
    public float SpeedMult = 1;
    public float g = -9.8f;
    public float Speed = 10;
    public float Angle = 0.04f;
    /// <summary>The turn the projectile settles towards in flight, as angles in degrees.</summary>
    public Vector3 quaternion;
    public bool IsStart;
    public bool IsFight;
    public Vector3 VertSpeed, Gravity;
    public float timer;
    public SceneObject? ThrowObject;
    public SceneObject? VFxEffect;
    public float EffectTimer = 0.6f;
    public Collider? col2D;
    public bool BStart;
    BallisticArc arc;
    bool burst;

    protected override void OnWake()
    {
        col2D = GetComponent<Collider>();
        ONSKILLDESTROYEFFECTOR += OnDestroyAndExplode;
        if (col2D is not null) col2D.Enabled = IsFight;
    }

    protected override void OnDestroy() => ONSKILLDESTROYEFFECTOR -= OnDestroyAndExplode;

    protected override void OnStart()
    {
        if (!IsStart) return;
        if (control?.TargetObject is { } target && !target.Owner.IsDestroyed)
        {
            OnStartParebolicMotion(target.Position);
            return;
        }
        // With nobody to aim at, the throw lands a little way in front of its enemy.
        var from = control is null || control.IsDestroyed ? Transform.Position : control.Transform.Position;
        var ahead = RandomHelper.GetRandomFloat(MinThrow, MaxThrow);
        OnStartParebolicMotion(new Vector3(from.X + (SkillObjects.FacesLeft(control) ? -ahead : ahead), from.Y, 0));
    }

    public void OnStartParebolicMotion(Vector3 target)
    {
        TargetPostion = target;
        arc = BallisticArc.Begin(Transform.Position, target, Speed, g);
        VertSpeed = arc.VertSpeed;
        timer = 0;
        BStart = true;
    }

    protected override void OnStep()
    {
        if (!BStart) return;
        var at = Transform.Position;
        var arrived = arc.Step(ref at, FrameClock.StepSeconds, SpeedMult, RangeDif);
        timer = arc.timer;
        Gravity = arc.Gravity;
        Transform.Position = at;
        Transform.LocalEuler = Headings.TurnTowards(Transform.LocalEuler, quaternion, Angle);
        if (arrived) OnDestroyAndExplode();
    }

    /// <summary>The burst: the flying part goes, the burst shows and hurts if the projectile hurts with it, then all is gone.</summary>
    public void OnDestroyAndExplode()
    {
        if (burst) return;
        burst = true;
        if (col2D is not null) col2D.Enabled = !IsFight;
        ThrowObject?.SetActive(false);
        VFxEffect?.SetActive(true);
        BStart = false;
        Runtime.Destroy(Owner, EffectTimer);
    }
}
