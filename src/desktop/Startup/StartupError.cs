namespace Cloudstep.Desktop.Startup;

/// <summary>
/// A reason the game cannot start or go on that the player can act on. Main prints its message as one line and
/// exits with its code, instead of letting a native library take the process down.
/// </summary>
public sealed class StartupError(string message, int exitCode = StartupError.CannotRun) : Exception(message)
{
    /// <summary>The machine lacks something the game needs (display, GL, font, a writable folder).</summary>
    public const int CannotRun = 1;

    /// <summary>The command line was not understood.</summary>
    public const int BadUsage = 2;

    public int ExitCode { get; } = exitCode;
}
