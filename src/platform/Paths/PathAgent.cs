using System.Numerics;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Platform.Paths;

/// <summary>
/// Walks its object along paths over the runtime's grid graphs towards <see cref="Destination"/>. It drives the
/// object's rigid body by velocity when there is one, else moves the transform, once every physics step. Paths
/// are searched at once on <see cref="SearchPath"/> and again every <see cref="RepathInterval"/> seconds.
/// </summary>
public class PathAgent : Component
{
    readonly List<Vector2> path = [];
    int waypoint;
    float sinceSearch;
    RigidBody? body;

    /// <summary>Where to go; nowhere (infinitely far) until set.</summary>
    public Vector2 Destination { get; set; } = new(float.PositiveInfinity);

    /// <summary>While false the agent stands still but keeps its path and its arrival tests.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1;

    /// <summary>Within this distance of the path's end the agent slows down in proportion.</summary>
    public float SlowdownDistance { get; set; } = 0.6f;

    /// <summary>The next waypoint is taken once the current one is this close.</summary>
    public float PickNextWaypointDistance { get; set; } = 0.5f;

    /// <summary>At this distance from the path's end (or the destination) the agent counts as arrived.</summary>
    public float EndReachedDistance { get; set; } = 0.2f;

    /// <summary>Seconds between automatic searches; 0 searches only when asked.</summary>
    public float RepathInterval { get; set; } = 0.5f;

    /// <summary>Whether the agent turns its object about z to face where it goes (off for figures that mirror instead).</summary>
    public bool UpdateRotation { get; set; }

    /// <summary>The velocity the agent gave its object in the last step.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Within <see cref="EndReachedDistance"/> of the last point of the current path.</summary>
    public bool ReachedEndOfPath => path.Count > 0 && Vector2.Distance(Position, path[^1]) <= EndReachedDistance;

    /// <summary>Within <see cref="EndReachedDistance"/> of <see cref="Destination"/> itself.</summary>
    public bool ReachedDestination => Vector2.Distance(Position, Destination) <= EndReachedDistance;

    public Vector2 Position
    {
        get
        {
            if ((body ??= GetComponent<RigidBody>()) is { IsActiveAndEnabled: true } rb) return rb.Position;
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }


    /// <summary>Searches a path from here to <see cref="Destination"/> now.</summary>
    public void SearchPath()
    {
        sinceSearch = 0;
        path.Clear();
        waypoint = 0;
        if (!float.IsFinite(Destination.X) || !float.IsFinite(Destination.Y)) return;
        var from = Position;
        var graph = PathGraphs.Current.GraphAt(from);
        if (graph is null) return;
        var start = graph.NearestWalkableIndex(from);
        var goal = graph.NearestWalkableIndex(Destination);
        var reached = graph.Search.Find(start, goal, path);
        // Standing in the first node's square already, head for the second: going back to the first node's
        // centre would make an agent whose path is searched every step swing about that centre forever.
        if (path.Count > 1 && graph.NearestIndex(from) == start) waypoint = 1;
        // The last node stands for the destination's square: end on the destination itself when it is walkable.
        if (reached && path.Count > 0 && graph.IsWalkable(graph.NearestIndex(Destination))
            && Vector2.Distance(path[^1], Destination) <= graph.NodeSize)
            path[^1] = Destination;
    }

    protected internal override void OnStep()
    {
        // Looked up each step (an index look-up), so a body added after the agent is driven too.
        body = GetComponent<RigidBody>();
        var dt = Runtime.Time.Delta;
        sinceSearch += dt;
        if (RepathInterval > 0 && sinceSearch >= RepathInterval && float.IsFinite(Destination.X)) SearchPath();
        Velocity = CanMove ? Steer(dt) : Vector2.Zero;
        Move(Velocity, dt);
    }

    Vector2 Steer(float dt)
    {
        if (path.Count == 0) return Vector2.Zero;
        var position = Position;
        while (waypoint < path.Count - 1 && Vector2.Distance(position, path[waypoint]) < PickNextWaypointDistance) waypoint++;
        var remaining = Vector2.Distance(position, path[waypoint]);
        for (var i = waypoint; i < path.Count - 1; i++) remaining += Vector2.Distance(path[i], path[i + 1]);
        if (ReachedEndOfPath) return Vector2.Zero;
        var toward = path[waypoint] - position;
        if (toward.LengthSquared() < 1e-10f) return Vector2.Zero;
        var speed = MaxSpeed;
        if (SlowdownDistance > 0 && remaining < SlowdownDistance) speed *= remaining / SlowdownDistance;
        // Never overshoot the end in one step.
        speed = MathF.Min(speed, remaining / MathF.Max(dt, 1e-4f));
        return Vector2.Normalize(toward) * speed;
    }

    void Move(Vector2 velocity, float dt)
    {
        if (body is { IsActiveAndEnabled: true } && body.Kind != BodyKind.Static) body.Velocity = velocity;
        else if (velocity != Vector2.Zero) Transform.Position += new Vector3(velocity * dt, 0);
        if (UpdateRotation && velocity.LengthSquared() > 1e-6f)
            Transform.LocalEuler = Transform.LocalEuler with { Z = MathF.Atan2(velocity.Y, velocity.X) * 180 / MathF.PI };
    }
}
