namespace Cloudstep.Playtest.Monkey;

/// <summary>What the monkey types and how long it stays away.</summary>
public static class Inputs
{
    /// <summary>Chinese names, digits, strings far past any field's length, symbols, and nothing at all.</summary>
    public static readonly string[] Texts =
    [
        "", "凌霄子", "云", "踏月归来的青衫剑客", "0", "7", "12345678901234567890", "-1", "99999999", "9999999999", "2147483648", "  ",
        new string('仙', 200), "abc ABC", "<color=red>红</color>", "\\n{0}%s", "😀🐉", "，。！？",
    ];

    /// <summary>Seconds between a minute and three days, evenly spread over their logarithm.</summary>
    public static double AwaySeconds(Random random) => Math.Exp(Math.Log(60) + random.NextDouble() * (Math.Log(3 * 86400.0) - Math.Log(60)));
}
