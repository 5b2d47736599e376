using System.Collections;
using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Gives the run its tasks once every room has placed its enemies, then counts each second of the fight (until its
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
        // The rooms make their elites when they start and place them a moment later; the choice draws after that.
        yield return Wait.Until(() => generator.RoomList.TrueForAll(r => r.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true) is not { IsPlaced: false }));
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
