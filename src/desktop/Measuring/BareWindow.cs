using System.Diagnostics;
using Cloudstep.Desktop.Window;
using Raylib_cs;

namespace Cloudstep.Desktop.Measuring;

/// <summary>
/// The yardstick for the game's start-up: the same window opened and cleared once, with no game behind it, when
/// the environment variable <see cref="Variable"/> is set. It prints when its one frame was shown and quits.
/// </summary>
public static class BareWindow
{
    public const string Variable = "CLOUDSTEP_BARE_WINDOW";

    public static bool Asked(Func<string, string?> environment) => environment(Variable) is { Length: > 0 };

    public static int Show(Stopwatch launched)
    {
        using (GameWindow.Open())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            Console.Out.WriteLine($"bare window shown {launched.ElapsedMilliseconds} ms after start, at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}");
        }
        return 0;
    }
}
