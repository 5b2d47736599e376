using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class BagScriptTests
{
    static string ScriptPath(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cloudstep.sln"))) return Path.Combine(dir.FullName, "tools", "playtest", "scripts", name);
        throw new InvalidOperationException("The source tree is not above the tests.");
    }

    [Fact]
    public void A_new_character_learns_a_fate_book_and_sells_the_next_from_the_bag()
    {
        using var driver = new Driver(seed: 1) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(ScriptPath("new-character.play")).Where(l => !l.StartsWith("saved", StringComparison.Ordinal)));
        var info = SaveAndLoad.instance!.info;
        var stones = info.lingshi;
        var books = info.myBag.Take(2).ToList();

        Script.Run(driver, File.ReadLines(ScriptPath("bag-first-visit.play")));

        Assert.Single(info.AllSkillList.Values.SelectMany(s => s), s => s.SkillName == books[0].Name);
        Assert.DoesNotContain(info.myBag, e => e.Name == books[0].Name || e.Name == books[1].Name);
        Assert.Equal(stones + (ulong)(books[1].ItemLSPrice / 2), info.lingshi);
    }
}
