using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

public sealed partial class RewardControl : ITriggerEnter
{
    public const string PlayerTag = "Player";

    /// <summary>The player's body takes the drop, homing or not; a drop already taken gives nothing more.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (IsPicked || !other.CompareTag(PlayerTag) || FightPlayerInfo.Instance is not { } player) return;
        IsPicked = true;
        bRet = false;
        player.allItems.Add(Rewarditem with { typeDatas = [.. Rewarditem.typeDatas] });
        player.OnSetCurMapTaskFinishInfo(MapTaskType.TaskGatherType);
        Runtime.Destroy(Owner, PickupLinger);
    }
}
