/*
 * Drives changes of scene through the loading screen and checks what they leave in the save slot,
 * the world data and the kept managers. Some tests ask for a scene through
 * Saves.OnSetLoadNextScenes, while others set GlobalGame.ScenesName and load the loading scene
 * directly. Either way the target must be set before the loading scene comes in, and frames are
 * then run until the target scene is active. GlobalGame holds the target, the scene left behind
 * and the new-game flag as static state shared with the loader.
 */
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

public sealed class LoadingTests : FlowFixture
{
    [Fact]
    public void The_loading_scene_sits_at_position_one_of_the_scene_list()
    {
        // The fixture puts stand-in scenes first, so the game's own list is checked on a runtime of its own.
        using (var game = new Runtime())
        {
            Cloudstep.Content.GameEntry.Install(game);
            Assert.Equal(0, game.Scenes.IndexOf(nameof(ScenesType.login)));
            // Fights reach this scene by number, as LoadAsync(1) does in the next test, so a scene
            // inserted ahead of it would send them elsewhere.
            Assert.Equal(1, game.Scenes.IndexOf(LoadingScene.Key));
            Assert.Equal(3, game.Scenes.IndexOf(nameof(ScenesType.Games)));
        }
        runtime.Enter();
    }

    [Fact]
    public void Leaving_a_fight_fills_the_bar_step_by_step_does_no_data_work_and_hands_over_after_the_closing_animation()
    {
        GlobalGame.ScenesName = ScenesType.FightGames;
        runtime.Scenes.Load("FightGames");
        // A fight's exits name the hub themselves and load the loading scene by its position.
        GlobalGame.ScenesName = ScenesType.Games;
        runtime.Scenes.LoadAsync(1);
        Frame();
        var loader = Loader!;
        var bar = loader.m_progress!;
        var shown = new List<float>();
        // Minus one means the data step has not been seen yet, so only the first frame with
        // bLoadData set is recorded.
        var dataAt = -1f;
        while (loader.Shown < 100)
        {
            Frame();
            shown.Add(loader.Shown);
            Assert.Equal(loader.Shown / 100, bar.Value, 4);
            if (dataAt < 0 && loader.bLoadData) dataAt = loader.Shown;
            // The animator must stay off below 100; the frame that reaches 100 is exempt, since
            // the loop ends there.
            Assert.False(loader.animator!.Enabled && loader.Shown < 100);
        }
        // The target was ready at once: the final phase ran from 0 in steps of 1, the data step came on the fifth.
        Assert.Equal(Enumerable.Range(1, 100).Select(static i => (float)i), shown.Where(static s => s > 0));
        Assert.Equal(5, dataAt);
        Assert.True((loader.bLoad, loader.bSkilSect, loader.bMap) == (true, true, true));
        // The closing animation starts once the bar is full and the data work is done.
        Frame();
        Assert.True(loader.animator!.Enabled);
        Assert.Equal("Loading", Active);
        // The extra tenth of a second carries the run past the end of the animation, when the hub
        // replaces the loading scene.
        Run(LoadingScene.CloseSeconds + 0.1);
        Assert.Equal("Games", Active);
        Assert.True(loader.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_game_builds_its_world_saves_the_slot_whole_and_clears_its_flag()
    {
        PlayNewGame("青云");
        Assert.False(GlobalGame.InitlizaData);
        Assert.NotEmpty(Data.sectInfosData);
        Assert.NotEmpty(Data.Skill);
        var stored = Saves.GetFileData(Slot);
        Assert.Equal("青云", stored.playerName);
        // The sect list is stored beside the slot under its own key, so it is read back separately
        // and compared with the list in memory.
        Saves.Load(SlotFiles.SectDataKey(Slot), out List<SectInfo>? sects);
        Assert.Equal(Data.sectInfosData.Count, sects!.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Continuing_loads_the_slot_and_its_side_files_and_restarts_a_kept_hub_controllers_timers()
    {
        PlayNewGame("青云");
        var sects = Data.sectInfosData.Count;
        var timerStarts = 0;
        EventRouter.Global.AddListener(EventsType.PlyerEvent.SectInitTImerChanged, () => timerStarts++);
        for (var visit = 1; visit <= 2; visit++)
        {
            BackToTitle();
            // The return to the title empties the world data, so the count found after the
            // continue must have been loaded again.
            Assert.Empty(Data.sectInfosData);
            // A blank record makes sure the name checked below comes from the slot and not from
            // the earlier game.
            Saves.info = new playerInfo();
            Saves.OnSetLoadNextScenes(ScenesType.Games);
            RunUntil(() => Active == "Games");
            Assert.Equal("青云", Saves.info.playerName);
            Assert.Equal(sects, Data.sectInfosData.Count);
            // The first continue adds the controller, whose set-up starts the timers; the second tells the kept one.
            Assert.Same(Saves.Owner.GetComponent<InstanceModel>(), InstanceModel.Instance);
            Assert.Equal(visit, timerStarts);
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void Entering_a_fight_from_the_hub_drops_the_panes_and_reads_the_enemy_table()
    {
        PlayNewGame("青云");
        var panes = ScenceMgr.GetInstance();
        Saves.OnSetLoadNextScenes(ScenesType.FightGames);
        // The loader exists only once the loading scene is in, and the reference is kept because
        // its flags are read after the scene has gone.
        Frame();
        var loader = Loader!;
        RunUntil(() => Active == "FightGames");
        Assert.Null(panes.scences);
        Assert.NotSame(panes, ScenceMgr.GetInstance());
        // bMap stays false on the way into a fight, whereas the way back to the hub in the fight
        // test ends with the three flags set.
        Assert.Equal((true, true, false), (loader.bLoad, loader.bSkilSect, loader.bMap));
    }

    [Fact]
    public void A_second_request_while_a_change_is_under_way_is_ignored()
    {
        var loadingScenes = 0;
        runtime.Scenes.Loaded += scene => loadingScenes += scene.Name == LoadingScene.Key ? 1 : 0;
        Saves.info = Created("青云");
        GlobalGame.InitlizaData = true;
        Saves.OnSetLoadNextScenes(ScenesType.Games);
        Frame();
        Saves.OnSetLoadNextScenes(ScenesType.Games);
        Frame();
        Saves.OnSetLoadNextScenes(ScenesType.Games);
        // An accepted request moves the former target into OldScenesType, as the last check shows,
        // so a repeat that got through would give Games twice here.
        Assert.Equal((ScenesType.login, ScenesType.Games), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
        RunUntil(() => Active == "Games");
        Assert.Equal(1, loadingScenes);
        // Once the hub is in, the next request goes through.
        Saves.OnSetLoadNextScenes(ScenesType.login);
        Assert.Equal((ScenesType.Games, ScenesType.login), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
    }

    [Fact]
    public void A_target_that_is_not_in_the_scene_list_stops_the_loading_screen_with_an_error()
    {
        // This value has no scene registered under its name, and loading the loading scene
        // directly lets it get as far as the loader.
        GlobalGame.ScenesName = ScenesType.Initliza;
        runtime.Scenes.Load(LoadingScene.Key);
        Frame();
        Assert.Contains("Scence Failed Initliza", Errors);
        Run(3);
        Assert.Equal("Loading", Active);
    }

    void BackToTitle()
    {
        Saves.OnSetLoadNextScenes(ScenesType.login);
        RunUntil(() => Active == "login");
    }
}
