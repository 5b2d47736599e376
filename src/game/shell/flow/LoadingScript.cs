using System.Collections;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The loading scene's driver. Every change of scene passes through it: it loads the target in the background
/// without activating it, fills the bar, runs the data work of the transition once behind the screen, plays the
/// closing animation and activates the target when that animation's end event calls <see cref="OnAnimatorEnd"/>.
/// </summary>
public sealed class LoadingScript : Component
{
    /// <summary>The bar's value at which the final phase starts the data work.</summary>
    const float DataWorkFrom = 5;
    const float Full = 100;
    /// <summary>The share of a background load at which the target is ready and waits to be activated.</summary>
    const float ReadyProgress = 0.9f;

    /// <summary>The progress bar, 0 to 1; may be absent.</summary>
    public Slider? m_progress;
    /// <summary>The closing animation, disabled until the data work is done.</summary>
    public Animator? animator;
    public SceneLoad? Handle;
    /// <summary>The continue work has not run yet.</summary>
    public bool bLoad = true;
    /// <summary>The return-to-title work has not run yet.</summary>
    public bool bSkilSect = true;
    /// <summary>The into-a-fight work has not run yet.</summary>
    public bool bMap = true;
    /// <summary>The transition's data work has finished.</summary>
    public bool bLoadData;

    /// <summary>The value the bar shows, 0 to 100.</summary>
    public float Shown { get; private set; }

    protected override void OnStart() => StartRoutine(StartLoading());

    protected override void OnDestroy()
    {
        bLoadData = false;
        Handle = null;
        GlobalGame.SceneRequestPending = false;
    }

    /// <summary>The loading routine, from the start of the loading scene to the closing animation.</summary>
    public IEnumerator StartLoading()
    {
        float target = 0;
        Shown = 0;
        var scene = GlobalGame.ScenesName.ToString();
        if (Runtime.Scenes.IndexOf(scene) < 0)
        {
            Runtime.Log.Error("Scence Failed " + scene);
            yield break;
        }
        Handle = Runtime.Scenes.LoadAsync(scene, activateWhenReady: false);
        while (Handle.Progress < ReadyProgress)
        {
            target = Handle.Progress * Full;
            while (Shown < target) UpdateProgessValue(++Shown);
            yield return Wait.Frame;
        }
        var started = false;
        while (Shown < Full)
        {
            yield return Wait.EndOfFrame;
            Shown++;
            if (!started && Shown >= DataWorkFrom)
            {
                started = true;
                OnLoadGameDatas();
            }
            UpdateProgessValue(Shown);
        }
        yield return Wait.Until(() => bLoadData);
        if (animator is not null) animator.Enabled = true;
    }

    /// <summary>Runs the data work as a routine whose first step does it at once.</summary>
    public void OnLoadGameDatas() => StartRoutine(DataWork());

    IEnumerator DataWork()
    {
        OnLoadGameData();
        yield break;
    }

    /// <summary>The data work of the transition from <see cref="GlobalGame.OldScenesType"/> to <see cref="GlobalGame.ScenesName"/>.</summary>
    public void OnLoadGameData()
    {
        var from = GlobalGame.OldScenesType;
        var to = GlobalGame.ScenesName;
        // Leaving the hub, for the title or a fight, drops its panes: the next visit makes them anew.
        if (from == ScenesType.Games) ScenceMgr.Instance?.Destroy();
        var save = SaveAndLoad.instance;
        var data = LoadDataManager.Instance;
        if (GlobalGame.InitlizaData) NewGame(save!, data!);
        else if (from == ScenesType.login && to == ScenesType.Games && bLoad) Continue(save!, data!);
        else if (from == ScenesType.Games && to == ScenesType.login && bSkilSect)
        {
            data!.OnClearSectInfosAndAllSkill();
            bSkilSect = false;
        }
        else if (to == ScenesType.FightGames && bMap)
        {
            data!.LoadAllMapConfigFile();
            bMap = false;
        }
        bLoadData = true;
    }

    static void NewGame(SaveAndLoad save, LoadDataManager data)
    {
        save.OnGetCurOnlineTime();
        data.OnBuildAllSectANDAllSkill();
        save.info.OnSetFateItemData();
        save.Save();
        GlobalGame.InitlizaData = false;
    }

    void Continue(SaveAndLoad save, LoadDataManager data)
    {
        // A controller added now starts its own timers; one kept from an earlier game is told once the record is in.
        var added = InstanceModel.AddIfMissing(save.Owner);
        save.Load();
        data.OnLoadFileData2SectAndAllSKill();
        if (!added) InstanceModel.Instance?.RaiseTimerInitEvents();
        bLoad = false;
    }

    /// <summary>Sets the bar to <paramref name="value"/> out of 100.</summary>
    public void UpdateProgessValue(float value)
    {
        if (m_progress is not null) m_progress.Value = value / Full;
    }

    /// <summary>The closing animation's end: the loaded target replaces the loading scene.</summary>
    public void OnAnimatorEnd()
    {
        if (Handle is not null) Handle.AllowActivation = true;
    }
}
