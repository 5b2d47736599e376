using Cloudstep.Platform;

namespace Cloudstep.Game;

public sealed partial class FightRoomGenerator
{
    public const int TaskCount = 3;

    /// <summary>
    /// Picks the run's three tasks: those of one elite, drawn among the elites placed, and those for any run, each
    /// name once; then gives them to the task rows in order. A pool with fewer names gives fewer tasks.
    /// </summary>
    public void OnInitialzedTaskPane()
    {
        var elites = new List<int>();
        foreach (var room in RoomList)
        {
            if (room.RoomTytpe != RoomAttrType.Elite) continue;
            if (room.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true) is not { EtileOrBossEnemy: { } enemy }) continue;
            if (enemy.GetComponent<Control>() is { } control) elites.Add(control.EnemyID);
        }
        // With no elite placed only the tasks for any run are offered.
        int? picked = elites.Count > 0 ? elites[Runtime.Random.Range(0, elites.Count)] : null;
        var pool = LevelMapInfo.mapTasks.FindAll(t => t.TaskOptionID == 0 || t.TaskOptionID == picked);
        var names = pool.Select(static t => t.TaskName).Distinct().Count();
        var chosen = new List<MapTaskInfo>();
        while (chosen.Count < Math.Min(TaskCount, names))
        {
            var task = pool[Runtime.Random.Range(0, pool.Count)];
            if (chosen.Exists(t => t.TaskName == task.TaskName)) continue;
            chosen.Add(task);
        }
        if (FightPlayerInfo.Instance?.MapTasksPane is not { } pane) return;
        var next = 0;
        foreach (var child in pane.Owner.Children)
        {
            if (next >= chosen.Count) break;
            if (child.GetComponent<FightMapTaskItem>() is not { } row) continue;
            row.OnSetCurMapTaskInfo(chosen[next++]);
        }
    }
}
