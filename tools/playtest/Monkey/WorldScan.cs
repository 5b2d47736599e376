/*
 * Searches the loaded scenes for NaN or infinite numbers and returns the first one found as text,
 * or null when there is none. Object transforms are walked first, then physics bodies, so a body
 * is reported only when no transform is at fault.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Playtest.Monkey;

/// <summary>Looks through every object of the loaded scenes and every physics body for a place that is not a number.</summary>
public static class WorldScan
{
    public static string? Fault(Runtime runtime)
    {
        foreach (var root in runtime.Scenes.AllRoots())
            if (Walk(root) is { } fault) return fault;
        foreach (var body in runtime.Scenes.FindComponents<RigidBody>(includeInactive: true))
        {
            if (body.IsDestroyed) continue;
            if (!Finite(body.Position) || !Finite(body.Velocity) || !float.IsFinite(body.AngularVelocity))
                return $"the body of {body.Owner.Path} is at {body.Position} moving {body.Velocity}";
        }
        return null;
    }

    /// <summary>
    /// Checks a node before its children, so a fault is named at the highest object on its branch.
    /// A destroyed node ends the walk there, children included.
    /// </summary>
    static string? Walk(SceneObject node)
    {
        if (node.IsDestroyed) return null;
        var t = node.Transform;
        if (!Finite(t.LocalPosition) || !Finite(t.LocalScale) || !Finite(t.LocalEuler))
            return $"{node.Path} stands at {t.LocalPosition}, scale {t.LocalScale}, turn {t.LocalEuler}";
        foreach (var child in node.Children)
            if (Walk(child) is { } fault) return fault;
        return null;
    }

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
