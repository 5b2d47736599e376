using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Game;

/// <summary>
/// Shows one hub pane at a time: makes each pane the first time it is asked for, hides the one shown before and
/// keeps it for later, remembers it as <see cref="OldBase"/> for the back buttons, and hands out the current pane's
/// canvas for popups. One manager a hub visit; leaving the hub drops it with <see cref="Destroy"/>.
/// </summary>
public sealed class ScenceMgr
{
    static readonly Shared<ScenceMgr?> instance = new();

    /// <summary>The current manager, or null before the first <see cref="GetInstance"/>.</summary>
    public static ScenceMgr? Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>Raised after every switch with the pane shown.</summary>
    public event Action<PaneName>? OnShowScenceHander;

    /// <summary>The made panes; null once the manager has been dropped.</summary>
    public Dictionary<PaneName, UIBase>? scences = [];
    public UIBase? current;
    public UIBase? OldBase;
    /// <summary>The template key of the last switch that gave one.</summary>
    public string mainSkinPath = "";

    /// <summary>The manager; a new, empty one when there is none or the last was dropped.</summary>
    public static ScenceMgr GetInstance()
    {
        if (Instance is { scences: not null } live) return live;
        Instance = new ScenceMgr();
        return Instance;
    }

    /// <summary>
    /// Shows the pane, made from <paramref name="key"/> the first time; an empty key reuses the last one given
    /// (the back buttons pass none). Returns the pane's holder, or null when it is the current pane already.
    /// </summary>
    public SceneObject? SwitchingScence(string key, PaneName pane, params object[] args)
    {
        if (!string.IsNullOrEmpty(key)) mainSkinPath = key;
        if (Live(current) && current!.type == pane) return null;
        var started = FrameSections.Start();
        HideCurrent();
        Show(pane, [.. args]);
        FrameSections.End(FrameSection.Build, started);
        OnShowScenceHander?.Invoke(pane);
        return current?.Owner;
    }

    /// <summary>Destroys a made pane and shows the one before it again.</summary>
    public void OnDestroyScence(PaneName pane)
    {
        if (scences is not null && scences.Remove(pane, out var made)) made.Runtime.Destroy(made.Owner);
        if (OldBase is not null) Show(OldBase.type, []);
    }

    /// <summary>Forgets every pane (their objects go with the hub scene); the next <see cref="GetInstance"/> starts anew.</summary>
    public void Destroy()
    {
        OnShowScenceHander = null;
        scences?.Clear();
        scences = null;
    }

    /// <summary>The first <typeparamref name="T"/> in the current pane's holder or below it (its canvas, for popups).</summary>
    public T? OnGetCurTypeObject<T>() where T : class => Live(current) ? current!.Owner.GetComponentInChildren<T>() : null;

    static bool Live(UIBase? pane) => pane is { IsDestroyed: false };

    void HideCurrent()
    {
        if (!Live(current)) return;
        var leaving = current!;
        // The attribute pane opens on its first tab every time.
        if (leaving.type == PaneName.PlayerAttrScence) PlayerAttrUiManage.Instance.OnSetCurrentPane();
        leaving.Owner.SetActive(false);
        OldBase = leaving;
        if (!leaving.cache) return;
        scences?.Remove(leaving.type);
        leaving.Runtime.Destroy(leaving.Owner);
    }

    void Show(PaneName pane, List<object> args)
    {
        if (scences is not null && scences.TryGetValue(pane, out var made))
        {
            if (Live(made))
            {
                current = made;
                made.OnResetArgs(args);
                made.Owner.SetActive(true);
                return;
            }
            // A pane whose object went with its scene cannot be shown again: it is made anew.
            scences.Remove(pane);
        }
        var holder = new SceneObject(pane.ToString());
        var ui = holder.AddComponent<UIBase>();
        current = ui;
        ui.type = pane;
        ui.mainSkinPath = mainSkinPath;
        ui.OnInit(args);
        scences?.Add(pane, ui);
    }
}
