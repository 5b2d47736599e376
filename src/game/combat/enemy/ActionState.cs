namespace Cloudstep.Game;

/// <summary>Whether an enemy is free to act: it is busy while an attack or the stealth fade runs.</summary>
public enum ActionState
{
    InitState = 0,
    MoveState = 1,
    SkillState = 2,
}
