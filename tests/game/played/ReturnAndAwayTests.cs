/*
 * Plays long visits through the driver to check that progress survives a return to the title and a
 * restart, and that time away is credited once. NewCharacter runs the creation script against a
 * temporary data folder, and Restart then continues from what was saved there. Record looks up the
 * current save at each use, so values to compare later are copied into locals before the game is
 * restarted.
 */
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Played;

/// <summary>Whole visits played through the real screens: back to the title and on again, and time away.</summary>
public sealed class ReturnAndAwayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so tests never share saves. The folder must
    /// outlast the driver, whose using ends before Dispose deletes it.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("cloudstep-played-").FullName;

    static string ScriptFile(string name) => SourceTree.Script(name);

    static playerInfo Record => SaveAndLoad.instance!.info;

    Driver NewCharacter()
    {
        var driver = new Driver(seed: 5, dataDir: data) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(ScriptFile("new-character.play")));
        return driver;
    }

    [Fact]
    public void A_character_levelled_up_and_taken_back_to_the_title_is_continued_after_a_restart_as_it_was()
    {
        using var driver = NewCharacter();
        // An hour away fills the first level; the level-up button then takes the character to the next.
        driver.Away(3600);
        driver.Wait(1);
        driver.Click("Upadd");
        driver.Wait(0.5);
        Assert.Equal(1u, Record.level);
        driver.Wait(40);
        // Copied before leaving for the title, because Record will point to the loaded character
        // after the restart.
        var (name, exp) = (Record.playerName, Record.exp);
        Assert.True(exp > 0, "idle cultivation gained nothing in 40 s");
        driver.Click("SetBtn");
        driver.Wait(0.5);
        driver.Click("GotoMain");
        driver.Wait(4);
        Assert.Equal(nameof(ScenesType.login), driver.Runtime.Scenes.ActiveScene.Name);
        Assert.True(driver.Sees("进入游戏"));

        driver.Restart();
        driver.Wait(1);
        Assert.True(driver.Sees("进入游戏"));
        driver.Click("StartButton");
        driver.Wait(4);
        Assert.Equal(nameof(ScenesType.Games), driver.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(name, Record.playerName);
        Assert.Equal(1u, Record.level);
        // Not an equality: experience keeps growing while the title and hub are being waited for,
        // so only a loss is wrong.
        Assert.True(Record.exp >= exp, $"the continued character has {Record.exp} experience, less than the {exp} it was saved with");
        Assert.True(driver.Sees(name));
    }

    [Fact]
    public void Two_hours_away_are_paid_once_even_when_the_game_is_quit_and_continued_at_once()
    {
        using var driver = NewCharacter();
        driver.Wait(2);
        var before = Record.LifeTime;
        driver.Away(7200);
        driver.Wait(1);
        var after = Record.LifeTime;
        // The 7200 seconds away plus the second waited, with a few seconds of slack.
        Assert.InRange(after - before, 7200ul, 7210ul);
        // Experience stops at the level's maximum however long the absence, while LifeTime
        // receives the full time.
        Assert.Equal(Record.Maxexp, Record.exp);

        // Quitting straight away and continuing must not pay the same absence again.
        driver.Restart();
        driver.Click("StartButton");
        driver.Wait(4);
        // A second payment would add about 7200, far above 30. The values are unsigned, so a
        // LifeTime that went backwards would wrap to a huge number and fail as well.
        Assert.InRange(Record.LifeTime - after, 0ul, 30ul);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
