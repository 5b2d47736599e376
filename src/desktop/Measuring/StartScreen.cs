using Cloudstep.Content;
using Cloudstep.Desktop.Startup;
using Cloudstep.Platform;

namespace Cloudstep.Desktop.Measuring;

/// <summary>
/// For measuring a screen in the window (the busiest boss room, say): when the environment variable
/// <see cref="Variable"/> names one of the screens the gallery pictures, the game opens on it, made as the gallery
/// makes it, instead of on the title. Play goes on from there as usual.
/// </summary>
public static class StartScreen
{
    public const string Variable = "CLOUDSTEP_START_SCREEN";

    /// <summary>Loads the first scene, or the named screen; an unknown name is a <see cref="StartupError"/>.</summary>
    public static void Load(Runtime runtime, Func<string, string?> environment)
    {
        if (environment(Variable) is not { Length: > 0 } name)
        {
            runtime.Scenes.Load(GameEntry.FirstScene);
            return;
        }
        var screen = GameEntry.Screens.FirstOrDefault(s => s.Name == name)
            ?? throw new StartupError($"{Variable} names no screen: \"{name}\"", StartupError.BadUsage);
        runtime.Scenes.Load(screen.Scene);
        runtime.Frame(FirstFrameSeconds);
        screen.Prepare?.Invoke(runtime);
        runtime.Log.Info($"opened on the screen {name}");
    }

    const double FirstFrameSeconds = 1 / 60.0;
}
