namespace Cloudstep.Game;

/// <summary>A fight map.</summary>
public record struct LevelMapInfo
{
    /// <summary>Level of the map's enemies and rewards; 0 means the player's level.</summary>
    public int MapLevel;
    public string MapImage = "";
    public string MapName = "";
    public string MapContent = "";
    public string MapAwardList = "";
    public MapLevelType MapLevelType = MapLevelType.None;
    /// <summary>Asset key of the end room's enemy list.</summary>
    public string BossName = "";
    /// <summary>Asset key of the elite rooms' enemy list.</summary>
    public string EtliteName = "";
    /// <summary>The map's tasks, joined from their own table when the tables are read.</summary>
    public List<MapTaskInfo> mapTasks = [];

    public LevelMapInfo() { }

    public readonly bool IsNullOrEmpty() =>
        string.IsNullOrEmpty(MapImage) || string.IsNullOrEmpty(MapName) || string.IsNullOrEmpty(MapContent)
        || string.IsNullOrEmpty(MapAwardList);
}
