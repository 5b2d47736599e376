namespace Cloudstep.Game;

/// <summary>Whether a skill object hurts once on touch or again and again while it overlaps.</summary>
public enum EnemySkillType
{
    OnceAttack = 0,
    MultiAttack = 1,
}
