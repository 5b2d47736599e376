using Cloudstep.Game;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// Idling on the cultivation pane as a player does: the level-up button pressed whenever it lights, the
/// tribulation faced whenever it stands in the way, with what materials the bag holds.
/// </summary>
public sealed class Cultivation(Hand hand, TextWriter log)
{
    const string Pane = "BattleScence/BattleScence/Canvas/";
    const string LevelUp = Pane + "Upadd", Tribulation = Pane + "DuJieBtn";
    /// <summary>How often an idling player looks at the pane.</summary>
    const double GlanceSeconds = 1;
    const double StormSeconds = 9;
    const int MaterialSlots = 3;
    const string Passed = "渡劫成功", Failed = "渡劫失败";

    public int Tribulations { get; private set; }
    public int TribulationsFailed { get; private set; }

    /// <summary>Shows the cultivation pane (from any hub pane).</summary>
    public void Open()
    {
        if (!hand.InHub) throw new DriverException("the hub is not loaded");
        hand.Click("BattleBtn", 0.3);
    }

    /// <summary>Idles for the given game seconds, or until <paramref name="enough"/> holds, levelling up as it goes.</summary>
    public void Idle(double seconds, Func<bool>? enough = null)
    {
        Open();
        var until = hand.GameSeconds + seconds;
        while (hand.GameSeconds < until && enough?.Invoke() != true)
        {
            if (hand.ClickIfOffered(LevelUp, 0.05)) continue;
            if (hand.Offers(Tribulation))
            {
                Face();
                Open();
                continue;
            }
            hand.Driver.Wait(GlanceSeconds);
        }
    }

    /// <summary>Idles until the record reaches <paramref name="level"/>, failing after <paramref name="mostSeconds"/>.</summary>
    public void IdleTo(uint level, double mostSeconds)
    {
        Idle(mostSeconds, () => Hand.Record.level >= level);
        if (Hand.Record.level < level) throw new DriverException($"idling did not reach level {level} within {mostSeconds / 60:0} game minutes");
    }

    /// <summary>The tribulation pane: every slot given a material the bag holds, the storm, the result closed.</summary>
    void Face()
    {
        var before = Hand.Record.level;
        hand.Click(Tribulation, 0.5);
        hand.WaitUntil(() => hand.Driver.Sees("渡劫成功率"), 5, "the tribulation pane");
        for (var i = 0; i < MaterialSlots; i++)
        {
            hand.Click("DuJieItem" + i, 0.2);
            var cell = hand.Visible("Material0")?.GetComponent<DuJieMatrItem>();
            if (cell is null || cell.MyItem.IsEmptyOrNull())
            {
                hand.ClickAway();
                break;
            }
            hand.Click("Material0", 0.05);
            hand.Click(Start("DuJieBarPane", "OkBtn"), 0.2);
        }
        hand.Click(Start("DuJieBtnsPane", "DuJieBtn"), 0.2);
        hand.Click("确定", 0.2);
        // The result button carries the verdict (the chance's caption also begins with the words of a pass).
        hand.WaitUntil(() => hand.Visible("QuitPaneBtn") is not null, StormSeconds, "the tribulation's result");
        var verdict = hand.Visible("QuitPaneBtn")?.GetComponentInChildren<Label>()?.Text ?? "";
        if (verdict != Passed && verdict != Failed) throw new DriverException($"the tribulation ended with \"{verdict}\"");
        var passed = verdict == Passed;
        Tribulations++;
        if (!passed) TribulationsFailed++;
        hand.Click("QuitPaneBtn", 0.5);
        log.WriteLine($"  tribulation at level {before}: {(passed ? "passed" : "failed")}");
    }

    // The path of a control inside a part of the open pane, where its name alone is shared with other controls.
    string Start(string part, string control) =>
        hand.Visible(part)?.FindChild(control)?.Path ?? throw new DriverException($"no {part}/{control} on screen");
}
