using System.Globalization;
using System.Text;
using Cloudstep.Platform;

namespace Cloudstep.Desktop.Logging;

/// <summary>
/// Sends the game's log lines to standard error and to a log file in the data folder, so a player can send the
/// file after something went wrong. The file holds the latest run only.
/// </summary>
public sealed class LogSink : IDisposable
{
    public const string FileName = "cloudstep.log";
    /// <summary>How the game names itself at the start of a line that ends it.</summary>
    public const string ProgramName = "cloudstep";

    readonly object gate = new();
    readonly TextWriter console;
    readonly StreamWriter file;

    LogSink(TextWriter console, StreamWriter file)
    {
        this.console = console;
        this.file = file;
    }

    public string FilePath => ((FileStream)file.BaseStream).Name;

    /// <summary>Opens the log file; a folder that cannot be written is a <see cref="Startup.StartupError"/>.</summary>
    public static LogSink Open(string dataFolder, TextWriter console)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new LogSink(console, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new Startup.StartupError($"cannot write to the data folder {dataFolder}: {e.Message}");
        }
    }

    public void Attach(Log log) => log.Written += Write;

    public void Detach(Log log) => log.Written -= Write;

    /// <summary>Writes one line; safe from any thread.</summary>
    public void Write(LogLevel level, string text)
    {
        var line = Stamp(level, text);
        lock (gate) console.WriteLine(line);
        WriteFileOnly(line);
    }

    /// <summary>The one line that says why the game ends: plain on the console, stamped in the file.</summary>
    public void Fatal(string message)
    {
        lock (gate) console.WriteLine($"{ProgramName}: {message}");
        WriteFileOnly(Stamp(LogLevel.Error, message));
    }

    /// <summary>Detail that would drown the console, such as a stack trace.</summary>
    public void WriteFileOnly(string text)
    {
        lock (gate)
        {
            try
            {
                file.WriteLine(text);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; standard error still has the line.
            }
        }
    }

    static string Stamp(LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {Label(level)} {text}");

    static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "info",
    };

    public void Dispose()
    {
        lock (gate) file.Dispose();
    }
}
