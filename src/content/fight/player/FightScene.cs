using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Player;

/// <summary>The fight scene: the follow camera, the map generator (which makes the rooms and the fight canvas) and the holder of the drops.</summary>
public static class FightScene
{
    public static readonly string Key = nameof(ScenesType.FightGames);
    const string RewardTag = "Reward";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build());

    static void Build()
    {
        // Drops are placed by world coordinates under this holder, so it stands at the origin.
        new SceneObject("Reward") { Tag = RewardTag };
        FightRoomGallery.Generator(null);
    }
}
