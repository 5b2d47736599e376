namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Asks the enemy's machine to enter one of its states.</summary>
public sealed class TryState : LeafNode
{
    public AniCharacterState? State;

    public override Result Execute()
    {
        var control = EnemyContext.Current;
        if (State is null) return Result.Fail;
        return BehaviourTreeUtilities.ToResult(control.StateMachine.TrySetState(State));
    }
}
