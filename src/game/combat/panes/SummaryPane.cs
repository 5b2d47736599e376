using System.Collections;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The summary at the end of a fight: victory or defeat, the run's loot one cell at a time, and the button that
/// banks it, opens the maps a victory earns and goes back to the hub.
/// </summary>
public sealed class SummaryPane : Component
{
    public const string VictoryText = "胜利", DefeatText = "失败";
    const float CellSeconds = 0.1f;

    static readonly Shared<SummaryPane?> instance = new();

    public SceneObject? SummaryObj;
    public SceneObject? FightAllItem;
    public Label? SummaryTitle;
    public Button? OkBtn;

    bool banked;

    public static SummaryPane? Instance
    {
        get
        {
            instance.Value = Runtime.Current?.Scenes.FindComponent<SummaryPane>(includeInactive: true);
            return instance.Value;
        }
    }

    protected override void OnWake()
    {
        SummaryObj?.SetActive(false);
        OkBtn?.OnClick.AddListener(OnClickOkBtn);
        OkBtn?.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        SummaryObj?.SetActive(true);
        if (SummaryTitle is not null) SummaryTitle.Text = FightPlayerInfo.Instance is { bSuccess: true } ? VictoryText : DefeatText;
    }

    protected override void OnStart() => StartRoutine(OnSetShowAllItem());

    protected override void OnDisable() => LootCells.Clear(FightAllItem);

    /// <summary>Lists the loot again; nothing in the fight calls it.</summary>
    public void OnShowGetFightItems() => StartRoutine(OnSetShowAllItem());

    IEnumerator OnSetShowAllItem()
    {
        var loot = FightPlayerInfo.Instance?.allItems.ToList() ?? [];
        foreach (var item in loot)
            if (FightAllItem is not null && LootCells.Add(FightAllItem, item)) yield return Wait.Seconds(CellSeconds);
        OkBtn?.Owner.SetActive(true);
    }

    /// <summary>Banks the loot (after a defeat too), opens the maps a victory earns and goes back to the hub; once.</summary>
    public void OnClickOkBtn()
    {
        if (banked || FightPlayerInfo.Instance is not { } player || SaveAndLoad.instance is not { } saves) return;
        banked = true;
        player.OnAddFightRewardFormBag();
        if (player.bSuccess) FightMaps.Unlock(saves.info, saves.CurBatMap.MapLevelType);
        FightExit.ToHub(Runtime);
    }
}
