namespace Cloudstep.Game;

public sealed partial class FightMapTaskItem
{
    /// <summary>The finish mark's end: the award joins the run's loot, once.</summary>
    public void OnFinishAnimaEnd()
    {
        if (CurMapTask.IsEmptyOrNull() || paid || LoadDataManager.Instance is not { } data || FightPlayerInfo.Instance is not { } player) return;
        paid = true;
        var level = FightRoomGenerator.Instance?.CurMapLevel ?? 0;
        player.allItems.AddRange(MapTaskAward.Items(CurMapTask.TaskAward, level, Runtime.Random, data));
    }
}
