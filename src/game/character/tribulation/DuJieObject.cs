using System.Collections;
using System.Globalization;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The tribulation pane: materials in slots raise the chance, a confirmation starts the storm, and when its effect
/// has stopped a roll decides: a level up and the materials' gifts, or 30 % of the experience lost. The materials
/// placed are used up either way, one unit a slot.
/// </summary>
public sealed class DuJieObject : Component
{
    public const string StartAsk = "开始渡劫！";
    public const string Passed = "渡劫成功";
    public const string Failed = "渡劫失败";
    /// <summary>The pause between the confirmation and the first bolt.</summary>
    public const float GatherSeconds = 0.75f;
    const float RollMax = 100;

    static readonly Shared<DuJieObject?> instance = new();

    public SceneObject[] DuJieItems = [];
    public SceneObject? DujieBarPane;
    public SceneObject? DuJieBtnsPane;
    public Button? DuJieBtn, QuitBtn, QuitPaneBtn;
    public Label? Probtext;
    public ParticleSystem? Ps;
    /// <summary>The materials' chance: the sum of the chances of the slots that hold one.</summary>
    public uint miniProb;
    /// <summary>The base chance for the player's level.</summary>
    public uint DefalutProb;

    /// <summary>The outcome of the last attempt on this pane: none yet, passed or failed.</summary>
    public bool? Outcome { get; private set; }

    /// <summary>The pane, found by a scene search when not cached.</summary>
    public static DuJieObject? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live) return live;
            instance.Value = Runtime.Current?.Scenes.FindComponent<DuJieObject>(includeInactive: true);
            return instance.Value;
        }
    }

    /// <summary>The chance shown: the base and the materials', at most 100.</summary>
    public uint ShownChance => Math.Min(TribulationChance.Shown, miniProb + DefalutProb);

    protected override void OnWake()
    {
        instance.Value = this;
        QuitBtn?.OnClick.AddListener(OnquitBtn);
        DuJieBtn?.OnClick.AddListener(OnStartDuJieBtn);
        QuitPaneBtn?.OnClick.AddListener(OnDuJiePanBtn);
        DujieBarPane?.SetActive(false);
        QuitPaneBtn?.Owner.SetActive(false);
        if (Ps is null) return;
        Ps.AutoPlay = false;
        Ps.Loop = false;
        Ps.AfterStop = AfterStop.Callback;
        Ps.Pause();
    }

    protected override void OnEnable()
    {
        var record = SaveAndLoad.instance?.info;
        DefalutProb = record is null ? TribulationChance.Floor : TribulationChance.Base(record.Defalutprob, record.level);
        foreach (var slot in Slots()) slot.ClearItemImage();
        miniProb = 0;
    }

    protected override void AfterFrame()
    {
        if (Probtext is not null) Probtext.Text = ShownChance.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>The slots' components, in slot order.</summary>
    public IEnumerable<DuJieGrid> Slots()
    {
        foreach (var slot in DuJieItems)
            if (slot.GetComponentInChildren<DuJieGrid>(includeInactive: true) is { } grid) yield return grid;
    }

    public void OnShowDuJieBarPane(SceneObject slot)
    {
        if (DujieBarPane?.GetComponent<DuJieBarPane>() is not { } bar) return;
        bar.UPAddBtn = slot;
        if (DujieBarPane.ActiveSelf) bar.OnSetGridAllItem();
        bar.bClicked = true;
        DujieBarPane.SetActive(true);
    }

    public void OnStartDuJieBtn() => StartRoutine(OnStartDUJieTips());

    IEnumerator OnStartDUJieTips()
    {
        var canvas = Owner.GetComponentInChildren<Canvas>()?.Owner ?? CharacterShell.CanvasOr(Owner);
        var ok = false;
        yield return CharacterShell.Confirm(canvas, StartAsk, answer => ok = answer);
        if (!ok) yield break;
        DuJieBtnsPane?.SetActive(false);
        DujieBarPane?.SetActive(false);
        yield return Wait.Seconds(GatherSeconds);
        Ps?.Play();
    }

    /// <summary>The roll, called when the storm's effect has stopped.</summary>
    public void OnDuJieResult()
    {
        if (SaveAndLoad.instance?.info is not { } record) return;
        var used = new List<Item>();
        foreach (var slot in Slots())
            if (!slot.DuJGridItem.IsEmptyOrNull()) used.Add(slot.DuJGridItem);
        var roll = RandomHelper.GetRandomFloat(0, RollMax);
        var passed = TribulationChance.Passes(roll, miniProb + DefalutProb);
        if (passed)
        {
            record.level++;
            foreach (var material in used) record.OnSetAffixType(ToolsUtil.GetFateAttr(material.ItemAttr));
        }
        else
        {
            record.exp -= Math.Min(record.exp, TribulationChance.Loss(record.exp));
        }
        Outcome = passed;
        if (QuitPaneBtn?.Owner.GetComponentInChildren<Label>(includeInactive: true) is { } text) text.Text = passed ? Passed : Failed;
        foreach (var material in used) UseUp(record.myBag, material);
        DujieBarPane?.SetActive(false);
        QuitPaneBtn?.Owner.SetActive(true);
    }

    /// <summary>The result button: the hub hears the tribulation is over, and the pane goes for good.</summary>
    public void OnDuJiePanBtn()
    {
        EventRouter.Global.Broadcast(EventsType.PlyerEvent.BattleDuJieChanged);
        ScenceMgr.GetInstance().OnDestroyScence(PaneName.DuJiePane);
    }

    /// <summary>The leave button: back to the pane before; this one stays made, hidden.</summary>
    public void OnquitBtn()
    {
        var panes = ScenceMgr.GetInstance();
        if (panes.OldBase is { } before) panes.SwitchingScence("", before.type);
    }

    /// <summary>The same bag entry: table id, position, name and affixes.</summary>
    public static bool SameEntry(Item a, Item b) =>
        !a.IsEmptyOrNull() && a.ItemID == b.ItemID && a.ItemIndex == b.ItemIndex && a.Name == b.Name && a.ItemAttr == b.ItemAttr;

    /// <summary>Takes one unit of the entry out of the bag; the last unit takes the entry.</summary>
    static void UseUp(List<Item> bag, Item unit)
    {
        var at = bag.FindIndex(i => SameEntry(unit, i));
        if (at < 0) return;
        var entry = bag[at];
        if (entry.ItemNum <= unit.ItemNum) bag.RemoveAt(at);
        else bag[at] = entry with { ItemNum = entry.ItemNum - unit.ItemNum };
    }
}
