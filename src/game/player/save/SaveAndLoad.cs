using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Game;

/// <summary>
/// The save manager: holds the live player record and the run's hand-over fields, saves, loads, previews and
/// deletes the slots, asks for scene changes through the loading scene, keeps the life clock, accounts real play
/// time, saves when the game goes to the background or quits, and handles the back key. Lives on the object
/// "SaveAndLoad", kept across scene loads.
/// </summary>
public sealed partial class SaveAndLoad : Component
{
    public const string ObjectName = "SaveAndLoad";
    public const string BackKeyNotice = "再按一次将退出游戏";
    const float BackKeyNoticeSeconds = 0.86f;
    const double BackKeyWindow = 2;
    const int FrameRateCap = 60;

    static readonly Shared<SaveAndLoad?> current = new();
    static readonly Shared<string> currentSlot = new(static () => "");

    float preStartTime;

    /// <summary>The one save manager.</summary>
    public static SaveAndLoad? instance => current.Value;

    /// <summary>The current slot name, prefix of every slot file key.</summary>
    public static string SaveData { get => currentSlot.Value; set => currentSlot.Value = value; }

    /// <summary>The map of the fight being entered.</summary>
    public LevelMapInfo CurBatMap = new();

    /// <summary>
    /// Real time since start-up when the current play began. Setting it starts the play-time account afresh,
    /// so a second play in one process is counted from its own start.
    /// </summary>
    public float PreStartTime
    {
        get => preStartTime;
        set
        {
            preStartTime = value;
            CurrentRealTime = 0;
        }
    }

    /// <summary>The live player record.</summary>
    public playerInfo info = new();
    /// <summary>A finished fight has handed loot over.</summary>
    public bool bFightOk;
    /// <summary>Loot handed from a finished fight to the hub.</summary>
    public List<Item> FightItem = [];
    /// <summary>The result of the last <see cref="DeleteFileData"/>.</summary>
    public bool IsDelete;
    /// <summary>A slot name kept for the title screen.</summary>
    public string ExistFile = "";
    /// <summary>Game time gathered toward the next life-clock second.</summary>
    public float TimerSpeed;
    /// <summary>The life-clock step in seconds.</summary>
    public float Timer = 1;
    /// <summary>A first back-key press is pending.</summary>
    public bool IsTimes;
    /// <summary>Game time of that first press.</summary>
    public float TimeCount;
    /// <summary>The game is in the background.</summary>
    public bool IsPause;
    public float NoPausedTime;
    /// <summary>The real play time, measured from <see cref="PreStartTime"/>, already added to the record.</summary>
    public float CurrentRealTime;
    /// <summary>The experience of the last offline award.</summary>
    public double WaitRsieExp;

    protected override void OnWake()
    {
        if (current.Value is { IsDestroyed: false } other && other != this)
        {
            Runtime.Destroy(Owner);
            return;
        }
        current.Value = this;
        Runtime.Scenes.KeepAcrossLoads(Owner);
        Runtime.PauseChanged += OnPauseChanged;
        Runtime.Quitting += OnQuitting;
    }

    protected override void OnStart()
    {
        if (current.Value == this) Runtime.Time.TargetFrameRate = FrameRateCap;
    }

    protected override void OnFrame()
    {
        if (current.Value != this) return;
        OnBackKey();
        OnLifeClock();
    }

    protected override void OnDestroy()
    {
        if (current.Value != this) return;
        Runtime.PauseChanged -= OnPauseChanged;
        Runtime.Quitting -= OnQuitting;
        current.Value = null;
    }

    /// <summary>Stores the target scene and goes there through the loading scene; ignored while another change is under way.</summary>
    public void OnSetLoadNextScenes(ScenesType scenes)
    {
        if (GlobalGame.SceneRequestPending) return;
        GlobalGame.SceneRequestPending = true;
        GlobalGame.ScenesName = scenes;
        Runtime.Scenes.LoadAsync(nameof(ScenesType.Loading));
    }

    /// <summary>The save at a pause, a quit and the return to the title.</summary>
    public void OnQuitOrPauseDispose()
    {
        OnGetCurOnlineTime();
        var played = (float)(Runtime.Time.RealTime - PreStartTime);
        if (CurrentRealTime == 0)
        {
            CurrentRealTime = played;
            info.RealTime += played;
        }
        else if (CurrentRealTime < played)
        {
            info.RealTime += played - CurrentRealTime;
            CurrentRealTime = played;
        }
        info.IsStart = true;
        SaveOwnRecord();
    }

    void OnBackKey()
    {
        var now = Runtime.Time.Time;
        if (Runtime.Input.WentDown(Key.Back))
        {
            if (IsTimes)
            {
                Runtime.Quit();
                return;
            }
            IsTimes = true;
            TimeCount = (float)now;
            Seams.LineTips?.Invoke(BackKeyNotice, BackKeyNoticeSeconds);
        }
        if (IsTimes && now - TimeCount > BackKeyWindow)
        {
            TimeCount = 0;
            IsTimes = false;
        }
    }

    void OnLifeClock()
    {
        if (GlobalGame.ScenesName == ScenesType.login || info is null) return;
        TimerSpeed += Runtime.Time.Delta;
        if (TimerSpeed < Timer) return;
        // The excess of the frame is dropped: the clock counts whole steps of game time.
        TimerSpeed = 0;
        if (info.LifeTime < ulong.MaxValue) info.LifeTime++;
    }

    void OnPauseChanged(bool background)
    {
        if (GlobalGame.ScenesName == ScenesType.login) return;
        IsPause = background;
        if (background) OnQuitOrPauseDispose();
        else OnCheckTimerCalcAward();
    }

    void OnQuitting()
    {
        if (!IsPause && GlobalGame.ScenesName != ScenesType.login) OnQuitOrPauseDispose();
    }
}
