using Cloudstep.Game;
using Cloudstep.Playtest.Pilot;

namespace Cloudstep.Playtest.Campaign;

/// <summary>The ruins as a player uses them: a map's seal, its dialog's enter, the fight played by the pilot, and
/// the summary's button home.</summary>
public sealed class Ruins(Hand hand, int seed, TextWriter? trace = null)
{
    const double LoadSeconds = 30;
    const double SummarySeconds = 30;
    /// <summary>A fight that runs longer than this is left by the quit button and counts as lost.</summary>
    const double MostFightSeconds = 1800;
    int fights;

    public static bool IsOpen(MapLevelType map) => FightMaps.IsUnlocked(Hand.Record, map);

    /// <summary>True when the map may be entered now: unlocked and, for a map with counted entries, one left.</summary>
    public static bool CanEnter(MapLevelType map) =>
        IsOpen(map) && (Array.IndexOf(FightMaps.Special, map) < 0 || FightMaps.EntriesLeft(Hand.Record, map) > 0);

    /// <summary>Enters the map from the hub, fights and comes home; the report says how it went.</summary>
    public FightReport Fight(MapLevelType map)
    {
        hand.Click("RuinsBtn", 0.5);
        hand.Click("Map" + (int)map, 0.3);
        hand.Click("EnterMapBtn", 0.2);
        if (hand.Driver.Sees(MapInfoDialog.NoMovesText)) throw new DriverException("the ruins ask for a move equipped first");
        hand.WaitUntil(static () => FightPlayerInfo.Instance?.PlayerPrefab is not null && Cloudstep.Platform.Runtime.Current?.Scenes.ActiveScene.Name == nameof(ScenesType.FightGames), LoadSeconds, "the fight");
        var report = new FightPilot(hand.Driver, seed * 1000 + fights++) { Trace = trace }.Play(MostFightSeconds);
        if (report.Ending == "time") Leave();
        else CloseSummary();
        hand.WaitUntil(() => hand.InHub && hand.Visible("BattleBtn") is not null, LoadSeconds, "the hub after the fight");
        hand.Driver.Wait(0.5);
        return report;
    }

    // The summary lists its loot cell by cell before its button shows.
    void CloseSummary()
    {
        var ok = SummaryPane.Instance?.OkBtn?.Owner ?? throw new DriverException("the fight's summary has no button");
        hand.WaitUntil(() => ok.ActiveInHierarchy, SummarySeconds, "the summary's button");
        hand.Click(ok.Path, 0.2);
    }

    void Leave()
    {
        hand.Click("QuitFightBtn", 0.3);
        hand.Click("YesBtn", 0.2);
    }
}
