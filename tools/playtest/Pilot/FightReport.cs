namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// How one fight went: won or not, how long it took in game time, the lowest share of health the player fell to
/// (0 after a death), how many rooms were emptied, and what ended it ("victory", "defeat" or "time").
/// </summary>
public sealed record FightReport(bool Won, double GameSeconds, double LowestHealthShare, int RoomsCleared, string Ending);
