/*
 * Runs a clip event's callback if it has one; otherwise it looks up the named method by reflection
 * on each live component of the target and invokes it. Lookups are cached by type and name, misses
 * included. An exception inside an invoked method is logged and the remaining components still get
 * the event, while one from a callback reaches the caller.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudstep.Platform.Animation;

/// <summary>Delivers a clip event by name to the components of the animated object, as a delayed call would.</summary>
internal static class EventReceivers
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Send(SceneObject target, MotionEvent e)
    {
        if (e.Callback is not null)
        {
            e.Callback();
            return;
        }
        var received = false;
        // Iterates over a copy because a receiver may add or remove components; one destroyed by
        // an earlier receiver is still in the copy, hence the check.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var method = Find(component.GetType(), e.Function);
            if (method is null) continue;
            received = true;
            var parameters = method.GetParameters();
            // The parameter type picks what is passed; an int parameter gets the number truncated,
            // so 2.9 arrives as 2.
            object?[]? args = parameters.Length == 0 ? null
                : [parameters[0].ParameterType == typeof(string) ? e.Text
                    : parameters[0].ParameterType == typeof(float) ? e.Number
                    : parameters[0].ParameterType == typeof(int) ? (int)e.Number : e];
            try
            {
                method.Invoke(component, args);
            }
            catch (TargetInvocationException ex)
            {
                target.Runtime.Log.Exception(ex.InnerException ?? ex, target.Path);
            }
        }
        if (!received) target.Runtime.Log.Warning($"Clip event {e.Function} at {target.Path} has no receiver.");
    }

    /// <summary>
    /// Takes the first method of that name with no parameter or one supported parameter, skipping
    /// other overloads. Private methods declared on a base class are not found.
    /// </summary>
    static MethodInfo? Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    {
        foreach (var m in key.Item1.GetMethods(Instance))
        {
            if (m.Name != key.Item2) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0) return m;
            if (ps.Length == 1 && (ps[0].ParameterType == typeof(string) || ps[0].ParameterType == typeof(float)
                || ps[0].ParameterType == typeof(int) || ps[0].ParameterType == typeof(MotionEvent))) return m;
        }
        return null;
    });
}
