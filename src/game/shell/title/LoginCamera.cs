using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The title screen: its main button continues the current slot or opens character creation, and it holds the
/// one transition out of the title, so that a double click leaves it once. Made anew each time the title loads.
/// </summary>
public sealed class LoginCamera : Component
{
    public const string CanvasName = "Canvas";
    public const string LoginsName = "logins";
    public const string CreateFigureName = "CreateFigure";
    public const string ContinueText = "进入游戏";
    public const string CreateText = "创建游戏";
    public const string DamagedCurrentNotice = "当前存档已损坏，只能删除，请另选一个存档";

    static readonly Shared<LoginCamera?> instance = new();

    /// <summary>The controller of the loaded title scene.</summary>
    public static LoginCamera? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>The title panel.</summary>
    public SceneObject? login;
    /// <summary>The character-creation pane, hidden when the title starts.</summary>
    public SceneObject? CreateFigure;
    /// <summary>The main button's label.</summary>
    public Label? createButton;
    /// <summary>True: the main button continues the current slot; false: it opens character creation.</summary>
    public bool IsCreate;
    /// <summary>The slot list, opened instead of creation while the current slot is damaged.</summary>
    public SceneObject? SlotList;

    /// <summary>A continue or a new game has asked for the next scene: the title takes no second one.</summary>
    public bool IsLeaving { get; private set; }

    protected override void OnWake()
    {
        var canvas = Runtime.Scenes.Find(CanvasName);
        login ??= canvas?.FindChild(LoginsName);
        CreateFigure ??= canvas?.FindChild(CreateFigureName);
        CreateFigure?.SetActive(false);
        instance.Value = this;
    }

    protected override void OnStart() => InitCreatGame();

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    static SaveAndLoad Manager => SaveAndLoad.instance ?? throw new InvalidOperationException("The title needs the save manager.");

    /// <summary>Decides the main button from the slots on disk and the preference "File".</summary>
    public void InitCreatGame()
    {
        var preferred = CurrentSlot.Name;
        var any = false;
        foreach (var name in Enum.GetNames<SaveDataFile>())
        {
            if (!Manager.SearchSaveDataFile(name)) continue;
            any = true;
            if (name != preferred) continue;
            // A damaged current slot is neither continued nor written over: the player picks another.
            if (SlotPreview.StateOf(Manager, name) == SlotState.Damaged) break;
            Manager.ExistFile = name;
            SetCreateButtonText(true);
            return;
        }
        if (!any) CurrentSlot.Set(SlotFiles.Slots[0]);
        SetCreateButtonText(false);
    }

    public void SetCreateButtonText(bool value)
    {
        IsCreate = value;
        if (createButton is not null) createButton.Text = value ? ContinueText : CreateText;
    }

    /// <summary>The main button.</summary>
    public void OnStartOrCreateGames()
    {
        if (IsLeaving) return;
        if (IsCreate)
        {
            var slot = CurrentSlot.Name;
            if (SlotPreview.StateOf(Manager, slot) != SlotState.Saved)
            {
                // The slot went bad or away since the list was read: show the slots as they are now.
                InitCreatGame();
                ShowSlots(DamagedCurrentNotice);
                return;
            }
            SaveAndLoad.SaveData = slot;
            if (Manager.info.IsStart)
            {
                Manager.PreStartTime = (float)Runtime.Time.RealTime;
                Manager.info.IsStart = false;
            }
            Leave();
            return;
        }
        if (login is not { ActiveSelf: true }) return;
        if (SlotPreview.StateOf(Manager, CurrentSlot.Name) == SlotState.Damaged)
        {
            ShowSlots(DamagedCurrentNotice);
            return;
        }
        CreateFigure?.SetActive(true);
    }

    /// <summary>The quit button.</summary>
    public void ExitGames() => Runtime.Quit();

    /// <summary>Takes the title's one transition to the hub; false when one was already taken.</summary>
    public bool Leave()
    {
        if (IsLeaving) return false;
        IsLeaving = true;
        Manager.OnSetLoadNextScenes(ScenesType.Games);
        return true;
    }

    void ShowSlots(string why)
    {
        SlotList?.SetActive(true);
        if (login is not null) ToolsUtil.ShowTips(login, why, System.Numerics.Vector3.Zero, TipsType.None);
    }
}
