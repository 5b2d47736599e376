using Cloudstep.Platform.Physics;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// The contact damage of an enemy's skill object: a hit on the player when it is touched, or one every
/// <see cref="MaxTimer"/> seconds while it overlaps.
/// </summary>
public class EnemyAllAnySkill : MountControlScript, ITriggerEnter, ITriggerStay
{
    public const string PlayerTag = "Player";

    public EnemySkillType EnemySkillType;
    public float MaxTimer;
    public float Timer;
    /// <summary>Told after a single hit has landed (a projectile bursts on it).</summary>
    public Action? ONSKILLDESTROYEFFECTOR;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (EnemySkillType != EnemySkillType.OnceAttack || !other.Owner.CompareTag(PlayerTag)) return;
        HitPlayer(other.Transform);
        ONSKILLDESTROYEFFECTOR?.Invoke();
    }

    public virtual void OnTriggerStay(Collider other)
    {
        if (EnemySkillType != EnemySkillType.MultiAttack) return;
        Timer += Runtime.Time.Delta;
        if (Timer < MaxTimer) return;
        Timer = 0;
        if (other.Owner.CompareTag(PlayerTag)) HitPlayer(other.Transform);
    }

    /// <summary>One hit on the player with this object's enemy's attributes; an object that knows no enemy hurts nobody.</summary>
    public void HitPlayer(Transform player)
    {
        if (Attacker is null) return;
        HitsDealt++;
        FightPlayerInfo.Instance?.OnUpdateCollsionDamage(Attacker, player);
    }
}
