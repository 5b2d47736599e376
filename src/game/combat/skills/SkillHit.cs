using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>Where every hit of a player skill goes: the enemy's agent, with the player's attributes and the skill's affixes.</summary>
public static class SkillHit
{
    /// <summary>The hurt box of an enemy, met by projectiles and areas.</summary>
    public const string EnemyTag = "Enemy";
    /// <summary>An enemy's body, met by particles and chains.</summary>
    public const string MonsterTag = "Monster";

    static readonly Shared<Action<SceneObject, SkillInfo>?> dealt = new();

    /// <summary>Told of every hit dealt, after the damage.</summary>
    public static event Action<SceneObject, SkillInfo>? Dealt
    {
        add => dealt.Value += value;
        remove => dealt.Value -= value;
    }

    /// <summary>Hits the enemy that <paramref name="touched"/> belongs to; false when it belongs to none.</summary>
    public static bool Deal(SceneObject touched, SkillInfo skill)
    {
        var enemy = EnemyOf(touched);
        if (enemy is null) return false;
        dealt.Value?.Invoke(enemy, skill);
        return true;
    }

    /// <summary>The enemy body (tagged "Monster") that something touched is or belongs to, as a hurt box belongs to its body.</summary>
    public static SceneObject? EnemyOf(SceneObject touched)
    {
        for (var o = touched; o is not null; o = o.Parent)
            if (o.CompareTag(MonsterTag)) return o;
        return null;
    }
}
