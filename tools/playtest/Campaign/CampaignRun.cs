using System.Globalization;
using System.Text.RegularExpressions;
using Cloudstep.Game;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// The whole game played through: a new character joins a sect, cultivates to each map's recommended level, and
/// fights the seven maps in order of that level; a lost map sends it back to cultivating a while. With
/// <c>under</c>, each map is first tried once that many levels below its recommended level. A trace writer gets
/// the pilot's account of every room.
/// </summary>
public sealed partial class CampaignRun(Hand hand, int seed, int under, TextWriter output, TextWriter? trace = null)
{
    const int MostAttempts = 12;
    /// <summary>Game seconds of cultivation after a lost fight before the next try.</summary>
    const double CultivateAfterLoss = 180;
    /// <summary>The longest a level may take to reach before the run gives up.</summary>
    const double MostIdleSeconds = 90 * 60;
    const double DaySeconds = 24 * 3600;
    /// <summary>After this many losses in a row on a map the next learned move is tried.</summary>
    const int LossesBeforeAnotherMove = 2;

    static readonly MapLevelType[] Maps =
    [
        MapLevelType.MangShanZhen, MapLevelType.BuTianGe, MapLevelType.HeiFengShan, MapLevelType.XuMiShan,
        MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu, MapLevelType.WuLingZon,
    ];

    readonly Cultivation cultivation = new(hand, output);
    readonly Outfitting outfitting = new(hand);
    readonly Market market = new(hand);
    readonly Sect sect = new(hand);
    readonly Ruins ruins = new(hand, seed, trace);
    readonly List<MapResult> results = [];

    public IReadOnlyList<MapResult> Results => results;

    /// <summary>Plays the campaign; true when every map was won (and, with <c>under</c>, every early try lost).</summary>
    public bool Play()
    {
        Beginning.Play(hand, "云游子");
        sect.Join();
        outfitting.Prepare();
        output.WriteLine($"campaign seed {seed}: a new character, sect joined");
        output.WriteLine("map  name      rec  level  minutes  attempts  lowest" + (under > 0 ? $"  at -{under}" : ""));
        var sound = true;
        foreach (var map in Maps.OrderBy(Recommended))
        {
            var result = Conquer(map);
            results.Add(result);
            output.WriteLine(result.Line(under > 0));
            if (!result.Won)
            {
                output.WriteLine($"campaign: {result.Name} was not won in {MostAttempts} attempts");
                return false;
            }
            if (result.UnderWon == true) sound = false;
        }
        output.WriteLine($"campaign: all {Maps.Length} maps won at {hand.GameSeconds / 60:0.0} game minutes, level {Hand.Record.level}; tribulations {cultivation.Tribulations} ({cultivation.TribulationsFailed} failed)");
        if (!sound) output.WriteLine($"campaign: a map was won {under} levels below its recommended level");
        return sound;
    }

    MapResult Conquer(MapLevelType map)
    {
        var info = LoadDataManager.Instance!.GetLevelMapTypeData(map);
        var recommended = Recommended(map);
        bool? underWon = null;
        if (under > 0)
        {
            var early = (uint)Math.Max(1, recommended - under);
            Ready(map, early);
            if (Hand.Record.level < recommended)
            {
                var report = ruins.Fight(map);
                underWon = report.Won;
                output.WriteLine($"  {info.MapName} at level {Hand.Record.level}, {under} below: {report.Ending} in {report.GameSeconds:0} s, lowest {report.LowestHealthShare:P0}, rooms {report.RoomsCleared}");
            }
        }
        var target = (uint)recommended;
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            Ready(map, target);
            var level = Hand.Record.level;
            var body = Hand.Record.PlayerProperty;
            var moves = Hand.Record.EquipSkill.TryGetValue(SkillType.Moves, out var move) ? $"{move.SkillName} {move.SkillCurLevel}" : "none";
            output.WriteLine($"  {info.MapName} try {attempt}: level {level}, attack {body.Attack}, armor {body.Armor}, health {body.Hp}, move {moves}");
            var report = ruins.Fight(map);
            output.WriteLine($"  {info.MapName} {report.Ending} in {report.GameSeconds:0} s, lowest {report.LowestHealthShare:P0}, rooms {report.RoomsCleared}");
            if (report.Won) return new MapResult(map, info.MapName, recommended, level, hand.GameSeconds / 60, attempt, report.LowestHealthShare, true, underWon);
            if (attempt % LossesBeforeAnotherMove == 0 && outfitting.SwitchMove())
                output.WriteLine($"  another move worn: {Hand.Record.EquipSkill[SkillType.Moves].SkillName}");
            cultivation.Idle(CultivateAfterLoss);
        }
        return new MapResult(map, info.MapName, recommended, Hand.Record.level, hand.GameSeconds / 60, MostAttempts, 0, false, underWon);
    }

    // Cultivates to the level, visits the sect, looks over the market's books, puts the bag to use, and waits out the day if the map's entries are spent.
    void Ready(MapLevelType map, uint level)
    {
        sect.Visit();
        cultivation.IdleTo(level, MostIdleSeconds);
        if (!Ruins.IsOpen(map)) throw new DriverException($"{LoadDataManager.Instance!.GetLevelMapTypeData(map).MapName} is still locked");
        if (!Ruins.CanEnter(map)) hand.Driver.Away(DaySeconds);
        market.BuyMove();
        outfitting.Prepare();
    }

    /// <summary>The level a map's own text recommends.</summary>
    public static int Recommended(MapLevelType map)
    {
        var text = LoadDataManager.Instance!.GetLevelMapTypeData(map).MapContent;
        var found = RecommendedText().Match(text);
        return found.Success ? int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) : throw new DriverException($"the map {map} names no recommended level");
    }

    [GeneratedRegex("推荐等级：(\\d+)级")]
    private static partial Regex RecommendedText();
}

/// <summary>One map's line of the campaign's table.</summary>
public sealed record MapResult(MapLevelType Map, string Name, int Recommended, uint Level, double Minutes, int Attempts, double Lowest, bool Won, bool? UnderWon)
{
    public string Line(bool withUnder) =>
        $"{(int)Map,3}  {Name,-6}  {Recommended,3}  {Level,5}  {Minutes,7:0.0}  {Attempts,8}  {Lowest,6:P0}"
        + (withUnder ? "  " + (UnderWon switch { true => "won", false => "lost", null => "-" }) : "");
}
