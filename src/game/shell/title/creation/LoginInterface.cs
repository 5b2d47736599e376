using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Game;

/// <summary>
/// The character-creation pane: a name, a sex, a portrait and three fates, then a new game in the current slot.
/// It opens by growing from a thin band to the full canvas and closes the same way back.
/// </summary>
public sealed class LoginInterface : Component
{
    public const string ManName = "man";
    public const string WomanName = "woman";
    public const string SaveFailedMessage = "存档写入失败，请检查磁盘空间后再试";
    public const string DamagedSlotNotice = "这个存档已损坏，只能删除，请另选一个存档";

    /// <summary>True: man; false: woman.</summary>
    public bool bGrender = true;
    public InputField? PlayerName;
    /// <summary>The pane's animated background.</summary>
    public UIRect? BackImage;
    /// <summary>Seconds the opening and closing take.</summary>
    public float Timer = 1;
    /// <summary>Parent of the two sex toggles "man" and "woman".</summary>
    public SceneObject? Toggles;
    public Label? ManText, WomanText;
    public SceneObject? login;
    public SceneObject? root;
    public UIRect? CanvasRect;
    /// <summary>Height of the closed background.</summary>
    public float MinHeight = 25;
    /// <summary>Height of the open background: the canvas's height.</summary>
    public float MaxHeight;
    /// <summary>The sex labels' colours when chosen and not.</summary>
    public SKColor ChosenColor = SKColors.White, OtherColor = SKColors.Black;

    Routine? motion;

    protected override void OnWake()
    {
        root ??= Runtime.Scenes.Find(LoginCamera.CanvasName);
        login ??= root?.FindChild(LoginCamera.LoginsName);
        CanvasRect ??= root?.GetComponent<UIRect>();
        SetHeight(MinHeight);
        if (Toggles is null) return;
        foreach (var child in Toggles.Children)
        {
            if (child.GetComponent<Toggle>() is not { } toggle) continue;
            var man = child.Name == ManName;
            toggle.OnValueChanged.AddListener(on => SexChosen(man, on));
            if (toggle.IsOn) SexChosen(man, true);
        }
    }

    protected override void OnEnable()
    {
        MaxHeight = CanvasRect?.SizeDelta.Y ?? Canvas.ScreenHeight;
        login?.SetActive(false);
        StopRoutine(motion);
        motion = StartRoutine(Open());
    }

    void SexChosen(bool man, bool on)
    {
        if (!on) return;
        if (ManText is not null) ManText.Color = man ? ChosenColor : OtherColor;
        if (WomanText is not null) WomanText.Color = man ? OtherColor : ChosenColor;
        bGrender = man;
    }

    /// <summary>For a scene binding of the sex.</summary>
    public void OnValueChanged(bool man) => bGrender = man;

    float Height => BackImage?.SizeDelta.Y ?? 0;

    void SetHeight(float height)
    {
        if (BackImage is not null) BackImage.SizeDelta = BackImage.SizeDelta with { Y = height };
    }

    void SetScale(float scale)
    {
        if (BackImage is not null) BackImage.Transform.LocalScale = new Vector3(scale);
    }

    IEnumerator Open()
    {
        SetHeight(MinHeight);
        SetScale(0);
        var speed = (MaxHeight - MinHeight) / Timer;
        var scale = 0f;
        while (Height <= MaxHeight)
        {
            var dt = Runtime.Time.Delta;
            SetHeight(Height + speed * dt);
            scale += dt / Timer;
            SetScale(MathF.Min(1, scale));
            yield return Wait.Frame;
        }
        SetHeight(MaxHeight);
        SetScale(1);
    }

    /// <summary>The back button: the title panel comes back and the pane folds away.</summary>
    public void OnBackScence()
    {
        if (LoginCamera.Instance is { IsLeaving: true }) return;
        login?.SetActive(true);
        StopRoutine(motion);
        motion = StartRoutine(Close());
    }

    IEnumerator Close()
    {
        var speed = (Height - MinHeight) / Timer;
        var elapsed = 0f;
        while (Height > MinHeight)
        {
            var dt = Runtime.Time.Delta;
            elapsed += dt;
            SetHeight(MathF.Max(MinHeight, Height - speed * dt));
            SetScale(MathF.Max(0, 1 - elapsed / Timer));
            if (Height <= MinHeight) break;
            yield return Wait.Frame;
        }
        Owner.SetActive(false);
    }

    /// <summary>The create button: a complete character becomes a new game in the current slot.</summary>
    public void StartGame()
    {
        if (LoginCamera.Instance is { IsLeaving: true } || SaveAndLoad.instance is not { } manager) return;
        var slot = CurrentSlot.Name;
        if (SlotPreview.StateOf(manager, slot) == SlotState.Damaged)
        {
            ToolsUtil.ShowTips(Owner, DamagedSlotNotice, Vector3.Zero, TipsType.None);
            return;
        }
        if (InitGamesInfo(manager))
        {
            ToolsUtil.ShowTips(Owner, NewCharacter.MissingNotice(manager.info), Vector3.Zero, TipsType.None);
            return;
        }
        SaveAndLoad.SaveData = slot;
        try
        {
            manager.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The new game could not be saved into {slot}: {e.Message}");
            ToolsUtil.ShowTips(Owner, SaveFailedMessage, Vector3.Zero, TipsType.One);
            return;
        }
        // A later game of the process keeps its hub controller, which starts this game's timers now.
        if (!InstanceModel.AddIfMissing(manager.Owner)) InstanceModel.Instance?.RaiseTimerInitEvents();
        manager.PreStartTime = (float)Runtime.Time.RealTime;
        GlobalGame.InitlizaData = true;
        if (LoginCamera.Instance is { } title) title.Leave();
        else manager.OnSetLoadNextScenes(ScenesType.Games);
    }

    /// <summary>Writes the new character into a new record; true when it is incomplete.</summary>
    public bool InitGamesInfo(SaveAndLoad manager) =>
        NewCharacter.InitGamesInfo(manager, PlayerName?.Text ?? "", LoadHeadImage.CurrentHeadImage, bGrender, ToggleGroupPro.GetSelectFates());
}
