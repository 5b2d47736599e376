using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>A room's portal: a player who stays in it for <see cref="MaxTime"/> seconds asks the room for the hop, once per stay.</summary>
public sealed class FightPortalPane : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public const string PlayerTag = "Player";

    public Direction PortalDir = Direction.AnyDir;
    public float MaxTime;
    public float DeltaTime;
    public bool bFlag = true;

    SceneObject? staying;

    public void OnTriggerEnter(Collider other)
    {
        if (Body(other) is { } body) staying = body;
    }

    public void OnTriggerStay(Collider other)
    {
        if (Body(other) is not { } body) return;
        staying = body;
    }

    public void OnTriggerExit(Collider other)
    {
        DeltaTime = 0;
        bFlag = true;
        if (Body(other) == staying) staying = null;
    }

    protected override void OnDisable()
    {
        staying = null;
        DeltaTime = 0;
        bFlag = true;
    }

    // Counted per frame, so the wait is the same whatever the step rate.
    protected override void OnFrame()
    {
        if (staying is null || staying.IsDestroyed || !staying.ActiveInHierarchy) return;
        DeltaTime += Runtime.Time.Delta;
        if (DeltaTime < MaxTime || !bFlag) return;
        bFlag = false;
        var p = staying.Transform.Position;
        Owner.GetComponentInParent<CreateBaseRoom>()?.Owner.GetComponentInChildren<BuildFightTileMap>()?.OnSetPlayrNextMapPos(PortalDir, p);
    }

    static SceneObject? Body(Collider other)
    {
        var body = other.AttachedBody?.Owner ?? other.Owner;
        return body.CompareTag(PlayerTag) ? body : null;
    }
}
