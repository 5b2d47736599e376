using System.Numerics;

namespace Cloudstep.Platform.Paths;

/// <summary>One node of a graph, as a look-up found it.</summary>
public readonly record struct PathNode(GridGraph Graph, int Index, Vector2 Position, bool Walkable);
