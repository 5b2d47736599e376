using System.Numerics;
using Cloudstep.Platform.Paths;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// The way to a point across the room's own path grid, round its barriers: a path searched when the goal moves
/// or every so often, followed waypoint by waypoint. It also notices when the walk makes no progress.
/// </summary>
sealed class PilotSteering
{
    const float RepathSeconds = 0.5f;
    const float GoalMoved = 1f;
    const float NextWaypoint = 0.45f;
    // No progress of this much towards the goal in this long counts as stuck.
    const float ProgressStep = 0.6f;
    const float StuckSeconds = 2.5f;

    readonly List<Vector2> path = [];
    GridGraph? graph;
    Vector2 goal = new(float.NaN);
    int waypoint;
    float sinceSearch;
    float bestDistance = float.PositiveInfinity;
    float sinceProgress;

    /// <summary>True after the walk has made no headway for a few seconds; cleared by <see cref="Unstuck"/>.</summary>
    public bool Stuck => sinceProgress >= StuckSeconds;

    public void Unstuck()
    {
        sinceProgress = 0;
        bestDistance = float.PositiveInfinity;
        sinceSearch = RepathSeconds;
    }

    /// <summary>The unit direction to walk this frame from <paramref name="at"/> towards <paramref name="to"/>; zero once there.</summary>
    public Vector2 Toward(GridGraph? on, Vector2 at, Vector2 to, float dt, float arrive = 0.3f)
    {
        var distance = Vector2.Distance(at, to);
        Progress(distance, dt);
        if (distance <= arrive) return Vector2.Zero;
        sinceSearch += dt;
        if (on != graph || float.IsNaN(goal.X) || Vector2.DistanceSquared(goal, to) > GoalMoved * GoalMoved || sinceSearch >= RepathSeconds)
        {
            graph = on;
            goal = to;
            sinceSearch = 0;
            path.Clear();
            waypoint = 0;
            on?.FindPath(at, to, path);
            // The last node stands for the goal's own square.
            if (path.Count > 0) path[^1] = to;
            if (path.Count > 1 && on is not null && on.NearestIndex(at) == on.NearestWalkableIndex(at)) waypoint = 1;
        }
        if (path.Count == 0) return Vector2.Normalize(to - at);
        while (waypoint < path.Count - 1 && Vector2.Distance(at, path[waypoint]) < NextWaypoint) waypoint++;
        var toward = path[waypoint] - at;
        return toward.LengthSquared() < 1e-6f ? Vector2.Normalize(to - at) : Vector2.Normalize(toward);
    }

    /// <summary>Forgets the path and the progress, for a new goal of another kind.</summary>
    public void Reset()
    {
        goal = new Vector2(float.NaN);
        path.Clear();
        Unstuck();
    }

    void Progress(float distance, float dt)
    {
        if (distance < bestDistance - ProgressStep || float.IsPositiveInfinity(bestDistance))
        {
            bestDistance = distance;
            sinceProgress = 0;
        }
        else sinceProgress += dt;
    }
}
