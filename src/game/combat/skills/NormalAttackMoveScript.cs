using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// A console that aims its effect at the nearest enemy in range when it starts, by its launch mode: a fan of
/// children flying apart, a turn held towards the target, or the whole object travelling at it.
/// </summary>
public class NormalAttackMoveScript : SkillBaseConsolePane
{
    /// <summary>The effect's own particles run a little shorter than the skill's cooldown.</summary>
    const float EffectShortfall = 0.15f;
    const float ShortestEffect = 0.1f;
    /// <summary>Seconds a travelling effect goes on past its travel limit, so it fades rather than blinks out.</summary>
    const float EndDelay = 0.2f;
    const float NoAxis = 0.00001f;

    public Vector3 TargetDir;
    /// <summary>Degrees.</summary>
    public float Angle;
    /// <summary>The effect's particle system.</summary>
    public ParticleSystem? Ps;
    /// <summary>Travel limit, from the launch point.</summary>
    public float EndDic;
    /// <summary>Travel speed; also the speed of a fan shot the fan's own maths cannot give one.</summary>
    public float Speed;
    /// <summary>How far the travelling effect has come from its launch point.</summary>
    public float StartNum;

    Vector2 launchPoint;
    bool rotating, travelling, ending;

    protected override void OnStart()
    {
        StartCleanUp();
        if (Ps is not null) Ps.Cycle = MathF.Max(ShortestEffect, skillInfo.SkillCD - EffectShortfall);
        switch (sendMode)
        {
            case SkillSendMode.Rota: OnRotaSkill(); break;
            case SkillSendMode.particlMove: OnParticlMove(); break;
            case SkillSendMode.MoveSkill: OnMoveSkill(); break;
        }
    }

    /// <summary>The enemy in range the aiming picks, or none: the nearest, so that a strike goes at the enemy beside
    /// the player and not at one further off, behind a room's wall.</summary>
    public Collider? FindTarget()
    {
        var at = Transform.Position;
        var here = new Vector2(at.X, at.Y);
        var found = PhysicsWorld.Of(Runtime).OverlapCircle(here, Radius, inRange, layerMask);
        Collider? nearest = null;
        var best = float.PositiveInfinity;
        for (var i = 0; i < found; i++)
        {
            var p = inRange[i].Transform.Position;
            var d = Vector2.DistanceSquared(here, new Vector2(p.X, p.Y));
            if (d < best) (nearest, best) = (inRange[i], d);
        }
        Array.Clear(inRange, 0, found);
        return nearest;
    }

    /// <summary>Enough for every enemy a room holds within the aiming radius.</summary>
    const int MostInRange = 32;
    readonly Collider[] inRange = new Collider[MostInRange];

    public void OnMoveSkill()
    {
        var m = Transform.WorldMatrix;
        var right = Axis(new Vector2(m.M11, m.M12));
        var up = Axis(new Vector2(m.M21, m.M22));
        if (FindTarget() is { } target)
        {
            TargetDir = target.Transform.Position - Transform.Position;
            Angle = SkillAim.FanAngle(right, new Vector2(TargetDir.X, TargetDir.Y));
        }
        else Angle = 0;
        var children = Owner.Children.ToArray();
        var angles = new float[children.Length];
        for (var i = 0; i < children.Length; i++) angles[i] = SkillAim.ChildAngle(i, Angle, DiffDeg);
        var velocities = SkillAim.FanVelocities(right, up, new Vector2(TargetDir.X, TargetDir.Y), angles, Speed);
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].GetComponent<BaseSkillControl>() is { } part)
            {
                part.Skillinfo = skillInfo;
                part.VelSpeed = velocities[i];
            }
            var t = children[i].Transform;
            t.LocalEuler = t.LocalEuler with { Z = t.LocalEuler.Z + angles[i] };
        }
    }

    public void OnRotaSkill()
    {
        if (FindTarget() is { } target) Angle = ToolsUtil.GetAngleFrom2Position(Transform, target.Transform.Position);
        rotating = true;
        Face(Angle);
    }

    public void OnParticlMove()
    {
        var at = Transform.Position;
        launchPoint = new Vector2(at.X, at.Y);
        StartNum = 0;
        if (FindTarget() is { } target) Face(ToolsUtil.GetAngleFrom2Position(Transform, target.Transform.Position));
        travelling = true;
    }

    protected override void OnFrame()
    {
        if (rotating) Face(Angle);
        if (!travelling) return;
        var m = Transform.WorldMatrix;
        var right = Axis(new Vector2(m.M11, m.M12));
        var step = right * Speed * Runtime.Time.Delta;
        Transform.Position += new Vector3(step, 0);
        var at = Transform.Position;
        StartNum = SkillAim.Travelled(launchPoint, new Vector2(at.X, at.Y));
        if (ending || StartNum < EndDic) return;
        ending = true;
        Runtime.Destroy(Owner, EndDelay);
    }

    void Face(float degrees) => Transform.LocalEuler = Transform.LocalEuler with { Z = degrees };

    static Vector2 Axis(Vector2 v) => v.Length() < NoAxis ? Vector2.Zero : Vector2.Normalize(v);
}
