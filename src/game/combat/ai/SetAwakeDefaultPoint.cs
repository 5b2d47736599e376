using System.Numerics;

namespace Cloudstep.Game.SimpleBeHaviourTree;

/// <summary>Sends the enemy to a random walkable point of its room: the first wander of its start tree.</summary>
public sealed class SetAwakeDefaultPoint : LeafNode
{
    public override Result Execute()
    {
        var control = EnemyContext.Current;
        if (control.EnemyAi is not { } agent) return Result.Pass;
        var point = OnSearchPoint(agent.MapCenter, agent.Bound);
        control.TargetPostion = new Vector3(point, 0);
        agent.SearchPath();
        return Result.Pass;
    }

    /// <summary>A random walkable point in the room centred on <paramref name="center"/> with half-size <paramref name="bound"/>.</summary>
    public static Vector2 OnSearchPoint(Vector2 center, Vector2 bound) => WalkablePoints.InRoom(center, bound);
}
