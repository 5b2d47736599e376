using Cloudstep.Platform.Assets;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>Where an attack puts its skill object.</summary>
public enum SkillPlace
{
    /// <summary>Just in front of the enemy, at the height of its middle.</summary>
    Front,
    /// <summary>At the enemy's feet.</summary>
    Feet,
    /// <summary>At the target's feet, and around them when there are several.</summary>
    Target,
}

/// <summary>
/// One attack of an enemy: its clip (wind-up and blow as keyed poses), the moment the skill object is made, and
/// where. The wind-up before that moment is what the player sees coming.
/// </summary>
public sealed record EnemyAttack(string Name, float Length, (float time, Pose pose)[] Keys, float CastAt, Template Skill, SkillPlace Place)
{
    /// <summary>How many skill objects the cast makes; the rest ring the first at <see cref="Spread"/>.</summary>
    public int Count { get; init; } = 1;
    public float Spread { get; init; }
    /// <summary>How far in front of the feet a front skill stands, in the figure's units.</summary>
    public float Reach { get; init; } = 0.6f;
    /// <summary>
    /// How far below the feet a front skill's middle stands: enemies close in on a point a little behind their
    /// target, so a blow reaches forward and down to it.
    /// </summary>
    public float Drop { get; init; } = -0.35f;
}
