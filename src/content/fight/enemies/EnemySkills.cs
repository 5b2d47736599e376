using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// The skill objects the enemies of the mountain town make: a blow in front of them, and areas that warn with a
/// ring before they burst. Each carries the contact damage that hurts the player with its enemy's attributes.
/// </summary>
public static class EnemySkills
{
    /// <summary>A blow: hurts in a box in front of the enemy for a moment, drawn as an arc.</summary>
    public static Template Strike(string name, Vector2 size, SKColor color, float activeTime = 0.12f) => new("EnemySkill-" + name, () =>
    {
        var root = SkillLooks.Root(name);
        var hurt = root.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        root.AddComponent(new EnemyAllAnySkill { EnemySkillType = EnemySkillType.OnceAttack });
        var burst = new SceneObject("Burst");
        burst.SetParent(root, keepWorld: false);
        // The trace sweeps from above the enemy's weapon down to the ground in front, where the blow lands.
        var arc = SkillLooks.Arc(burst, "Arc", size.X * 0.5f, 95, -55, color, size.Y * 0.12f);
        arc.Transform.LocalPosition = new Vector3(-size.X * 0.3f, size.Y * 0.3f, 0);
        var skill = root.AddComponent(new TelegraphedSkill { WarnTime = 0, ActiveTime = activeTime, Linger = 0.22f, Hurt = hurt, Burst = burst });
        burst.AddComponent(new BurstLook { Skill = skill, Spread = 0.15f, FadeTime = 0.3f });
        return root;
    });

    /// <summary>An area on the ground: a ring warns for <paramref name="warn"/> seconds, then it bursts and hurts once.</summary>
    public static Template Area(string name, float radius, float warn, SKColor color, float activeTime = 0.15f) => new("EnemySkill-" + name, () =>
    {
        var root = SkillLooks.Root(name);
        var (hurt, warning, edge, fill, burst) = SkillLooks.GroundWarning(root, radius, color);
        root.AddComponent(new EnemyAllAnySkill { EnemySkillType = EnemySkillType.OnceAttack });
        SkillLooks.Ring(burst, "Shock", radius, color, 0.16f, 0.2f, SkillLooks.GroundFlatten);
        SkillLooks.Ring(burst, "Core", radius * 0.55f, new SKColor(255, 246, 220, 220), 0.1f, 0.16f, SkillLooks.GroundFlatten);
        var skill = root.AddComponent(new TelegraphedSkill { WarnTime = warn, ActiveTime = activeTime, Linger = 0.35f, Hurt = hurt, Warning = warning, Burst = burst });
        warning.AddComponent(new WarningLook { Skill = skill, Edge = edge, Fill = fill });
        burst.AddComponent(new BurstLook { Skill = skill });
        return root;
    });
}
