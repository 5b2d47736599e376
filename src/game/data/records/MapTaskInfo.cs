namespace Cloudstep.Game;

/// <summary>A task of a fight map.</summary>
public record struct MapTaskInfo
{
    public MapLevelType MapLevelType = MapLevelType.None;
    public MapTaskType MapTaskType;
    public string TaskName = "";
    public string TaskContent = "";
    /// <summary>The award as an affix list.</summary>
    public string TaskAward = "";
    public int TaskOkCondition;
    public int TaskOptionID;

    public MapTaskInfo() { }

    public readonly bool IsEmptyOrNull() =>
        string.IsNullOrEmpty(TaskAward) && string.IsNullOrEmpty(TaskName) && string.IsNullOrEmpty(TaskContent);
}
