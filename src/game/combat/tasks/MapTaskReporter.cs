using System.Collections;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Gives the run its tasks once every room has placed its elite, then counts each second of the fight (until its
/// outcome is set) towards the timed tasks.
/// </summary>
public sealed class MapTaskReporter : Component
{
    const float Second = 1;
    float elapsed;
    bool chosen;

    protected override void OnStart() => StartRoutine(ChooseWhenPlaced());

    IEnumerator ChooseWhenPlaced()
    {
        var generator = GetComponent<FightRoomGenerator>();
        if (generator is null) yield break;
        // A room places its elite when it starts; every room starts in the frame after the map is made.
        yield return Wait.Until(() => generator.RoomList.TrueForAll(r => r.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true) is not { Graph: null }));
        generator.OnInitialzedTaskPane();
        chosen = true;
    }

    protected override void OnFrame()
    {
        if (!chosen || FightPlayerInfo.Instance is not { IsFightOver: false, IsAlive: true } player) return;
        elapsed += Runtime.Time.Delta;
        while (elapsed >= Second)
        {
            elapsed -= Second;
            player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskTimerType);
        }
    }
}
