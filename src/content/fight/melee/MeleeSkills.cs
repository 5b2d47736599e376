using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Melee;

/// <summary>
/// The skill objects of the melee enemies beyond single blows: a ring that hurts again and again while its enemy
/// holds (after it has warned), and a swarm of motes that drift until they see the player and then fly at it.
/// </summary>
public static class MeleeSkills
{
    /// <summary>Seconds between two hurts of a ring on whoever stands in it.</summary>
    const float AuraEvery = 0.45f;
    const float MoteRadius = 0.16f, MoteSpeed = 2.4f, MoteSight = 4.5f;

    /// <summary>A ring that warns for <paramref name="warn"/> seconds, then hurts every little while for <paramref name="active"/> seconds.</summary>
    public static Template Aura(string name, float radius, float warn, float active, SKColor color, float every = AuraEvery) => new("EnemySkill-" + name, () =>
    {
        var root = SkillLooks.Root(name);
        var (hurt, warning, edge, fill, burst) = SkillLooks.GroundWarning(root, radius, color);
        root.AddComponent(new EnemyAllAnySkill { EnemySkillType = EnemySkillType.MultiAttack, MaxTimer = every, Timer = every });
        SkillLooks.Ring(burst, "Edge", radius, color, 0.09f, 0.2f, SkillLooks.GroundFlatten);
        SkillLooks.Ring(burst, "Swirl", radius * 0.7f, color.WithAlpha(150), 0.05f, 0.14f, SkillLooks.GroundFlatten);
        SkillLooks.Ring(burst, "Core", radius * 0.4f, new SKColor(255, 246, 220, 140), 0.04f, 0.1f, SkillLooks.GroundFlatten);
        var skill = root.AddComponent(new TelegraphedSkill { WarnTime = warn, ActiveTime = active, Linger = 0.2f, Hurt = hurt, Warning = warning, Burst = burst });
        warning.AddComponent(new WarningLook { Skill = skill, Edge = edge, Fill = fill });
        burst.AddComponent(new AuraSpin());
        return root;
    });

    /// <summary>A swarm of <paramref name="min"/> to <paramref name="max"/> − 1 motes of <paramref name="color"/>.</summary>
    public static Template Swarm(string name, SKColor color, int min = 4, int max = 8)
    {
        var mote = Mote(name + "-mote", color);
        return new Template("EnemySkill-" + name, () =>
        {
            var root = SkillLooks.Root(name);
            root.AddComponent(new FloatersAttackScript { MinCount = min, MaxCount = max, Prefab = mote });
            return root;
        });
    }

    static Template Mote(string name, SKColor color) => new("EnemySkill-" + name, () =>
    {
        var root = SkillLooks.Root(name);
        root.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        root.AddComponent(new CircleCollider { Radius = MoteRadius, IsTrigger = true });
        root.AddComponent(new PathAgent { MaxSpeed = MoteSpeed, EndReachedDistance = 0.2f, RepathInterval = 0 });
        root.AddComponent(new FloatersMoveScript { FoundRange = MoteSight, LayerMask = FightLayers.PlayerMask });
        SkillLooks.Ring(root, "Glow", MoteRadius * 1.1f, color.WithAlpha(110), MoteRadius * 0.9f, MoteRadius, 1);
        SkillLooks.Ring(root, "Core", MoteRadius * 0.45f, new SKColor(255, 250, 235, 230), MoteRadius * 0.5f, MoteRadius * 0.3f, 1);
        return root;
    });

}

/// <summary>Makes a live ring breathe in and out, so a hold reads as a churning force rather than a still mark.</summary>
public sealed class AuraSpin : Component
{
    const float Rate = 9, Depth = 0.07f;
    float age;

    protected override void OnFrame()
    {
        age += Runtime.Time.Delta;
        var s = 1 + Depth * MathF.Sin(age * Rate);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
