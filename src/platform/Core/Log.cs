namespace Cloudstep.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. Errors are counted, so tests and playtests can fail on any error that was not expected.</summary>
public sealed class Log
{
    readonly List<(LogLevel level, string text)> recent = [];
    const int Kept = 200;

    /// <summary>Where lines go besides the in-memory record (the console, a file).</summary>
    public event Action<LogLevel, string>? Written;

    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    public IReadOnlyList<(LogLevel level, string text)> Recent => recent;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Exception(Exception e, string where) => Write(LogLevel.Error, $"{e.GetType().Name} in {where}: {e.Message}\n{e.StackTrace}");

    /// <summary>Forgets errors that a test provoked on purpose.</summary>
    public void ClearErrors() => ErrorCount = 0;

    void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) ErrorCount++;
        if (level == LogLevel.Warning) WarningCount++;
        if (recent.Count == Kept) recent.RemoveAt(0);
        recent.Add((level, text));
        Written?.Invoke(level, text);
    }
}
