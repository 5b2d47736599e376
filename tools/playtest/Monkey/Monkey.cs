using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Monkey;

/// <summary>
/// Plays the game at random for a stretch of game time, as a restless player would: presses what is on screen
/// (new controls first, so it wanders deep), taps anywhere, double-taps, drags, turns the wheel, presses and holds
/// keys, types, leaves the game for minutes or days, moves the clock and starts the game again, checking after
/// every action that the game is still sound. The seed decides everything, so a failure replays.
/// </summary>
public sealed class Monkey
{
    const double SecondsPerMinute = 60;
    // How often the costlier scans of the record and the world run, in actions.
    const int ScanEvery = 8;

    readonly int seed;
    readonly double minutes;
    readonly Random random;
    readonly ActionLog log = new();
    readonly Dictionary<string, int> pressed = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> inert = new(StringComparer.Ordinal);
    readonly Checks checks = new();
    Driver driver = null!;
    double playedBefore;

    public Monkey(int seed, double minutes)
    {
        this.seed = seed;
        this.minutes = minutes;
        random = new Random(seed);
    }

    public Reach Reach { get; } = new();

    /// <summary>Where every action is written as it happens (none by default).</summary>
    public TextWriter? Trace { get => log.Trace; set => log.Trace = value; }

    /// <summary>Every distinct warning the game logged, with how often (the first line of each).</summary>
    public SortedDictionary<string, int> Warnings { get; } = new(StringComparer.Ordinal);

    void Listen() => driver.Runtime.Log.Written += (level, text) =>
    {
        if (level != LogLevel.Warning) return;
        var line = text.Split('\n')[0];
        Warnings[line] = Warnings.GetValueOrDefault(line) + 1;
    };

    /// <summary>Frame seconds run so far over every start of the game.</summary>
    public double Played => playedBefore + driver.Runtime.Time.RealTime;

    double Minute => Played / SecondsPerMinute;

    /// <summary>Plays until the time is up, then loads every slot through the title. Throws <see cref="MonkeyFailure"/>.</summary>
    public void Run()
    {
        using (driver = new Driver(seed) { Output = TextWriter.Null })
        {
            Guard(() =>
            {
                checks.Start();
                Listen();
                while (Played < minutes * SecondsPerMinute)
                {
                    Act();
                    if (driver.Runtime.QuitRequested) Restart("the game quit");
                    Reach.Note(driver.Runtime);
                    checks.AfterAction(this, driver.Runtime, log.Count % ScanEvery == 0);
                    checks.DeadEnd(this, driver);
                }
                log.Add(Minute, "every slot loaded through the title");
                SlotCheck.EverySlotLoads(driver, Reach);
            });
        }
    }

