namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>True when the enemy has a target, or finds one within its search radius now.</summary>
public sealed class IsEnemyInFront : ConditionNode
{
    public int LayerMask;

    public override bool Condition
    {
        get
        {
            var control = EnemyContext.Current;
            return control.TargetObject is not null || TargetCast.Find(control, LayerMask);
        }
    }
}
