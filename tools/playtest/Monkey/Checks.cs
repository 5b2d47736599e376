using System.Globalization;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Monkey;

/// <summary>
/// What must hold however the game is played: balances and counts in range, every place a number, game time
/// moving unless the game means to stand still, and no screen without a way on.
/// </summary>
public sealed class Checks
{
    // How long a screen may offer nothing to press before back is tried, and how long game time may stand still
    // with nothing on screen that stops it (a boss's entrance stops it for a moment).
    const double DeadEndSeconds = 20;
    const double UnexplainedStopSeconds = 20;
    // Long waits are cut into pieces this long, so a stopped clock is caught inside them.
    const double WaitPiece = 1;

    double? deadSince;
    double? stoppedSince;

    public void Start()
    {
        deadSince = null;
        stoppedSince = null;
    }

    public void AfterAction(Monkey monkey, Runtime runtime, bool scan)
    {
        Time(monkey, runtime);
        if (scan)
        {
            if (SaveAndLoad.instance is { } saves)
            {
                if (RecordScan.Fault(saves.info, "record") is { } fault) throw new MonkeyFailure(fault);
                if (RecordScan.Fault(saves.FightItem, "loot") is { } loot) throw new MonkeyFailure(loot);
            }
            foreach (var fight in runtime.Scenes.FindComponents<FightPlayerInfo>())
                if (RecordScan.Fault(fight.allItems, "fight loot") is { } found) throw new MonkeyFailure(found);
            foreach (var toolbar in runtime.Scenes.FindComponents<SeclectToobar>())
                if (RecordScan.Fault(toolbar.MailItems, "mails") is { } mail) throw new MonkeyFailure(mail);
            if (WorldScan.Fault(runtime) is { } place) throw new MonkeyFailure(place);
        }
    }

    /// <summary>Waits, checking the game clock along the way.</summary>
    public void Wait(Monkey monkey, Driver driver, double seconds)
    {
        for (var left = seconds; left > 0; left -= WaitPiece)
        {
            driver.Wait(Math.Min(left, WaitPiece));
            Time(monkey, driver.Runtime);
        }
    }

    void Time(Monkey monkey, Runtime runtime)
    {
        if (runtime.Time.Scale > 0 || PauseShown(runtime))
        {
            stoppedSince = null;
        }
        else
        {
            stoppedSince ??= monkey.Played;
            if (monkey.Played - stoppedSince > UnexplainedStopSeconds)
                throw new MonkeyFailure(string.Create(CultureInfo.InvariantCulture, $"game time has stood still for {monkey.Played - stoppedSince:0} s in {runtime.Scenes.ActiveScene.Name} with nothing on screen that pauses it"));
        }
    }

    // The quit pane and the settings stop the game on purpose.
    static bool PauseShown(Runtime runtime) =>
        runtime.Scenes.FindComponent<QuitFightPane>() is { IsActiveAndEnabled: true } || runtime.Scenes.FindComponent<SetUiManage>() is { IsActiveAndEnabled: true };

    /// <summary>Fails when nothing on screen has taken the pointer for a while and back changes nothing.</summary>
    public void DeadEnd(Monkey monkey, Driver driver)
    {
        if (Targets.Any(driver.Runtime))
        {
            deadSince = null;
            return;
        }
        deadSince ??= monkey.Played;
        if (monkey.Played - deadSince < DeadEndSeconds) return;
        var before = Signature(driver.Runtime);
        driver.Key(Key.Back);
        driver.Wait(1);
        if (Signature(driver.Runtime) != before || Targets.Any(driver.Runtime))
        {
            deadSince = null;
            return;
        }
        throw new MonkeyFailure(string.Create(CultureInfo.InvariantCulture,
            $"a dead end: nothing on screen has taken the pointer for {monkey.Played - deadSince:0} s and back changes nothing ({driver.Runtime.Scenes.ActiveScene.Name}: {Shown(driver.Runtime)})"));
    }

    /// <summary>The scene and the words on screen, to tell whether an action changed anything.</summary>
    public static string Signature(Runtime runtime) => runtime.Scenes.ActiveScene.Name + "|" + Shown(runtime);

    /// <summary>What can be pressed and which toggles are on: whether a press opened, closed or switched anything.</summary>
    public static string Controls(Runtime runtime) =>
        runtime.Scenes.ActiveScene.Name + "|" + string.Join(",", Targets.Visible(runtime).Select(t => t.Key)) + "|"
        + string.Concat(runtime.Scenes.FindComponents<Toggle>().Select(t => t.IsOn ? '1' : '0'));

    static string Shown(Runtime runtime) =>
        string.Join(" / ", runtime.Scenes.FindComponents<Label>().Where(l => l.IsActiveAndEnabled && l.VisibleText.Length > 0).Select(l => l.VisibleText).Take(12));
}