    /// <summary>What a failure prints: the seed, the game minute, the last actions and the reason.</summary>
    public string Report(string reason)
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"monkey: seed {seed} failed at game minute {Minute:0.00} after {log.Count} actions");
        text.AppendLine("last actions:");
        foreach (var line in log.Last) text.AppendLine("  " + line);
        text.AppendLine("reason: " + reason);
        text.Append(CultureInfo.InvariantCulture, $"replay: ./playtest monkey --seed {seed} --minutes {minutes:0.##} --trace");
        return text.ToString();
    }

    static void Guard(Action body)
    {
        try
        {
            body();
        }
        catch (DriverException e)
        {
            throw new MonkeyFailure(e.Message);
        }
        catch (MonkeyFailure)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new MonkeyFailure(e.ToString());
        }
    }

    internal void Restart(string why)
    {
        log.Add(Minute, "restart (" + why + ")");
        playedBefore += driver.Runtime.Time.RealTime;
        driver.Restart();
        checks.Start();
        Listen();
    }

    void Note(string action) => log.Add(Minute, action);

    bool InFight => driver.Runtime.Scenes.ActiveScene.Name == Cloudstep.Content.Fight.Player.FightScene.Key;

    // The share of actions that follow the way deeper rather than chance.
    const double PurposeShare = 0.3;

    void Act()
    {
        var targets = Targets.Visible(driver.Runtime);
        if (random.NextDouble() < PurposeShare && Purpose.Next(driver.Runtime, targets, random) is { } onward)
        {
            Press(onward);
            return;
        }
        var typing = EventSystem.For(driver.Runtime).Selected is InputField;
        var fight = InFight;
        // Weights of each kind of action on this screen: a fight is mostly keys, a field with the caret mostly typing.
        (double weight, Action act)[] choices =
        [
            (targets.Count > 0 ? (fight ? 22 : 55) : 0, () => Press(Pick(targets))),
            (targets.Count > 0 ? 4 : 0, () => DoublePress(Pick(targets))),
            (targets.Count > 0 ? 3 : 0, () => LongPress(Pick(targets))),
            (targets.Count > 0 ? 3 : 0, () => Burst(targets)),
            (6, TapAnywhere),
            (5, DragSomewhere),
            (4, WheelSomewhere),
            (fight ? 45 : 2, FightKeys),
            (5, () => KeyTap(Key.Back)),
            (1.5, () => KeyTap(Key.Enter)),
            (typing ? 70 : 1, TypeSomething),
            (8, WaitAWhile),
            (fight ? 0.2 : 1.5, WaitLong),
            (fight ? 0.3 : 1.5, StayAway),
            (1, MoveClock),
            (0.3, () => Restart("chosen")),
            (0.15, QuitWhileAway),
        ];
        var total = choices.Sum(c => c.weight);
        var roll = random.NextDouble() * total;
        foreach (var (weight, act) in choices)
        {
            roll -= weight;
            if (roll > 0) continue;
            act();
            return;
        }
        choices[^1].act();
    }

    // Controls pressed less often weigh more, so a run moves on into panes it has not opened yet; the ways out
    // weigh less, so it stays long enough to get somewhere.
    Target Pick(List<Target> targets)
    {
        var weights = targets.Select(t => Leaving(t.Object.Name) * Lure(t.Object) * Math.Pow(InertWeight, inert.GetValueOrDefault(t.Key))
            / Math.Pow(1 + pressed.GetValueOrDefault(t.Key), Novelty)).ToArray();
        var roll = random.NextDouble() * weights.Sum();
        for (var i = 0; i < targets.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0) return targets[i];
        }
        return targets[^1];
    }

    const double Novelty = 2;
    // A press that changed nothing on screen (an empty bag cell) is worth less each time.
    const double InertWeight = 0.25;
    const double LureWeight = 8;

    // The presses that lead deeper: using a book, equipping a move, a map's seal and its enter button, breaking
    // through, the tribulation, joining a sect; and every field, to type into it.
    static readonly HashSet<string> lureNames = new(StringComparer.Ordinal) { "Use", "SkillButton", "EnterMapBtn", "Upadd", "AdventureBtn", "DuJieBtn" };
    static readonly HashSet<string> lureCaptions = new(StringComparer.Ordinal) { "装备", "进入", "学习", "加入", "渡劫", "突破", "确定" };

    static double Lure(SceneObject obj) =>
        lureNames.Contains(obj.Name) || obj.Name.StartsWith("Map5", StringComparison.Ordinal)
        || obj.GetComponentInChildren<Label>() is { } caption && lureCaptions.Contains(caption.VisibleText)
        || obj.GetComponent<InputField>() is not null ? LureWeight : 1;
    const double QuitWeight = 0.05, BackWeight = 0.3;

    static double Leaving(string name) =>
        name.Contains("Quit", StringComparison.OrdinalIgnoreCase) ? QuitWeight
        : name.Contains("Back", StringComparison.OrdinalIgnoreCase) || name.Contains("Close", StringComparison.OrdinalIgnoreCase) ? BackWeight
        : 1;

    Vector2 Jitter(Vector2 at) => at + new Vector2((float)(random.NextDouble() * 8 - 4), (float)(random.NextDouble() * 8 - 4));

    Vector2 Anywhere() => new((float)(random.NextDouble() * Canvas.ScreenWidth), (float)(random.NextDouble() * Canvas.ScreenHeight));

    void Press(Target target)
    {
        pressed[target.Key] = pressed.GetValueOrDefault(target.Key) + 1;
        Note($"press {target.Key}");
        var before = Checks.Controls(driver.Runtime);
        Tap(Jitter(target.At));
        Settle();
        if (Checks.Controls(driver.Runtime) == before) inert[target.Key] = inert.GetValueOrDefault(target.Key) + 1;
        // Who taps a field mostly types into it.
        if (target.Object.GetComponent<InputField>() is not null && random.NextDouble() < TypeAfterTap) TypeSomething();
    }

    const double TypeAfterTap = 0.7;

    void DoublePress(Target target)
    {
        pressed[target.Key] = pressed.GetValueOrDefault(target.Key) + 1;
        Note($"double press {target.Key}");
        var at = Jitter(target.At);
        Tap(at);
        driver.Frame();
        Tap(at);
        Settle();
    }

    void LongPress(Target target)
    {
        var seconds = 0.5 + random.NextDouble() * 2;
        Note(FormattableString.Invariant($"hold {target.Key} {seconds:0.0}s"));
        driver.Frame(i => i.MovePointer(target.At));
        driver.Frame(i => i.SetPointerHeld(true));
        driver.Wait(seconds);
        driver.Frame(i => i.SetPointerHeld(false));
        Settle();
    }

    // A frantic player: several presses a frame or two apart, before the screen has answered the first.
    void Burst(List<Target> targets)
    {
        var presses = random.Next(3, 10);
        Note($"burst of {presses} presses from {targets.Count} controls");
        for (var n = 0; n < presses; n++)
        {
            var target = Pick(targets);
            pressed[target.Key] = pressed.GetValueOrDefault(target.Key) + 1;
            Note($"  press {target.Key}");
            Tap(Jitter(target.At));
            if (random.NextDouble() < 0.5) driver.Frame();
        }
        Settle();
    }

    // The system ends the game while it is in the background, as a phone does; it is started again later.
    void QuitWhileAway()
    {
        var seconds = Inputs.AwaySeconds(random);
        Note(FormattableString.Invariant($"away {seconds:0}s and ended there"));
        driver.Runtime.Input.ReleaseAll();
        driver.Runtime.SetBackground(true);
        driver.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Restart("ended in the background");
    }

    void TapAnywhere()
    {
        var at = Anywhere();
        Note(FormattableString.Invariant($"tap at ({at.X:0}, {at.Y:0})"));
        Tap(at);
        Settle();
    }

    void DragSomewhere()
    {
        var from = Anywhere();
        var to = random.NextDouble() < 0.5 ? Anywhere() : from + new Vector2((float)(random.NextDouble() * 400 - 200), (float)(random.NextDouble() * 400 - 200));
        var frames = random.Next(2, 30);
        Note(FormattableString.Invariant($"drag ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0}) over {frames} frames"));
        driver.Frame(i => i.MovePointer(from));
        driver.Frame(i => i.SetPointerHeld(true));
        for (var k = 1; k <= frames; k++)
        {
            var at = Vector2.Lerp(from, to, k / (float)frames);
            driver.Frame(i => i.MovePointer(at));
        }
        driver.Frame(i => i.SetPointerHeld(false));
        Settle();
    }

    void WheelSomewhere()
    {
        var at = Anywhere();
        var notches = (float)Math.Round(random.NextDouble() * 12 - 6, 1);
        Note(FormattableString.Invariant($"wheel {notches} at ({at.X:0}, {at.Y:0})"));
        driver.Frame(i => i.MovePointer(at));
        driver.Frame(i => i.AddWheel(notches));
        Settle();
    }

    static readonly Key[] moveKeys = [Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.Up, Key.Down];
    static readonly Key[] skillKeys = [Key.J, Key.K, Key.L, Key.H];

    // A stretch of fighting: a direction held (sometimes two), the skill keys tapped or held along the way.
    void FightKeys()
    {
        var move = moveKeys[random.Next(moveKeys.Length)];
        var other = random.NextDouble() < 0.3 ? moveKeys[random.Next(moveKeys.Length)] : Key.None;
        var seconds = 0.1 + random.NextDouble() * 2.5;
        var frames = Math.Max(1, (int)(seconds / Driver.FrameSeconds));
        var skill = skillKeys[random.Next(skillKeys.Length)];
        var every = random.Next(3, 40);
        Note(FormattableString.Invariant($"hold {move}{(other == Key.None ? "" : "+" + other)} {seconds:0.0}s tapping {skill} every {every} frames"));
        driver.Frame(i =>
        {
            i.SetKey(move, true);
            if (other != Key.None) i.SetKey(other, true);
        });
        for (var f = 1; f < frames; f++)
        {
            var down = f % every == 0;
            var up = f % every == 1 && f > 1;
            driver.Frame(i =>
            {
                if (down) i.SetKey(skill, true);
                if (up) i.SetKey(skill, false);
            });
        }
        driver.Frame(i =>
        {
            i.SetKey(move, false);
            if (other != Key.None) i.SetKey(other, false);
            i.SetKey(skill, false);
        });
    }

    void KeyTap(Key key)
    {
        var seconds = random.NextDouble() < 0.8 ? 0 : random.NextDouble() * 1.5;
        Note(FormattableString.Invariant($"key {key}{(seconds > 0 ? $" held {seconds:0.0}s" : "")}"));
        driver.Key(key, seconds);
        Settle();
    }

    void TypeSomething()
    {
        var text = Inputs.Texts[random.Next(Inputs.Texts.Length)];
        Note($"type \"{(text.Length > 20 ? text[..20] + "…" : text)}\" ({text.Length} characters)");
        driver.Type(text);
        var roll = random.NextDouble();
        if (roll < 0.3) driver.Key(Key.Enter);
        else if (roll < 0.45) driver.Key(Key.Backspace, random.NextDouble());
        Settle();
    }

    void WaitAWhile()
    {
        var seconds = 0.2 + random.NextDouble() * 6;
        Note(FormattableString.Invariant($"wait {seconds:0.0}s"));
        checks.Wait(this, driver, seconds);
    }

    void WaitLong()
    {
        var seconds = 20 + random.NextDouble() * 100;
        Note(FormattableString.Invariant($"wait {seconds:0}s"));
        checks.Wait(this, driver, seconds);
    }

    // Mostly the clock has moved on when the game comes back; now and then the player set it back meanwhile.
    void StayAway()
    {
        var seconds = Inputs.AwaySeconds(random) * (random.NextDouble() < 0.85 ? 1 : -1);
        Note(FormattableString.Invariant($"away {seconds:0}s"));
        driver.Away(seconds);
        Settle();
    }

    // The machine's clock moves while the game stays in front: mostly forward (a day passing), now and then back
    // by as much.
    void MoveClock()
    {
        var seconds = random.NextDouble() < 0.7 ? Inputs.AwaySeconds(random) : -Inputs.AwaySeconds(random);
        Note(FormattableString.Invariant($"clock {seconds:0}s"));
        driver.Later(seconds);
        Settle();
    }

    void Tap(Vector2 at)
    {
        driver.Frame(i => i.MovePointer(at));
        driver.Frame(i => i.SetPointerHeld(true));
        driver.Frame(i => i.SetPointerHeld(false));
    }

    // A player looks before the next press: a few frames to a second.
    void Settle() => driver.Wait(0.05 + random.NextDouble() * 0.6);
}
