using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A shot that is spent on the hit it lands: it goes as soon as its contact damage has hurt the player.</summary>
public sealed class SkillBurstOnHit : Component
{
    EnemyAllAnySkill? skill;

    protected override void OnWake()
    {
        skill = GetComponent<EnemyAllAnySkill>();
        if (skill is not null) skill.ONSKILLDESTROYEFFECTOR += Spent;
    }

    protected override void OnDestroy()
    {
        if (skill is not null) skill.ONSKILLDESTROYEFFECTOR -= Spent;
    }

    void Spent() => Runtime.Destroy(Owner);
}
