namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>True while the enemy is free to act (no attack or fade runs).</summary>
public sealed class IsActionState : ConditionNode
{
    public override bool Condition => EnemyContext.Current.actionState != ActionState.SkillState;
}
