using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The preference "File": the slot the title continues or creates into. It survives restarts.</summary>
public static class CurrentSlot
{
    public const string PreferenceKey = "File";

    /// <summary>The slot named by the preference ("" before any was chosen).</summary>
    public static string Name => Prefs.GetString(PreferenceKey);

    public static void Set(string slot) => Prefs.SetString(PreferenceKey, slot);

    static IPreferences Prefs => (Runtime.Current ?? throw new InvalidOperationException("No runtime is running.")).Preferences;
}
