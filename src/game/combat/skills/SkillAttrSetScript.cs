using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>A flying projectile: launched at its velocity, gone a moment after it has flown its travel limit.</summary>
public sealed class SkillAttrSetScript : BaseSkillControl
{
    const float EndDelay = 0.2f;

    public RigidBody? Rig2D;

    Vector2 launchPoint;
    bool ending;

    protected override void OnStart()
    {
        Rig2D ??= GetComponent<RigidBody>();
        if (Rig2D is not null) Rig2D.Velocity = VelSpeed;
        launchPoint = Here;
        StartNum = 0;
    }

    protected override void OnFrame()
    {
        StartNum = SkillAim.Travelled(launchPoint, Here);
        if (ending || StartNum < EndNumber) return;
        ending = true;
        Runtime.Destroy(Owner, EndDelay);
    }

    Vector2 Here => new(Transform.Position.X, Transform.Position.Y);
}
