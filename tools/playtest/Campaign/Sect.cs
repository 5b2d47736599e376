
namespace Cloudstep.Playtest.Campaign;

/// <summary>The sect as a cultivator uses it: joined from the offers, its salary drawn, and its closed-door chamber
/// taken whenever no period runs and the spirit stones allow.</summary>
public sealed class Sect(Hand hand)
{
    public static bool Joined => !Hand.Record.PlayerSect.IsNullOrEmpty();

    public void Join()
    {
        hand.Click("UintedBtn", 0.3);
        if (!Joined)
        {
            if (!hand.ClickIfOffered("AddSectBtn", 1.2)) throw new DriverException("the sect pane offers no sect to join");
            if (!Joined) throw new DriverException("joining the sect left the character outside it");
        }
        hand.Click("BattleBtn", 0.3);
    }

    /// <summary>A visit: the day's salary if it is due, and a closed-door period if none runs.</summary>
    public void Visit()
    {
        if (!Joined) return;
        hand.Click("UintedBtn", 0.3);
        if (Hand.Record.SectGetSalary && hand.ClickIfOffered("SectHallBtn", 0.3))
        {
            hand.ClickIfOffered("SalaryBtn", 0.2);
            hand.ClickIfOffered("QuitHallBtn", 0.2);
        }
        if (!Hand.Record.StartClose && hand.ClickIfOffered("SectCloseChamberBtn", 0.3))
        {
            hand.ClickIfOffered("LingSBtn", 0.2);
            hand.ClickIfOffered("QuitCloseBtn", 0.2);
        }
        hand.Click("BattleBtn", 0.3);
    }
}
