/*
 * Finds by reflection which per-frame callbacks a component type overrides and caches the answer
 * by type. Lifecycle stores the set on each component it adds, and OrderedCallbacks lists only
 * components whose set has its flag.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudstep.Platform;

/// <summary>Which of the per-frame callbacks a component type overrides, found once per type.</summary>
[Flags]
internal enum CallbackSet
{
    None = 0,
    Step = 1,
    Frame = 2,
    AfterFrame = 4,
}

internal static class CallbackSets
{
    static readonly ConcurrentDictionary<Type, CallbackSet> Known = new();

    public static CallbackSet Of(Type type) => Known.GetOrAdd(type, Find);

    static CallbackSet Find(Type type)
    {
        var set = CallbackSet.None;
        if (Overrides(type, nameof(Component.OnStep))) set |= CallbackSet.Step;
        if (Overrides(type, nameof(Component.OnFrame))) set |= CallbackSet.Frame;
        if (Overrides(type, nameof(Component.AfterFrame))) set |= CallbackSet.AfterFrame;
        return set;
    }

    /// <summary>
    /// The lookup returns the most derived declaration, so an override inherited from an
    /// intermediate class counts, while a type that overrides nothing gets Component's own method
    /// and yields false.
    /// </summary>
    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType
            || method is not null && method.DeclaringType != typeof(Component);
    }
}
