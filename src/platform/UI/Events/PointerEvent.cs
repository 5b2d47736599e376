using System.Numerics;

namespace Cloudstep.Platform.UI;

/// <summary>What a pointer event tells its handler. Positions are in canvas units, origin at the top left, y down.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Wheel notches this frame (positive scrolls content up).</summary>
    public float Scroll { get; internal set; }
    /// <summary>The element the pointer is over, top first, and everything under it.</summary>
    public IReadOnlyList<RaycastHit> Hits { get; internal set; } = [];
    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>Game time of the press, for holds.</summary>
    public double PressTime { get; internal set; }
}

/// <summary>An element under the pointer, with the point in the world of its canvas (y up).</summary>
public readonly record struct RaycastHit(Graphic Graphic, Vector2 World)
{
    public SceneObject Object => Graphic.Owner;
}
