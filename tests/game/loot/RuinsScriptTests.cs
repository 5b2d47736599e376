using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>The ruins playtest, played from the title as a player would, then the record and the pane checked.</summary>
public sealed class RuinsScriptTests
{
    [Fact]
    public void A_new_character_finds_only_the_town_open_and_may_not_enter_without_a_move()
    {
        using var driver = new Driver(1) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(SourceTree.Script("ruins-map.play")));
        var record = SaveAndLoad.instance!.info;
        Assert.Equal([MapLevelType.MangShanZhen], record.MapLockAll.Where(e => e.Value).Select(e => e.Key));
        Assert.All(FightMaps.Special, m => Assert.Equal(FightMaps.SpecialEntries, record.SpecialMapTime[m]));
        var markers = driver.Runtime.Scenes.FindComponents<MapInfoObject>(includeInactive: true);
        Assert.Equal(7, markers.Count);
        Assert.Equal([MapLevelType.MangShanZhen], markers.Where(m => m.Owner.ActiveSelf).Select(m => m.CurMapType));
        Assert.Equal(ScenesType.Games, GlobalGame.ScenesName);

        // Back on the ruins after a victory with the sky pavilion spent: its marker shows, its dialog shows 0 and
        // will not enter; the town, with a move equipped, sends the fight on its way with the town's record.
        record.MapLockAll[MapLevelType.BuTianGe] = true;
        record.SpecialMapTime[MapLevelType.BuTianGe] = 0;
        record.EquipSkill[SkillType.Moves] = new SkillInfo { SkillName = "剑气" };
        driver.Click("RuinsBtn");
        driver.Wait(0.3);
        driver.Click("Map511");
        driver.Wait(0.2);
        var dialog = driver.Runtime.Scenes.FindComponent<MapInfoDialog>()!;
        Assert.Equal("0", dialog.MapTime!.GetComponentInChildren<Cloudstep.Platform.UI.Label>()!.Text);
        Assert.False(dialog.EnterMapBtn!.Interactable);
        driver.Click("CloseMapBtn");
        driver.Click("Map501");
        driver.Wait(0.2);
        Assert.False(dialog.MapTime.ActiveSelf);
        driver.Click("EnterMapBtn");
        Assert.Equal(MapLevelType.MangShanZhen, SaveAndLoad.instance!.CurBatMap.MapLevelType);
        Assert.Equal(ScenesType.FightGames, GlobalGame.ScenesName);
    }
}
