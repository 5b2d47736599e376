using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>One map's marker on the ruins pane: its picture and name from the map table; a click opens the map dialog.</summary>
public sealed class MapInfoObject : Component
{
    public MapLevelType CurMapType = MapLevelType.None;
    public LevelMapInfo CurMapInfo = new();
    public Image? MapImage;
    public Label? MapName;
    public SceneObject? MapDialog;

    protected override void OnWake()
    {
        if (CurMapInfo.IsNullOrEmpty() && LoadDataManager.Instance is { } data)
        {
            CurMapInfo = data.GetLevelMapTypeData(CurMapType);
            // A map without a picture of its own keeps the marker's painted one.
            if (MapImage is not null && ToolsUtil.GetImageStrToSprite(LoadAllFileDataFields.FightorMap, CurMapInfo.MapImage) is { } picture)
                MapImage.Sprite = picture;
            if (MapName is not null) MapName.Text = CurMapInfo.MapName;
        }
        GetComponent<Button>()?.OnClick.AddListener(OnShowMapInfoDialog);
    }

    public void OnShowMapInfoDialog()
    {
        if (MapDialog is null) return;
        MapDialog.GetComponent<MapInfoDialog>()?.OnSetCurMapInfo(CurMapInfo with { mapTasks = [.. CurMapInfo.mapTasks] });
        MapDialog.SetActive(true);
    }
}
