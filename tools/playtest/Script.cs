using System.Globalization;
using Cloudstep.Platform.Input;

namespace Cloudstep.Playtest;

/// <summary>
/// Runs a playtest script, one command a line: click NAME, scroll NAME NOTCHES (the wheel over it), type TEXT, key KEY [SECONDS], wait SECONDS,
/// away SECONDS, clock SECONDS (the wall clock moves on while the game stays in front), restart, shot FILE.png [WIDTHxHEIGHT], dump, see TEXT, missing TEXT (no text on screen shows it), guides (a first visit's story skipped and every
/// guide step clicked away), pilot (the fight played by keys and clicks until its summary shows), saved SLOT (the slot's record file exists). Blank
/// lines and lines starting with # are skipped.
/// Stops at the first line that fails.
/// </summary>
public static class Script
{
    public static void Run(Driver driver, IEnumerable<string> lines)
    {
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                RunLine(driver, line);
            }
            catch (DriverException e)
            {
                throw new DriverException($"line {number}: {line}: {e.Message}");
            }
        }
    }

    public static void RunLine(Driver driver, string line)
    {
        var space = line.IndexOf(' ');
        var command = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (command)
        {
            case "click":
                driver.Click(Need(rest, "what to click"));
                break;
            case "scroll":
                var wheel = rest.LastIndexOf(' ');
                if (wheel < 0 || !float.TryParse(rest[(wheel + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var notches) || !float.IsFinite(notches))
                    throw new DriverException("scroll wants NAME NOTCHES");
                driver.Scroll(rest[..wheel].Trim(), notches);
                break;
            case "type":
                driver.Type(rest);
                break;
            case "key":
                var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length is < 1 or > 2) throw new DriverException("key wants KEY [SECONDS]");
                driver.Key(ParseKey(parts[0]), parts.Length == 2 ? Seconds(parts[1]) : 0);
                break;
            case "wait":
                driver.Wait(Seconds(rest));
                break;
            case "away":
                driver.Away(Seconds(rest));
                break;
            case "clock":
                driver.Later(Seconds(rest));
                break;
            case "restart":
                driver.Restart();
                break;
            case "shot":
                Shot(driver, Need(rest, "a file name"));
                break;
            case "dump":
                driver.Output.WriteLine(driver.Dump());
                break;
            case "see":
                if (!driver.Sees(Need(rest, "the words to look for"))) throw new DriverException($"no text on screen shows \"{rest}\"");
                break;
            case "guides":
                ThroughGuides(driver);
                break;
            case "pilot":
                new Pilot.FightPilot(driver, driver.Seed).Play();
                break;
            case "missing":
                if (driver.Sees(Need(rest, "the words that must not show"))) throw new DriverException($"the screen still shows \"{rest}\"");
                break;
            case "saved":
                var slot = Need(rest, "a slot name");
                if (!driver.Runtime.Saves.Exists(Cloudstep.Game.SlotFiles.SlotSaveFile(slot))) throw new DriverException($"the slot {slot} has no record file");
                break;
            default:
                throw new DriverException($"unknown command \"{command}\"");
        }
    }

    // "shot FILE.png" pictures the canvas at its own size; "shot FILE.png 2560x1440" at another.
    static void Shot(Driver driver, string rest)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 1)
        {
            driver.Shot(parts[0]);
            return;
        }
        var size = parts[1].Split('x');
        if (parts.Length != 2 || size.Length != 2 || !int.TryParse(size[0], CultureInfo.InvariantCulture, out var w) || !int.TryParse(size[1], CultureInfo.InvariantCulture, out var h) || w is < 1 or > 8192 || h is < 1 or > 8192)
            throw new DriverException("shot wants FILE.png [WIDTHxHEIGHT]");
        driver.Shot(parts[0], w, h);
    }

    // A first visit's story and guides stand between a new character and the hub: skip the one, click the other away.
    const int MostGuideSteps = 40;

    static void ThroughGuides(Driver driver)
    {
        if (!driver.Sees("跳过")) throw new DriverException("no story to skip");
        driver.Click("SkipBtn");
        driver.Wait(0.3);
        for (var steps = 0; driver.Sees("点击任意处继续"); steps++)
        {
            if (steps == MostGuideSteps) throw new DriverException("the guide does not end");
            driver.Click("HighLight");
            driver.Wait(0.1);
        }
    }

    static string Need(string text, string what) => text.Length > 0 ? text : throw new DriverException("missing " + what);

    static double Seconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && double.IsFinite(s)
            ? s : throw new DriverException($"\"{text}\" is not a number of seconds");

    static Key ParseKey(string text)
    {
        if (text.Equals("escape", StringComparison.OrdinalIgnoreCase) || text.Equals("esc", StringComparison.OrdinalIgnoreCase)) return Key.Back;
        if (text.Equals("return", StringComparison.OrdinalIgnoreCase)) return Key.Enter;
        return Enum.TryParse<Key>(text, ignoreCase: true, out var key) && key != Key.None ? key : throw new DriverException($"unknown key \"{text}\"");
    }
}
