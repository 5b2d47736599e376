using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>A hit on the player from an enemy's skill object, with the attributes of the enemy that made it.</summary>
static class EnemyHit
{
    /// <summary>
    /// The attacker is the object's own enemy, or, for a part made by another skill object (a floater of a swarm),
    /// the maker's: so what was made after its enemy fell still hurts with that enemy's strength.
    /// </summary>
    public static ParentProperty? AttackerOf(MountControlScript source)
    {
        if (source.Attacker is { } own) return own;
        for (var up = source.Owner.Parent; up is not null; up = up.Parent)
            foreach (var maker in up.GetComponents<MountControlScript>())
                if (maker.Attacker is { } theirs) return theirs;
        return null;
    }

    /// <summary>One hit on the player; an object that knows no enemy hurts nobody.</summary>
    public static bool Player(MountControlScript source, Transform player)
    {
        if (AttackerOf(source) is not { } attacker || FightPlayerInfo.Instance is not { } info) return false;
        info.OnUpdateCollsionDamage(attacker, player);
        return true;
    }
}
