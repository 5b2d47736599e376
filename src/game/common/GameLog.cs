using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The rules' way to the engine log of the running game; outside a game a line goes nowhere.</summary>
internal static class GameLog
{
    public static void Error(string text) => Runtime.Current?.Log.Error(text);
    public static void Warning(string text) => Runtime.Current?.Log.Warning(text);
    public static void Info(string text) => Runtime.Current?.Log.Info(text);
}
