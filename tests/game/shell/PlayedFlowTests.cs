using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

/// <summary>The scene flow as a player goes through it: a new character, the loading screen, the hub, its settings and back.</summary>
public sealed class PlayedFlowTests
{
    [Fact]
    public void A_new_character_reaches_the_hub_through_the_loading_screen_and_the_settings_lead_back_to_the_title()
    {
        using var driver = new Driver(seed: 3);
        var loadingScreens = 0;
        driver.Runtime.Scenes.Loaded += scene => loadingScreens += scene.Name == nameof(ScenesType.Loading) ? 1 : 0;
        // A double click on create starts one change of scene.
        Script.Run(driver,
        [
            "wait 1", "click StartButton", "wait 1", "click PlayerName", "type 青云子",
            "click Fate1", "click Fate2", "click Fate3", "click CreateButton", "click CreateButton", "wait 0.5",
            "see 踏云入山", "wait 3", "see 青云子", "guides",
        ]);
        Assert.Equal("Games", driver.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal((ScenesType.login, ScenesType.Games), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
        Assert.Equal(1, loadingScreens);
        Assert.NotNull(InstanceModel.Instance);

        // The pane closes and opens again; game time stands still while it is open.
        Script.Run(driver, ["click SetBtn", "wait 0.3", "click 继续修行", "click SetBtn", "wait 0.3"]);
        Assert.Equal(0, driver.Runtime.Time.Scale);
        Script.Run(driver, ["click GotoMain"]);
        Assert.Equal((ScenesType.Games, ScenesType.login), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
        Script.Run(driver, ["wait 4", "see 选择存档"]);
        Assert.Equal("login", driver.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1, driver.Runtime.Time.Scale);
        Assert.Equal("青云子", SaveAndLoad.instance!.GetFileData(SaveAndLoad.SaveData).playerName);
    }
}
