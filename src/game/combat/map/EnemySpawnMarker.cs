using System.Numerics;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Marks an object as one of a room's enemies: which table row it stands for, the room that made it, and the
/// area it may wander in once the room activates it.
/// </summary>
public sealed class EnemySpawnMarker : Component
{
    /// <summary>The enemy's row id in the enemy table (a template setting).</summary>
    public int EnemyID;
    /// <summary>The row itself, filled when the room makes the enemy and the table holds the id.</summary>
    public EnemyAttrInfo Info;
    public BuildFightTileMap? Room;
    public Vector2 MapCenter;
    public Vector2 Bound;
}
