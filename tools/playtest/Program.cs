/*
 * Turns the command line into one playtest command and its result into the process exit code. Main
 * matches the arguments by shape and hands them to a local method or to another class's Run. A
 * scripted run parses its options, opens a driver and plays the file through Script.Run, whose
 * DriverException travels back to Main and becomes exit code 1. Usage errors and a missing script
 * give 2.
 */
using System.Globalization;
using Cloudstep.Platform;

namespace Cloudstep.Playtest;

public static class Program
{
    const string Usage = """
        usage: playtest run SCRIPT [--seed N] [--data-dir DIR] [--scene KEY]
               playtest gallery DIR [NAME-PREFIX]
               playtest campaign [--seed N] [--under LEVELS] [--idle MINUTES] [--trace]
               playtest pilot MAP [--level N] [--seeds A-B] [--move KEY] [--trace]
               playtest monkey [--seed N] [--minutes M] [--trace]
               playtest bench [--seed N]
        """;

    public static int Main(string[] args)
    {
        try
        {
            // Arms are tried in order, and a shape none accepts, such as gallery with three
            // arguments, ends in the usage text. A negative code from the pilot means the same.
            return args switch
            {
                ["run", var script, .. var rest] => Run(script, rest),
                ["gallery", var folder] => Shoot(folder, ""),
                ["gallery", var folder, var prefix] => Shoot(folder, prefix),
                ["campaign", .. var rest] => Campaign.CampaignCommand.Run(rest),
                ["pilot", .. var rest] => Pilot.PilotTrial.Run(rest, Console.Out) is var code and >= 0 ? code : Fail(Usage, 2),
                ["monkey", .. var rest] => Monkey.MonkeyCommand.Run(rest),
                ["bench", .. var rest] => Bench.Bench.Run(rest is ["--seed", var n] && int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed) ? seed : 1, Console.Out),
                _ => Fail(Usage, 2),
            };
        }
        catch (DriverException e)
        {
            return Fail("playtest: " + e.Message, 1);
        }
    }

    static int Run(string script, string[] options)
    {
        int seed = 1;
        string? dataDir = null, scene = null;
        for (var i = 0; i < options.Length; i++)
        {
            var value = i + 1 < options.Length ? options[i + 1] : null;
            switch (options[i])
            {
                // The guards do the parsing, so a missing or unreadable value matches no case and
                // reaches default. With "--seed 7 --scene", seed becomes 7, i skips to "--scene",
                // its value is null, and the usage text follows.
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed):
                case "--data-dir" when (dataDir = value) is not null:
                case "--scene" when (scene = value) is not null:
                    i++;
                    break;
                default:
                    return Fail(Usage, 2);
            }
        }
        if (!File.Exists(script)) return Fail($"playtest: no script at {script}", 2);
        using var driver = new Driver(seed, dataDir, scene);
        driver.Runtime.Log.Written += Echo;
        // ReadLines is lazy, so the file stays open while its lines play.
        Script.Run(driver, File.ReadLines(script));
        Console.Out.WriteLine($"playtest: {script} passed");
        return 0;
    }

    static void Echo(LogLevel level, string text)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {text}");
    }

    static int Shoot(string folder, string prefix)
    {
        foreach (var file in Gallery.Shoot(folder, prefix: prefix)) Console.Out.WriteLine(file);
        return 0;
    }

    /// <summary>
    /// Returns the code it was given so that callers can report and exit in one expression.
    /// </summary>
    static int Fail(string message, int code)
    {
        Console.Error.WriteLine(message);
        return code;
    }
}
