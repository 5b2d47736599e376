using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>A drop the player's collector pulls in once it comes within reach.</summary>
public interface IPlayerLoot
{
    void OnPlayerGetRewardPos(Transform CurPlayer);
}
