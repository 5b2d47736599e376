using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A hit on the player from an enemy's skill object that is not itself a contact-damage piece.</summary>
public static class SkillHits
{
    /// <summary>The player takes a hit of the enemy's attributes kept by <paramref name="from"/>; one that knows no enemy hurts nobody.</summary>
    public static bool HitPlayer(MountControlScript from, Transform player)
    {
        if (from.Attacker is not { } attacker || player.Owner.IsDestroyed) return false;
        from.HitsDealt++;
        FightPlayerInfo.Instance?.OnUpdateCollsionDamage(attacker, player);
        return true;
    }
}
