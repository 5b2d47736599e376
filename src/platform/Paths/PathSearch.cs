using System.Numerics;

namespace Cloudstep.Platform.Paths;

/// <summary>
/// A* over a grid graph's 8 neighbours; a diagonal step is taken only when both squares beside it are walkable,
/// so a path never cuts a corner. Its work arrays belong to the graph and are reused, so a search allocates nothing.
/// </summary>
internal sealed class PathSearch(GridGraph graph)
{
    const int Straight = 10, Diagonal = 14;

    static readonly (int dx, int dy, int cost)[] Steps =
        [(1, 0, Straight), (-1, 0, Straight), (0, 1, Straight), (0, -1, Straight),
         (1, 1, Diagonal), (-1, 1, Diagonal), (1, -1, Diagonal), (-1, -1, Diagonal)];

    readonly int[] cost = new int[graph.NodeCount];
    readonly int[] parent = new int[graph.NodeCount];
    readonly int[] seen = new int[graph.NodeCount];
    readonly int[] closed = new int[graph.NodeCount];
    readonly int[] heap = new int[graph.NodeCount * 8 + 1];
    readonly int[] heapKey = new int[graph.NodeCount * 8 + 1];
    int heapCount, round;

    /// <summary>Fills <paramref name="path"/> with node positions from start to goal; when the goal cannot be reached, to the reached node nearest it.</summary>
    public bool Find(int start, int goal, List<Vector2> path)
    {
        path.Clear();
        if (start < 0 || goal < 0) return false;
        if (++round == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            round = 1;
        }
        heapCount = 0;
        cost[start] = 0;
        parent[start] = -1;
        seen[start] = round;
        Push(start, Estimate(start, goal));
        var nearest = start;
        var nearestEstimate = Estimate(start, goal);
        int width = graph.Width, height = graph.Height;
        while (heapCount > 0)
        {
            var node = Pop();
            if (closed[node] == round) continue;
            closed[node] = round;
            var estimate = Estimate(node, goal);
            if (estimate < nearestEstimate)
            {
                nearestEstimate = estimate;
                nearest = node;
            }
            if (node == goal) break;
            int x = node % width, y = node / width;
            foreach (var (dx, dy, step) in Steps)
            {
                int nx = x + dx, ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= width || ny >= height) continue;
                var next = graph.Index(nx, ny);
                if (!graph.IsWalkable(next) || closed[next] == round) continue;
                if (dx != 0 && dy != 0 && (!graph.IsWalkable(graph.Index(x + dx, y)) || !graph.IsWalkable(graph.Index(x, y + dy)))) continue;
                var g = cost[node] + step;
                if (seen[next] == round && g >= cost[next]) continue;
                seen[next] = round;
                cost[next] = g;
                parent[next] = node;
                Push(next, g + Estimate(next, goal));
            }
        }
        var end = closed[goal] == round ? goal : nearest;
        for (var n = end; n >= 0; n = parent[n]) path.Add(graph.Position(n));
        path.Reverse();
        return end == goal;
    }

    // Octile distance: exact on an open grid, so the search stays optimal.
    int Estimate(int a, int b)
    {
        var dx = Math.Abs(a % graph.Width - b % graph.Width);
        var dy = Math.Abs(a / graph.Width - b / graph.Width);
        return Straight * Math.Max(dx, dy) + (Diagonal - Straight) * Math.Min(dx, dy);
    }

    // A binary heap that may hold a node more than once; stale entries are skipped when popped.
    void Push(int node, int key)
    {
        var i = heapCount++;
        heap[i] = node;
        heapKey[i] = key;
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (heapKey[up] <= key) break;
            heap[i] = heap[up];
            heapKey[i] = heapKey[up];
            i = up;
        }
        heap[i] = node;
        heapKey[i] = key;
    }

    int Pop()
    {
        var top = heap[0];
        var lastNode = heap[--heapCount];
        var lastKey = heapKey[heapCount];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heapKey[child + 1] < heapKey[child]) child++;
            if (heapKey[child] >= lastKey) break;
            heap[i] = heap[child];
            heapKey[i] = heapKey[child];
            i = child;
        }
        heap[i] = lastNode;
        heapKey[i] = lastKey;
        return top;
    }
}
