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
        new("Enemy-wind-wolf", MapLevelType.HeiFengShan, 1),
        new("Enemy-boulder-ape", MapLevelType.HeiFengShan, 1),
        new("Enemy-cliff-imp", MapLevelType.HeiFengShan, 1),
        new("Enemy-black-wind-chief", MapLevelType.HeiFengShan, 2),
        new("Enemy-black-bear-demon", MapLevelType.HeiFengShan, 3),
        new("Enemy-wooden-monk", MapLevelType.JingLingChanYuan, 1),
        new("Enemy-lantern-ghost", MapLevelType.JingLingChanYuan, 1),
        new("Enemy-rafter-centipede", MapLevelType.JingLingChanYuan, 1),
        new("Enemy-fallen-monk", MapLevelType.JingLingChanYuan, 2),
        new("Enemy-bronze-guardian", MapLevelType.JingLingChanYuan, 3),
        new("Enemy-jade-puppet", MapLevelType.WuLingZon, 1),
        new("Enemy-sword-spirit", MapLevelType.WuLingZon, 1),
        new("Enemy-talisman-swarm", MapLevelType.WuLingZon, 1),
        new("Enemy-stone-qilin", MapLevelType.WuLingZon, 2),
        new("Enemy-hollow-patriarch", MapLevelType.WuLingZon, 4),
        new("Enemy-drowned-ghost", MapLevelType.CangZhouGuiYu, 1),
        new("Enemy-bone-ferryman", MapLevelType.CangZhouGuiYu, 1),
        new("Enemy-wisp-cluster", MapLevelType.CangZhouGuiYu, 1),
        new("Enemy-ghost-general", MapLevelType.CangZhouGuiYu, 2),
        new("Enemy-drowned-bride", MapLevelType.CangZhouGuiYu, 3),
        new("Enemy-crystal-golem", MapLevelType.BuTianGe, 1),
        new("Enemy-crane-puppet", MapLevelType.BuTianGe, 1),
        new("Enemy-mending-stone", MapLevelType.BuTianGe, 1),
        new("Enemy-thunder-roc", MapLevelType.BuTianGe, 2),
        new("Enemy-sky-titan", MapLevelType.BuTianGe, 3),
        new("Enemy-mountain-yaksha", MapLevelType.XuMiShan, 1),
        new("Enemy-golden-wheel", MapLevelType.XuMiShan, 1),
        new("Enemy-lotus-spirit", MapLevelType.XuMiShan, 1),
        new("Enemy-nine-tailed-fox", MapLevelType.XuMiShan, 2),
        new("Enemy-six-tusked-elephant", MapLevelType.XuMiShan, 3),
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
