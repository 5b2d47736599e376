namespace Cloudstep.Game;

public sealed partial class FightPlayerInfo
{
    /// <summary>One step of progress for every open task row of the kind.</summary>
    public void OnSetCurMapTaskFinishInfo(MapTaskType taskType)
    {
        if (MapTasksPane is null) return;
        foreach (var child in MapTasksPane.Owner.Children)
            if (child.GetComponent<FightMapTaskItem>() is { bTaskFinishState: false } row && row.CurTaskType == taskType)
                row.CurTaskNumber += 1;
    }
}
