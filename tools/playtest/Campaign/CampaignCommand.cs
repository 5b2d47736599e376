/*
 * Reads the options, then drives one seeded game through a Hand. An idle time above zero runs
 * IdleCurve and leaves the under levels unused; otherwise CampaignRun plays the maps. The exit
 * code is 2 for bad options and 1 for an unsuccessful campaign or a DriverException.
 */
using System.Globalization;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// <c>playtest campaign</c>: a new character played from the title through every fight map, by clicks, keys and
/// the passing of time alone. Prints a line a map and exits 0 when all are won.
/// </summary>
public static class CampaignCommand
{
    public const string Usage = "playtest campaign [--seed N] [--under LEVELS] [--idle MINUTES] [--trace]";

    public static int Run(string[] options)
    {
        int seed = 1, under = 0, idle = 0;
        var trace = false;
        for (var i = 0; i < options.Length; i++)
        {
            var value = i + 1 < options.Length ? options[i + 1] : null;
            switch (options[i])
            {
                case "--seed" when Number(value, out seed):
                case "--under" when Number(value, out under) && under > 0:
                case "--idle" when Number(value, out idle) && idle > 0:
                    // Steps over the value just read. A failed guard lands in default instead:
                    // "--under 0" prints the usage, while "--seed 0" is accepted.
                    i++;
                    break;
                case "--trace":
                    trace = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: " + Usage);
                    return 2;
            }
        }
        using var driver = new Driver(seed) { Output = TextWriter.Null };
        var hand = new Hand(driver);
        try
        {
            if (idle > 0) return IdleCurve.Run(hand, idle, Console.Out);
            var run = new CampaignRun(hand, seed, under, Console.Out, trace ? Console.Error : null);
            // Play is also false when an early try under the recommended level was won.
            return run.Play() ? 0 : 1;
        }
        catch (DriverException e)
        {
            Console.Out.Flush();
            Console.Error.WriteLine($"campaign: at {hand.GameSeconds / 60:0.0} game minutes: {e.Message}");
            if (trace) Console.Error.WriteLine(driver.Dump());
            return 1;
        }
    }

    /// <summary>
    /// A missing value (null), a number beyond int's range and a negative one all give false.
    /// </summary>
    static bool Number(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0;
}
