/*
 * Clears the context enemy's target, passing even if none was set.
 */
namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Forgets the enemy's target.</summary>
public sealed class DeleteCurTarget : LeafNode
{
    public override Result Execute()
    {
        // Current throws when no context is open.
        EnemyContext.Current.TargetObject = null;
        return Result.Pass;
    }
}
