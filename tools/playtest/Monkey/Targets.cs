using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Monkey;

/// <summary>A control on screen that takes the pointer at its centre: what a player could press now.</summary>
public sealed record Target(SceneObject Object, Vector2 At, string Key);

/// <summary>Finds what takes the pointer on the current screen.</summary>
public static class Targets
{
    /// <summary>Every live control or click handler whose centre is on screen and reaches it through the raycast.</summary>
    public static List<Target> Visible(Runtime runtime)
    {
        var found = new List<Target>();
        var seen = new HashSet<SceneObject>();
        foreach (var canvas in Canvas.Roots(runtime)) canvas.EnsureLayout();
        foreach (var handler in runtime.Scenes.FindComponents<IPointerDownHandler>().Cast<object>()
                     .Concat(runtime.Scenes.FindComponents<IPointerClickHandler>())
                     .Concat(runtime.Scenes.FindComponents<IScrollHandler>()))
        {
            if (handler is not Component { IsActiveAndEnabled: true } component) continue;
            if (component is Selectable { IsInteractable: false }) continue;
            var obj = component.Owner;
            if (!seen.Add(obj) || obj.GetComponent<UIRect>() is not { } rect) continue;
            var at = UIPoint.CenterOnScreen(rect);
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || at.X < 0 || at.Y < 0 || at.X > Canvas.ScreenWidth || at.Y > Canvas.ScreenHeight) continue;
            if (!TakesPointer(runtime, obj, at)) continue;
            found.Add(new Target(obj, at, KeyOf(obj)));
        }
        return found;
    }

    /// <summary>True when the topmost element under the point is the object or routes its events to the object.</summary>
    public static bool TakesPointer(Runtime runtime, SceneObject obj, Vector2 at)
    {
        var hits = Raycaster.All(runtime, at);
        if (hits.Count == 0) return false;
        var top = hits[0].Object;
        return top == obj || top.IsDescendantOf(obj) || EventSystem.Find<IPointerDownHandler>(top) is Component { Owner: var owner } && owner == obj
            || EventSystem.Find<IPointerClickHandler>(top) is Component { Owner: var clickOwner } && clickOwner == obj;
    }

    /// <summary>True when anything at all on screen takes the pointer.</summary>
    public static bool Any(Runtime runtime) => Visible(runtime).Count > 0;

    static string KeyOf(SceneObject obj) => obj.Path;
}
