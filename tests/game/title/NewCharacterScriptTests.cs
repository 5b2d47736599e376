/*
 * Plays a whole character creation from a script through a driver that saves into a temporary
 * directory, which Dispose removes with its content. The record and scene are checked while the
 * driver lives, the slot file after it has been disposed.
 */
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Title;

public sealed class NewCharacterScriptTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("cloudstep-title-").FullName;

    static string ScriptPath() => SourceTree.Script("new-character.play");

    [Fact]
    public void The_script_makes_a_character_by_clicks_and_keys_and_its_slot_file_is_on_disk()
    {
        using (var driver = new Driver(seed: 3, dataDir: data) { Output = TextWriter.Null })
        {
            Script.Run(driver, File.ReadLines(ScriptPath()));
            var info = SaveAndLoad.instance!.info;
            Assert.Equal(("凌霄子", 2), (info.playerName, info.gender));
            Assert.Equal("woman-3", info.ImageStr);
            Assert.Equal(3, info.StartFate.Count);
            Assert.Equal(nameof(ScenesType.Games), driver.Runtime.Scenes.ActiveScene.Name);
        }
        // Searches below the directory and compares bare file names, so the test does not depend
        // on the folder a save lands in.
        var saves = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();
        Assert.Contains(SlotFiles.SlotSaveFile(SlotFiles.Slots[0]), saves);
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
