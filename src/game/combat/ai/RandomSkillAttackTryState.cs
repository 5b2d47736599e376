namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Picks one of the enemy's attacks at random and tries to enter it; the enemy is busy when it did.</summary>
public sealed class RandomSkillAttackTryState : LeafNode
{
    public AniCharacterState?[] SkillState = [];

    public override Result Execute()
    {
        var control = EnemyContext.Current;
        var state = SkillState.Length == 0 ? null : SkillState[RandomHelper.GetRandomint(0, SkillState.Length)];
        if (state is not null && control.StateMachine.TrySetState(state))
        {
            control.actionState = ActionState.SkillState;
            return Result.Pass;
        }
        control.actionState = ActionState.MoveState;
        return Result.Fail;
    }
}
