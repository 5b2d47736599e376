namespace Cloudstep.Platform;

/// <summary>What the routers share: a listener of the wrong types is reported, and a listener that throws does not stop the others.</summary>
internal static class Listeners
{
    public static string Describe(Delegate listener) =>
        $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}({string.Join(", ", listener.Method.GetParameters().Select(static p => p.ParameterType.Name))})";

    public static void Mismatch(string name, Delegate listener, params Type[] given) =>
        Runtime.Current?.Log.Error($"The listener {Describe(listener)} of \"{name}\" does not take ({string.Join(", ", given.Select(static t => t.Name))}); it was skipped.");

    public static void Call(string name, Delegate listener, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            var log = Runtime.Current?.Log;
            if (log is null) throw;
            log.Exception(e, $"listener {Describe(listener)} of \"{name}\"");
        }
    }
}
