using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The hub's settings pane: the sound switch (kept in the preferences), the joystick side, close, back to the title
/// with a save, and quit. Game time stands still while it is open.
/// </summary>
public sealed class SetUiManage : Component
{
    /// <summary>The preference of the sound switch: 0 sound on, 1 paused.</summary>
    public const string VolumeKey = "GlobalVolume";
    const float SwitchMiddle = 0.5f;

    public SliderButton? GamesVolume;
    public SliderButton? JoyStickPane;
    public Button? GotoGames;
    public Button? GotoMain;
    public Button? QuitGames;

    /// <summary>Applies the stored sound switch to the global audio pause; called when the game starts.</summary>
    public static void ApplyStoredSound(Runtime runtime)
    {
        if (runtime.Preferences.HasKey(VolumeKey)) runtime.Audio.Paused = runtime.Preferences.GetFloat(VolumeKey) > SwitchMiddle;
    }

    protected override void OnWake()
    {
        GotoGames?.OnClick.AddListener(OnGotoGames);
        GotoMain?.OnClick.AddListener(OnGotoMain);
        QuitGames?.OnClick.AddListener(OnQuitGames);
    }

    protected override void OnEnable()
    {
        var prefs = Runtime.Preferences;
        if (prefs.HasKey(VolumeKey)) GamesVolume?.OnInitSwitchBtnValue(prefs.GetFloat(VolumeKey));
        JoyStickPane?.OnInitSwitchBtnValue((float)GlobalGame.JoyStick);
    }

    protected override void OnStart() => Runtime.Time.Scale = 0;

    protected override void AfterFrame()
    {
        if (GamesVolume is not null)
        {
            var paused = GamesVolume.Value > SwitchMiddle;
            float stored = paused ? 1 : 0;
            // The preferences are written to disk on every change: write only a change, not every frame.
            var prefs = Runtime.Preferences;
            if (!prefs.HasKey(VolumeKey) || prefs.GetFloat(VolumeKey) != stored) prefs.SetFloat(VolumeKey, stored);
            Runtime.Audio.Paused = paused;
        }
        if (JoyStickPane is not null) GlobalGame.JoyStick = JoyStickPane.Value > SwitchMiddle ? JoyStickType.right : JoyStickType.left;
    }

    protected override void OnDestroy() => Runtime.Time.Scale = 1;

    public void OnGotoGames() => Runtime.Destroy(Owner);

    /// <summary>Saves, drops the hub's panes and goes back to the title; a second press while that is under way does nothing.</summary>
    public void OnGotoMain()
    {
        if (GlobalGame.SceneRequestPending || SaveAndLoad.instance is not { } save) return;
        save.OnQuitOrPauseDispose();
        ScenceMgr.Instance?.Destroy();
        save.OnSetLoadNextScenes(ScenesType.login);
    }

    public void OnQuitGames() => Runtime.Quit();
}
