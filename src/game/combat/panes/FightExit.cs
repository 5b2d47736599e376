using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>The way out of a fight: back to the hub through the loading scene, which sits at position 1 of the scene list.</summary>
public static class FightExit
{
    const int LoadingPosition = 1;

    /// <summary>Goes back to the hub; a second request while one is under way is ignored.</summary>
    public static void ToHub(Runtime runtime)
    {
        if (GlobalGame.SceneRequestPending) return;
        GlobalGame.SceneRequestPending = true;
        GlobalGame.ScenesName = ScenesType.Games;
        runtime.Scenes.LoadAsync(LoadingPosition);
    }
}
