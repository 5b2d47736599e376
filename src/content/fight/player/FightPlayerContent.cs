using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Player;

/// <summary>The player's side of a fight: the bodies, the interface, the portals and the hit feedback.</summary>
public static class FightPlayerContent
{
    public static void Register(Runtime runtime)
    {
        FightPlayerBodies.Register(runtime);
        FightFeedback.Register(runtime);
        FightPortal.Register(runtime);
        FightCanvasTemplate.Register(runtime);
    }
}
