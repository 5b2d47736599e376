namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// Idling alone: a new character who does nothing but level up and face the tribulations, with the level printed
/// every few game minutes, to see the pace the fight maps' levels are spaced for.
/// </summary>
public static class IdleCurve
{
    const double ReportEverySeconds = 300;

    public static int Run(Hand hand, int minutes, TextWriter output)
    {
        Beginning.Play(hand, "云游子");
        var cultivation = new Cultivation(hand, output);
        var start = hand.GameSeconds;
        var end = start + minutes * 60.0;
        output.WriteLine("minutes  level");
        while (hand.GameSeconds < end)
        {
            cultivation.Idle(Math.Min(ReportEverySeconds, end - hand.GameSeconds));
            output.WriteLine($"{hand.GameSeconds / 60,7:0.0}  {Hand.Record.level,5}");
        }
        output.WriteLine($"tribulations {cultivation.Tribulations}, failed {cultivation.TribulationsFailed}");
        return 0;
    }
}
