namespace Cloudstep.Game;

/// <summary>A sect daily or reward task.</summary>
public record struct SectTaskInfo
{
    public int TaskID;
    public string TaskName = "";
    public string TaskContent = "";
    /// <summary>The lowest post allowed to take it.</summary>
    public PostType TaskPostOpt;
    /// <summary>Seconds it takes.</summary>
    public int TaskTimer;
    /// <summary>The award as an affix list.</summary>
    public string TaskAward = "";

    public SectTaskInfo() { }

    public readonly bool IsNullOrEmpty() =>
        string.IsNullOrEmpty(TaskName) || string.IsNullOrEmpty(TaskAward) || string.IsNullOrEmpty(TaskContent);

    /// <summary>Empties the task; the post it asks for stays.</summary>
    public void OnClear()
    {
        TaskID = 0;
        TaskTimer = 0;
        TaskName = "";
        TaskContent = "";
        TaskAward = "";
    }
}
