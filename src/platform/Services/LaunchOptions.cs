using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Cloudstep.Platform;

/// <summary>
/// What the game is started with: the data folder, a seed, and the settings from settings.json in the data folder
/// overridden by the command line. A mistake gives one line in <see cref="Error"/>, for the host to print before it
/// exits with a non-zero code.
/// </summary>
public sealed class LaunchOptions
{
    public const string DataDirOption = "--data-dir", SeedOption = "--seed", HelpOption = "--help";

    public string DataDir { get; private set; } = DataFolder.DefaultPath;
    public int? Seed { get; private set; }
    public bool ShowHelp { get; private set; }
    public Settings Settings { get; } = new();
    /// <summary>The one line that says what is wrong, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Reads the command line, then the settings file of the data folder it names (or the default one).</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var fromLine = new Dictionary<string, string>(StringComparer.Ordinal);
        options.Error = options.ReadArgs(args, fromLine);
        if (options.Error is null)
            options.Error = ReadSettingsFile(Path.Combine(options.DataDir, DataFolder.SettingsFileName), options.Settings);
        foreach (var (key, value) in fromLine) options.Settings.Set(key, value);
        return options;
    }

    string? ReadArgs(IReadOnlyList<string> args, Dictionary<string, string> fromLine)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == HelpOption)
            {
                ShowHelp = true;
                continue;
            }
            var key = arg.StartsWith("--", StringComparison.Ordinal) ? arg[2..] : null;
            var known = arg is DataDirOption or SeedOption || key is not null && SettingKeys.All.Any(s => s.key == key);
            if (!known) return $"Unknown option \"{arg}\"; {HelpOption} lists the options.";
            if (i + 1 >= args.Count) return $"The option {arg} needs a value.";
            var value = args[++i];
            switch (arg)
            {
                case DataDirOption:
                    if (value.Length == 0) return $"The option {DataDirOption} needs a folder.";
                    DataDir = Path.GetFullPath(value);
                    break;
                case SeedOption:
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return $"The option {SeedOption} needs a whole number, not \"{value}\".";
                    Seed = seed;
                    break;
                default:
                    fromLine[key!] = value;
                    break;
            }
        }
        return null;
    }

    /// <summary>Fills <paramref name="into"/> from a settings file: one JSON object of known names to texts. A missing file is no error.</summary>
    public static string? ReadSettingsFile(string path, Settings into)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object) return $"The settings file {path} must hold one JSON object.";
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!SettingKeys.All.Any(s => s.key == entry.Name)) return $"The settings file {path} names an unknown setting \"{entry.Name}\".";
                var value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.Number => entry.Value.GetRawText(),
                    _ => null,
                };
                if (value is null) return $"The setting \"{entry.Name}\" in {path} must be a text.";
                into.Set(entry.Name, value);
            }
            return null;
        }
        catch (JsonException e)
        {
            return $"The settings file {path} is not valid JSON (line {e.LineNumber + 1}).";
        }
        catch (IOException e)
        {
            return $"The settings file {path} cannot be read: {e.Message}";
        }
    }

    /// <summary>The list of options with their current values; secrets show only whether they are set.</summary>
    public string HelpText(string program)
    {
        var text = new StringBuilder();
        text.Append("Usage: ").Append(program).AppendLine(" [options]");
        text.AppendLine($"  {DataDirOption} DIR    data folder for saves, preferences and {DataFolder.SettingsFileName} (now {DataDir})");
        text.AppendLine($"  {SeedOption} N         seed of the game's generators (now {(Seed is { } s ? s.ToString(CultureInfo.InvariantCulture) : "random")})");
        text.AppendLine($"  {HelpOption}           this list");
        text.AppendLine($"Settings, also read from {DataFolder.SettingsFileName} under the same names without \"--\":");
        foreach (var (key, meaning) in SettingKeys.All)
        {
            var value = Settings.Get(key);
            var shown = value.Length == 0 ? "not set" : SettingKeys.IsSecret(key) ? "set" : value;
            text.AppendLine($"  --{key} VALUE  {meaning} (now {shown})");
        }
        return text.ToString();
    }
}
