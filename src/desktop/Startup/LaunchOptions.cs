using System.Globalization;

namespace Cloudstep.Desktop.Startup;

/// <summary>What the command line asks of this run.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    /// <summary>Where saves, preferences and the log live; null means the user's usual place.</summary>
    public string? DataDir { get; init; }
    /// <summary>Seeds the game's generators, so a run can be replayed; null means a fresh seed.</summary>
    public int? Seed { get; init; }

    public const string Usage =
        """
        Usage: cloudstep [options]
          --data-dir PATH   keep saves, preferences and the log in PATH
          --seed N          start the game's generators from the whole number N
          --help            show this text
        """;

    /// <summary>Reads the arguments; anything not understood is a <see cref="StartupError"/> naming it.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            string Value()
            {
                if (inline is not null) return inline;
                if (i + 1 >= args.Count) throw Bad($"{name} needs a value");
                return args[++i];
            }
            switch (name)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (dir.Length == 0) throw Bad("--data-dir needs a folder");
                    options = options with { DataDir = dir };
                    break;
                case "--seed":
                    var text = Value();
                    if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        throw Bad($"--seed wants a whole number, not '{text}'");
                    options = options with { Seed = seed };
                    break;
                default:
                    throw Bad($"unknown option '{args[i]}' (see --help)");
            }
        }
        return options;
    }

    static (string name, string? inline) Split(string arg)
    {
        var eq = arg.IndexOf('=', StringComparison.Ordinal);
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    static StartupError Bad(string message) => new(message, StartupError.BadUsage);
}
