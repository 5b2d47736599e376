/*
 * Replays two script files on one driver: the first creates a character, the second sells the
 * first bag entry and visits the mailbox.
 */
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class BagScriptTests
{
    static string ScriptPath(string name) => SourceTree.Script(name);

    [Fact]
    public void A_new_character_sells_a_fate_item_from_the_bag_and_finds_the_mailbox_empty()
    {
        using var driver = new Driver(seed: 1) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(ScriptPath("new-character.play")).Where(l => !l.StartsWith("saved", StringComparison.Ordinal)));
        var info = SaveAndLoad.instance!.info;
        // Taken between the scripts, because the second one changes both the balance and the first
        // entry.
        var stones = info.lingshi;
        var first = info.myBag[0];

        Script.Run(driver, File.ReadLines(ScriptPath("bag-first-visit.play")));

        Assert.DoesNotContain(info.myBag, e => e.ItemID == first.ItemID && e.ItemAttr == first.ItemAttr);
        // Integer division rounds an odd price down.
        Assert.Equal(stones + (ulong)(first.ItemLSPrice / 2), info.lingshi);
        Assert.Empty(SeclectToobar.Instance!.MailItems);
    }
}
