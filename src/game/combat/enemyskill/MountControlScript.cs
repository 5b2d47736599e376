using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Ties an enemy's skill object (a bullet, an emitter, a burst) to the enemy that made it. The enemy's attribute
/// block is kept with the enemy, so what was thrown still hurts after its thrower is gone.
/// </summary>
public class MountControlScript : Component
{
    public Control? control;

    /// <summary>The attribute block of the enemy handed in, kept past its removal.</summary>
    public ParentProperty? Attacker { get; private set; }

    /// <summary>
    /// How many hits this object has dealt to the player (each rolled, so a miss counts too); a swarm counts its
    /// floaters', which are gone with their hit.
    /// </summary>
    public int HitsDealt { get; internal set; }

    /// <summary>Called by the maker right after making the object; a missing or destroyed enemy changes nothing.</summary>
    public void OnSetCurControl(Control? value)
    {
        if (value is null || value.IsDestroyed || value.Owner.IsDestroyed) return;
        control = value;
        Attacker = value.EnemyAi?.EnemyProperty;
    }

    /// <summary>Hands <paramref name="value"/> to every skill script on <paramref name="obj"/> and below it.</summary>
    public static void HandDown(SceneObject obj, Control? value)
    {
        foreach (var script in obj.GetComponentsInChildren<MountControlScript>(includeInactive: true)) script.OnSetCurControl(value);
    }
}
