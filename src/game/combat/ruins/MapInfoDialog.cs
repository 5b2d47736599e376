using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The map dialog: the map's name, description and rewards, the entries left on a special map, and the button
/// that goes into a fight there once the player has a move equipped.
/// </summary>
public sealed class MapInfoDialog : Component
{
    public const string NoMovesText = "请修士在功法中装备招式方可战斗!";
    const float NoMovesSeconds = 1.25f;

    public Label? MapName;
    public SceneObject? MapTime;
    public Label? MapContent;
    public Label? DropAwardItems;
    public Button? EnterMapBtn;
    public LevelMapInfo CurMapInfo = new();

    protected override void OnWake()
    {
        MapTime?.SetActive(false);
        EnterMapBtn?.OnClick.AddListener(OnEnterBattleSecene);
    }

    // The pane's template holds the dialog shown; it hides from the first frame until a marker opens it.
    protected override void OnStart() => Owner.SetActive(false);

    public void OnSetCurMapInfo(LevelMapInfo levelMapInfo)
    {
        CurMapInfo = levelMapInfo with { mapTasks = [.. levelMapInfo.mapTasks] };
        if (EnterMapBtn is not null) EnterMapBtn.Interactable = true;
        if (MapName is not null) MapName.Text = CurMapInfo.MapName;
        if (MapContent is not null) MapContent.Text = CurMapInfo.MapContent;
        if (CurMapInfo.MapLevelType >= FightMaps.FirstSpecial)
        {
            MapTime?.SetActive(true);
            var left = SaveAndLoad.instance?.info is { } record ? FightMaps.EntriesLeft(record, CurMapInfo.MapLevelType) : 0;
            if (MapTime?.GetComponentInChildren<Label>(includeInactive: true) is { } count) count.Text = left.ToString(CultureInfo.InvariantCulture);
            if (left == 0 && EnterMapBtn is not null) EnterMapBtn.Interactable = false;
        }
        else MapTime?.SetActive(false);
        if (DropAwardItems is not null) DropAwardItems.Text = CurMapInfo.MapAwardList;
    }

    public void OnEnterBattleSecene()
    {
        if (SaveAndLoad.instance is not { } saves) return;
        if (!saves.info.EquipSkill.ContainsKey(SkillType.Moves))
        {
            ToolsUtil.ShowLineTips(Owner, NoMovesText, Vector3.Zero, NoMovesSeconds);
            return;
        }
        if (CurMapInfo.IsNullOrEmpty()) return;
        saves.CurBatMap = CurMapInfo with { mapTasks = [.. CurMapInfo.mapTasks] };
        saves.OnSetLoadNextScenes(ScenesType.FightGames);
    }
}
