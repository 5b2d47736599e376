using Xunit;
using Cloudstep.Game;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>
/// Every enemy kind the player can meet, a row each: its template, the map it belongs to, and how many attacks it
/// has. A new kind is a new row; the roster tests then hold it to the same bar as all others.
/// </summary>
public static class EnemyRoster
{
    public sealed record Row(string Template, MapLevelType Map, int Attacks)
    {
        public override string ToString() => Template;
    }

    public static readonly Row[] Rows =
    [
        new("Enemy-straw-sentry", MapLevelType.MangShanZhen, 1),
        new("Enemy-weasel-bandit", MapLevelType.MangShanZhen, 1),
        new("Enemy-wine-jar-imp", MapLevelType.MangShanZhen, 1),
        new("Enemy-bristle-boar", MapLevelType.MangShanZhen, 2),
        new("Enemy-rooster-general", MapLevelType.MangShanZhen, 3),
    ];

    /// <summary>The rows by template key, for theories (a key names its case in the test list).</summary>
    public static TheoryData<string> Keys()
    {
        var data = new TheoryData<string>();
        foreach (var row in Rows) data.Add(row.Template);
        return data;
    }

    public static Row Of(string template) => Rows.Single(r => r.Template == template);
}
