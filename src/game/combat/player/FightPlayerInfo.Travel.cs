using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

public sealed partial class FightPlayerInfo
{
    /// <summary>The mask's state that darkens the screen, moves the body at its midpoint and clears again.</summary>
    public const string MaskState = "Cut";

    Routine? travel;

    /// <summary>The room hop: the mask plays from its start, and at its midpoint the body lands and the camera takes the new room.</summary>
    public void OnPortalNextMap(Vector3 PlayerPos, PolygonCollider MapColli2D)
    {
        if (currentHp <= 0 || outcomeDecided) return;
        // Every travel replays the mask from its start and waits for its own midpoint.
        bMapCutSwitch = false;
        if (MapMaskAni is not null)
        {
            MapMaskAni.Play(MaskState);
            MapMaskAni.Speed = 1;
        }
        else bMapCutSwitch = true;
        StopRoutine(travel);
        travel = StartRoutine(LoadMapAndMovePlyaer(PlayerPos, MapColli2D));
    }

    IEnumerator LoadMapAndMovePlyaer(Vector3 target, PolygonCollider bounds)
    {
        yield return Wait.Until(() => bMapCutSwitch);
        if (PlayerPrefab is not null)
        {
            PlayerPrefab.Transform.Position = target;
            if (PlayerRig2D is not null) PlayerRig2D.Velocity = Vector2.Zero;
        }
        if (FightCamera is not null)
        {
            FightCamera.ConfineTo(bounds);
            // The view jumps with the body instead of sliding across the rooms between.
            FightCamera.Follow(FightCamera.Target);
        }
        travel = null;
    }

    /// <summary>True while a room hop waits for the mask's midpoint.</summary>
    public bool IsTravelling => travel is not null;
}
