/*
 * Tests the settings pane: its hold on game time, its sound and joystick switches, and its way
 * back to the title. A switch holds a value from 0 for left to 1 for right, and the pane applies
 * both values as frames run, to the preferences, the audio and GlobalGame.JoyStick. Tests on the
 * fixture's runtime open the pane through OpenPane, which also runs one frame. Two tests build a
 * second runtime, because preferences are handed over at construction, and re-enter the fixture's
 * runtime at the end.
 */
using Cloudstep.Content;
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Shell;

public sealed class SettingsTests : FlowFixture
{
    SceneObject OpenPane()
    {
        var pane = ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.GlobalSetPane)!;
        Frame();
        return pane;
    }

    /// <summary>
    /// The row is looked up first because more than one row can hold a child called Handle.
    /// </summary>
    static SceneObject Handle(SceneObject pane, string row) => pane.FindDeep(row)!.FindDeep("Handle")!;

    [Fact]
    public void The_pane_stops_game_time_until_it_is_closed_by_either_button()
    {
        PlayNewGame("青云");
        foreach (var close in new[] { "GotoGames", "Close" })
        {
            var pane = OpenPane();
            Assert.Equal(0, runtime.Time.Scale);
            // LifeTime serves as the clock here: it must not grow during three seconds of frames
            // while the pane is open.
            var life = Saves.info.LifeTime;
            Run(3);
            Assert.Equal(life, Saves.info.LifeTime);
            Click(pane.FindDeep(close)!);
            Frame();
            Assert.True(pane.IsDestroyed);
            Assert.Equal(1, runtime.Time.Scale);
        }
    }

    [Fact]
    public void Only_a_click_on_the_knob_flips_a_switch_and_its_word_follows()
    {
        var pane = OpenPane();
        var sound = pane.GetComponent<SetUiManage>()!.GamesVolume!;
        var track = sound.Owner;
        Assert.Equal(0, sound.Value);
        Assert.True(track.FindChild("LeftText")!.ActiveSelf);
        // The knob sits at the left end; a press on the right end of the track moves nothing.
        var rect = track.GetComponent<UIRect>()!;
        // The point lies 8 units inside the right end: half the width reaches the edge from the
        // centre, and the 8 keeps the press on the track.
        var right = UIPoint.CenterOnScreen(rect) + new System.Numerics.Vector2(rect.Size.X / 2 - 8, 0);
        // Moving, pressing and releasing take a frame each, so that the input code sees every
        // change of state.
        Frame(i => i.MovePointer(right));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(0, sound.Value);

        Click(Handle(pane, "Sound"));
        Assert.Equal(1, sound.Value);
        Assert.Equal((false, true), (track.FindChild("LeftText")!.ActiveSelf, track.FindChild("RightText")!.ActiveSelf));
        Click(Handle(pane, "Sound"));
        Assert.Equal(0, sound.Value);
        Assert.True(track.FindChild("LeftText")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, false, JoyStickType.left)]
    [InlineData(0.5f, false, JoyStickType.left)]
    [InlineData(0.51f, true, JoyStickType.right)]
    [InlineData(1f, true, JoyStickType.right)]
    public void The_switches_apply_after_every_frame_with_the_middle_counting_as_left(float value, bool paused, JoyStickType side)
    {
        var pane = OpenPane().GetComponent<SetUiManage>()!;
        pane.GamesVolume!.OnInitSwitchBtnValue(value);
        pane.JoyStickPane!.OnInitSwitchBtnValue(value);
        Frame();
        // The fallback of -1 differs from both stored values, so a preference that was never
        // written fails the check instead of passing as 0.
        Assert.Equal(paused ? 1 : 0, runtime.Preferences.GetFloat(SetUiManage.VolumeKey, -1));
        Assert.Equal(paused, runtime.Audio.Paused);
        Assert.Equal(side, GlobalGame.JoyStick);
        Assert.Equal(!paused, pane.GamesVolume.LeftText!.ActiveSelf);
    }

    [Fact]
    public void The_sound_switch_is_written_to_the_preferences_only_when_it_changes()
    {
        var writes = 0;
        var prefs = new CountingPreferences(() => writes++);
        using var game = new Runtime(new RuntimeOptions { Preferences = prefs });
        game.Scenes.Register("Hub", _ => { });
        game.Scenes.Load("Hub");
        var pane = new Cloudstep.Platform.Assets.Template(GamesPrefab.GlobalSetPane, SettingsPane.Build).Instantiate().GetComponent<SetUiManage>()!;
        for (var i = 0; i < 30; i++) game.Frame(FrameSeconds);
        // The first write stores the switch's starting value, as the preferences begin empty; the
        // other frames must add none.
        Assert.Equal(1, writes);
        pane.GamesVolume!.OnClickBtn();
        for (var i = 0; i < 30; i++) game.Frame(FrameSeconds);
        // Thirty more frames after one click add a single write, so the total goes from 1 to 2.
        Assert.Equal(2, writes);
        runtime.Enter();
    }

    /// <summary>
    /// Forwards to preferences in memory and reports each SetFloat call, even one that repeats the
    /// stored value, which is how needless writes are caught.
    /// </summary>
    sealed class CountingPreferences(Action written) : IPreferences
    {
        readonly MemoryPreferences inner = new();
        public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);
        public void SetString(string key, string value) => inner.SetString(key, value);
        public float GetFloat(string key, float fallback = 0) => inner.GetFloat(key, fallback);
        public void SetFloat(string key, float value)
        {
            written();
            inner.SetFloat(key, value);
        }
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void Save() => inner.Save();
    }

    [Fact]
    public void An_opened_pane_shows_the_stored_sound_switch_and_the_joystick_side()
    {
        // Both values are set before the pane is opened, because the test is about what the
        // switches take over on opening.
        runtime.Preferences.SetFloat(SetUiManage.VolumeKey, 1);
        GlobalGame.JoyStick = JoyStickType.right;
        var pane = OpenPane().GetComponent<SetUiManage>()!;
        Assert.Equal((1f, 1f), (pane.GamesVolume!.Value, pane.JoyStickPane!.Value));
        Assert.True(pane.GamesVolume.RightText!.ActiveSelf);
    }

    [Fact]
    public void A_stored_pause_silences_the_game_from_its_start()
    {
        var prefs = new MemoryPreferences();
        prefs.SetFloat(SetUiManage.VolumeKey, 1);
        using var game = new Runtime(new RuntimeOptions { Preferences = prefs });
        // No pane is opened in this runtime, so the pause must come from installing the game with
        // the stored value.
        GameEntry.Install(game);
        Assert.True(game.Audio.Paused);
        runtime.Enter();
    }

    [Fact]
    public void Back_to_the_title_saves_first_drops_the_panes_and_a_second_press_starts_no_second_change()
    {
        PlayNewGame("青云");
        var panes = ScenceMgr.GetInstance();
        Saves.info.LifeTime = 4321;
        // The open pane stops game time, which keeps LifeTime at exactly 4321 until the press
        // saves it.
        var pane = OpenPane();
        var loadingScenes = 0;
        runtime.Scenes.Loaded += scene => loadingScenes += scene.Name == LoadingScene.Key ? 1 : 0;
        var main = pane.FindDeep("GotoMain")!;
        var at = UIPoint.CenterOnScreen(main.GetComponent<UIRect>()!);
        Frame(i => i.MovePointer(at));
        Frame(i => i.SetPointerHeld(true));
        Frame(i => i.SetPointerHeld(false));
        Assert.Equal(4321UL, Saves.GetFileData(Slot).LifeTime);
        Assert.Null(panes.scences);
        // A different value marks the second press: had it saved again, the slot would hold 5000
        // instead of 4321.
        Saves.info.LifeTime = 5000;
        pane.GetComponent<SetUiManage>()!.OnGotoMain();
        Assert.Equal(4321UL, Saves.GetFileData(Slot).LifeTime);
        RunUntil(() => Active == "login");
        Assert.Equal(1, loadingScenes);
        Assert.Equal((ScenesType.Games, ScenesType.login), (GlobalGame.OldScenesType, GlobalGame.ScenesName));
        Assert.Empty(Data.sectInfosData);
        // The pane was never closed by its own buttons, so leaving for the title has to set game
        // time running again.
        Assert.Equal(1, runtime.Time.Scale);
        Assert.Empty(Errors);
    }
}
