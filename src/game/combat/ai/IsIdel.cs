namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>True while the enemy is in its default state.</summary>
public sealed class IsIdel : ConditionNode
{
    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            return control.StateMachine.CurrentState == control.Idel;
        }
    }
}
