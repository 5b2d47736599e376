/*
 * Runs one seeded random session from the command line and turns its outcome into an exit code.
 * Options are read first, and a bad one ends the run with 2 before any monkey exists. A held run
 * prints its summary and reach to standard output and returns 0; a MonkeyFailure sends the report
 * and reach to standard error and returns 1.
 */
using System.Diagnostics;
using System.Globalization;

namespace Cloudstep.Playtest.Monkey;

/// <summary><c>playtest monkey --seed N --minutes M</c>: one random run; 0 when every check held.</summary>
public static class MonkeyCommand
{
    public const string Usage = "playtest monkey [--seed N] [--minutes M] [--trace]";

    public static int Run(string[] options)
    {
        int seed = 1;
        double minutes = 30;
        var trace = false;
        for (var i = 0; i < options.Length; i++)
        {
            var value = i + 1 < options.Length ? options[i + 1] : null;
            switch (options[i])
            {
                case "--trace":
                    trace = true;
                    break;
                // A missing or unreadable value fails the guard and falls to the usage branch.
                // Minutes must also be finite and above zero, so "0", "-5" and "NaN" are refused.
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed):
                case "--minutes" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out minutes) && minutes > 0 && double.IsFinite(minutes):
                    // Steps over the value just read: in "--seed 7 --trace", i goes from 0 to 1
                    // here and the loop moves on to "--trace".
                    i++;
                    break;
                default:
                    Console.Error.WriteLine("usage: " + Usage);
                    return 2;
            }
        }
        var monkey = new Monkey(seed, minutes) { Trace = trace ? Console.Out : null };
        var clock = Stopwatch.StartNew();
        try
        {
            monkey.Run();
        }
        catch (MonkeyFailure failure)
        {
            Console.Error.WriteLine(monkey.Report(failure.Message));
            monkey.Reach.WriteTo(Console.Error);
            return 1;
        }
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"monkey: seed {seed} passed {minutes:0.##} game minutes in {clock.Elapsed.TotalSeconds:0} s"));
        monkey.Reach.WriteTo(Console.Out);
        if (trace)
            foreach (var (warning, times) in monkey.Warnings) Console.Out.WriteLine($"warning ×{times}: {warning}");
        return 0;
    }
}
