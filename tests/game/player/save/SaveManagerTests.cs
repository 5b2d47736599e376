/*
 * Covers the save manager's lifetime, clocks, back key, slot files and scene changes. A slot
 * consists of a record file and two side files, and much of the code here checks when the record
 * may be written: not on the title, not before a new game's side files are in place, and not while
 * the live record belongs to another slot. The fixture's in-memory store lets tests count writes,
 * plant leftovers and damage files. Time moves only through Frame and Run, so the elapsed seconds
 * are exact.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Player.Save;

public sealed class SaveManagerTests : SaveFixture
{
    [Fact]
    public void One_manager_lives_across_loads_and_a_second_destroys_its_own_object()
    {
        Assert.Same(Manager, SaveAndLoad.instance);
        var record = Info;
        runtime.Scenes.Load("login");
        // The newcomer destroys its own object during the frame and must leave the first manager
        // and its record in place.
        var second = NewManager();
        Frame();
        Assert.True(second.Owner.IsDestroyed);
        Assert.False(Manager.IsDestroyed);
        Assert.Same(record, SaveAndLoad.instance!.info);
        Assert.Equal(60, runtime.Time.TargetFrameRate);
    }

    [Fact]
    public void The_life_clock_counts_whole_seconds_of_game_time_outside_the_title()
    {
        Run(3);
        Assert.Equal(0UL, Info.LifeTime);
        EnterHub();
        // 0.9 + 0.3 passes one second: LifeTime gains 1 and the accumulator restarts at 0,
        // dropping the extra 0.2.
        Manager.TimerSpeed = 0.9f;
        Frame(0.3);
        Assert.Equal((1UL, 0f), (Info.LifeTime, Manager.TimerSpeed));
        // The clock follows scaled game time, so a scale of zero stops it.
        runtime.Time.Scale = 0;
        Run(5);
        Assert.Equal(1UL, Info.LifeTime);
        runtime.Time.Scale = 1;
        Run(5);
        Assert.Equal(6UL, Info.LifeTime);
    }

    [Fact]
    public void The_back_key_quits_on_a_second_press_within_two_seconds()
    {
        var toasts = 0;
        Seams.LineTips = (text, seconds) =>
        {
            Assert.Equal(("再按一次将退出游戏", 0.86f), (text, seconds));
            toasts++;
        };
        // Holding the key for thirty frames is one press, not thirty; otherwise the second frame
        // would already quit.
        for (var i = 0; i < 30; i++) Frame(backHeld: true);
        Assert.Equal(1, toasts);
        // Run releases the key and lets the two seconds lapse, so the next press only warns again.
        // The press after 1.5 seconds falls inside the window and quits.
        Run(2.5);
        Frame(backHeld: true);
        Assert.Equal(2, toasts);
        Assert.False(runtime.QuitRequested);
        Run(1.5);
        Frame(backHeld: true);
        Assert.True(runtime.QuitRequested);
    }

    [Fact]
    public void Play_time_is_counted_once_and_again_from_each_new_start()
    {
        NewGame(Slot1);
        EnterHub();
        Manager.PreStartTime = (float)runtime.Time.RealTime;
        Run(100);
        // Each call adds the time since the last count and moves the start forward. The later
        // calls therefore reach 100 + 60 = 160, and the immediate repeat adds nothing; counting
        // from the first start again would give 260.
        Manager.OnQuitOrPauseDispose();
        Assert.Equal(100, Info.RealTime, 1);
        Run(60);
        Manager.OnQuitOrPauseDispose();
        Manager.OnQuitOrPauseDispose();
        Assert.Equal(160, Info.RealTime, 1);
        Assert.True(Stored(Slot1).IsStart);

        // A second continue in the same process counts its own play from its own start.
        Manager.Load();
        // The loaded record already holds 160, so the start is moved to now and only the next 40
        // seconds are added.
        Manager.PreStartTime = (float)runtime.Time.RealTime;
        Run(40);
        Manager.OnQuitOrPauseDispose();
        Assert.Equal(200, Info.RealTime, 1);
    }

    [Fact]
    public void Going_to_the_background_and_quitting_there_saves_once_and_never_on_the_title()
    {
        NewGame(Slot1);
        var writes = Store.Writes;
        // The title is still the current scene, so going to the background must not write.
        runtime.SetBackground(true);
        Assert.Equal(writes, Store.Writes);
        runtime.SetBackground(false);
        EnterHub();
        runtime.SetBackground(true);
        // The pause has already saved, so quitting from the background adds no second write.
        runtime.Quit();
        Assert.Equal(writes + 1, Store.Writes);
        Assert.True(Manager.IsPause);
    }

    [Fact]
    public void Deleting_a_slot_removes_its_three_files_only_when_its_record_file_is_there()
    {
        NewGame(Slot2);
        Assert.True(Manager.SearchSaveDataFile(Slot2));
        Assert.True(Manager.DeleteFileData(Slot2));
        Assert.True(Manager.IsDelete);
        Assert.False(Store.Exists("SaveData002.Save") || Store.Exists("SaveData002AllSkill.Save") || Store.Exists("SaveData002SectData.Save"));
        // With the record file gone, a repeated delete fails and also sets IsDelete back to false.
        Assert.False(Manager.DeleteFileData(Slot2));
        Assert.False(Manager.IsDelete);

        // A side file alone does not make a slot: the delete is refused and the file stays.
        Manager.Save(SlotFiles.SectDataKey(Slot1), new List<SectInfo>());
        Assert.False(Manager.DeleteFileData(Slot1));
        Assert.True(Store.Exists("SaveData001SectData.Save"));
    }

    [Fact]
    public void A_missing_side_file_loads_as_nothing_and_a_damaged_one_as_an_error()
    {
        // An absent file gives null, while text that breaks off halfway throws, so callers can
        // tell nothing saved from something lost.
        Manager.Load<List<SectInfo>>(SlotFiles.SectDataKey(Slot1), out var none);
        Assert.Null(none);
        Store.Inner.SetRaw("SaveData001SectData.Save", "SaveData001SectData", "[{\"SectID\":");
        Assert.Throws<DamagedSaveException>(() => Manager.Load<List<SectInfo>>(SlotFiles.SectDataKey(Slot1), out _));
    }

    /// <summary>
    /// The cases are text cut off in the middle, a null where the bag list belongs, a bare null,
    /// and an array in place of a record.
    /// </summary>
    [Theory]
    [InlineData("{\"IsStart\":true,\"playerName\":\"青")]
    [InlineData("{\"playerName\":\"a\",\"myBag\":null}")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    public void A_damaged_slot_is_reported_left_on_disk_and_never_taken_for_empty(string raw)
    {
        NewGame(Slot1);
        var live = Info;
        Store.Inner.SetRaw("SaveData001.Save", Slot1, raw);
        Assert.True(Manager.SearchSaveDataFile(Slot1));
        Assert.Throws<DamagedSaveException>(() => Manager.GetFileData(Slot1));
        Assert.Throws<DamagedSaveException>(Manager.Load);
        // Load must fail before it replaces the live record, so the game in progress survives a
        // damaged slot.
        Assert.Same(live, Info);
        Assert.True(Store.Exists("SaveData001.Save"));
    }

    [Fact]
    public void A_new_game_is_written_only_once_its_side_files_are_in_place()
    {
        SaveAndLoad.SaveData = Slot1;
        Manager.info = new playerInfo { playerName = "新" };
        // Without side files this save writes no record, and neither does the pause save below.
        // Otherwise an interrupted start would leave a slot that looks playable but has no world.
        Manager.Save();
        EnterHub();
        runtime.SetBackground(true);
        runtime.SetBackground(false);
        Assert.False(Manager.SearchSaveDataFile(Slot1));
        Manager.Save(SlotFiles.SectDataKey(Slot1), new List<SectInfo>());
        Manager.Save(SlotFiles.AllSkillKey(Slot1), new List<Item>());
        // Completing the side files does not write the record by itself; that takes the next Save.
        Assert.False(Manager.SearchSaveDataFile(Slot1));
        Manager.Save();
        Assert.Equal("新", Stored(Slot1).playerName);
    }

    [Fact]
    public void Side_files_left_in_an_empty_slot_do_not_pass_for_a_new_game_but_its_own_do_by_any_road()
    {
        // Writing to Inner bypasses the store the game was given, so these files count as
        // leftovers. The same files written through Store count as the new game's own, even though
        // the manager did not write them.
        Store.Inner.Save("SaveData001SectData.Save", "SaveData001SectData", new List<SectInfo>());
        Store.Inner.Save("SaveData001AllSkill.Save", "SaveData001AllSkill", new List<Item>());
        SaveAndLoad.SaveData = Slot1;
        Manager.info = new playerInfo { playerName = "新" };
        Manager.Save();
        Assert.False(Manager.SearchSaveDataFile(Slot1));
        Store.Save("SaveData001SectData.Save", "SaveData001SectData", new List<SectInfo>());
        Store.Save("SaveData001AllSkill.Save", "SaveData001AllSkill", new List<Item>());
        Manager.Save();
        Assert.Equal("新", Stored(Slot1).playerName);
    }

    [Fact]
    public void A_new_game_over_a_slot_with_files_waits_for_its_own_side_files()
    {
        NewGame(Slot1, "旧");
        Manager.info = new playerInfo { playerName = "新" };
        // The old side files must not be paired with the new record, so the old name stays until
        // both have been rewritten.
        Manager.Save();
        Assert.Equal("旧", Stored(Slot1).playerName);
        Manager.Save(SlotFiles.SectDataKey(Slot1), new List<SectInfo>());
        Manager.Save(SlotFiles.AllSkillKey(Slot1), new List<Item>());
        Manager.Save();
        Assert.Equal("新", Stored(Slot1).playerName);
    }

    [Fact]
    public void A_pause_while_continuing_another_slot_writes_nothing_over_it()
    {
        NewGame(Slot1, "甲");
        NewGame(Slot2, "乙");
        var before = (Store.Inner.Load<playerInfo>("SaveData001.Save", Slot1).playerName, Stored(Slot2).playerName);
        // Continue slot 1 while the live record is still slot 2's, and pause before the slot is loaded.
        SaveAndLoad.SaveData = Slot1;
        Manager.OnSetLoadNextScenes(ScenesType.Games);
        // The scene is no longer the title, so only the mismatch between live record and chosen
        // slot holds this save back. Writing here would put 乙 over 甲 in slot 1.
        runtime.SetBackground(true);
        runtime.SetBackground(false);
        Manager.info = new playerInfo();
        runtime.Quit();
        Assert.Equal(before, (Stored(Slot1).playerName, Stored(Slot2).playerName));

        // Loading makes the live record and the slot agree, and saving works again.
        Manager.Load();
        Assert.Equal("甲", Info.playerName);
        Manager.OnQuitOrPauseDispose();
        Assert.Equal("甲", Stored(Slot1).playerName);
    }

    [Fact]
    public void A_scene_change_goes_through_the_loading_scene()
    {
        Manager.OnSetLoadNextScenes(ScenesType.Games);
        // The old and next scene names change at once, while the loading scene becomes active only
        // after a frame.
        Assert.Equal((ScenesType.login, ScenesType.Games), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
        Frame();
        Assert.Equal("Loading", runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_level_experience_is_written_into_the_live_record()
    {
        ToolsUtil.CalcLevelExp(10);
        Assert.Equal(48_215UL, Info.Maxexp);
        // The two bounds lie near one and ten percent of the maximum: 48,215 gives about 482 and
        // 4,822.
        Assert.InRange(Info.minRandomExp, 483, 486);
        Assert.InRange(Info.maxRandomExp, 4_822, 4_870);
    }
}
