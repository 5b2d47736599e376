using System.Collections;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// The root of a skill object: holds the launched skill and the aiming settings, and removes the object a moment
/// after its last damaging part has gone.
/// </summary>
public class SkillBaseConsolePane : Component, ILaunchedSkill
{
    /// <summary>Seconds the object lingers after its last part, so the last sparks fade out.</summary>
    const float EndDelay = 0.3f;

    /// <summary>The enemies that the aiming looks for.</summary>
    public int layerMask;
    public SkillSendMode sendMode;
    /// <summary>Aiming radius.</summary>
    public float Radius = 10;
    /// <summary>Degrees between the projectiles of a fan.</summary>
    public float DiffDeg = 15;
    /// <summary>The launched skill, set by the launch.</summary>
    public SkillInfo skillInfo = new();

    /// <summary>Before its parts, which read what the aiming gives them when they start.</summary>
    public override int ExecutionOrder => -10;

    protected override void OnWake() => SkillLayers.Apply(Platform.Physics.PhysicsWorld.Of(Runtime));

    public void SetSkillInfo(SkillInfo info)
    {
        if (info.IsEmptyOrNull()) return;
        skillInfo = info;
    }

    public SkillInfo GetSkillInfo() => skillInfo;

    protected override void OnStart() => StartCleanUp();

    protected void StartCleanUp() => StartRoutine(CleanUp());

    IEnumerator CleanUp()
    {
        yield return Wait.Until(() => Owner.Children.Count == 0);
        Runtime.Destroy(Owner, EndDelay);
    }
}
