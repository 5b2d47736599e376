/*
 * Plays the sect script from start to end through the playtest driver and then checks the
 * resulting player record, so the clicks, both shops and the running tasks are exercised together.
 * The fixed seed keeps the random offers repeatable, and the save data goes to a temporary
 * directory.
 */
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.SectPanes;

public sealed class SectScriptTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("cloudstep-sect-").FullName;

    static string ScriptPath() => SourceTree.Script("sect.play");

    [Fact]
    public void The_script_joins_a_sect_by_clicks_works_in_it_and_buys_in_both_shops()
    {
        using var driver = new Driver(seed: 1, dataDir: data) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(ScriptPath()));
        var info = SaveAndLoad.instance!.info;
        Assert.False(info.PlayerSect.IsNullOrEmpty());
        Assert.False(info.CurTaskInfo.IsNullOrEmpty());
        Assert.True(info.StartReward && info.StartClose);
        Assert.False(info.SectGetSalary);
        // Two daily payouts came in, and the two purchases went out of them.
        var earned = ToolsUtil.GetFateAttr(info.CurTaskInfo.TaskAward).Single(e => e.affixType == AllAffixType.SectCurrency).affixTypeValue.ToInt() * 2;
        // Each of the two purchases costs at least 1, so at least 2 must be missing from the
        // payouts.
        Assert.InRange(info.SectCurrency, 0, earned - 2);
        // A bought item may land in the bag or in the mail, so both are searched.
        var bought = info.myBag.Concat(SeclectToobar.Instance!.MailItems.Select(static m => m.MailItem ?? new Item())).ToList();
        Assert.Contains(bought, static i => i.ItemType == ItemType.Skill);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
