using System.Numerics;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Game;

/// <summary>
/// One floater of a swarm: drifts about until something of <see cref="LayerMask"/> comes within
/// <see cref="FoundRange"/>, then flies at the spot where it saw it; touching the player hurts and ends it. One that
/// never touches fades after <see cref="LifeTime"/> seconds, so a swarm always ends.
/// </summary>
public sealed class FloatersMoveScript : MountControlScript, ITriggerEnter
{
    const float FirstSearch = 0.05f, SearchEvery = 0.2f;
    /// <summary>Draws of a wander point before the floater gives up and stays where it is.</summary>
    const int WanderDraws = 32;

    public float FoundRange = 5;
    public int LayerMask = Layers.Everything;
    public PathAgent? astarAI;
    public bool IsPlayer;
    /// <summary>Seconds a floater lives at most.</summary>
    public float LifeTime = 8;

    protected override void OnWake()
    {
        astarAI = GetComponent<PathAgent>();
        Wander();
        InvokeRepeating(nameof(SeachPlayPath), FirstSearch, SearchEvery);
        Runtime.Destroy(Owner, LifeTime);
    }

    void Wander()
    {
        if (astarAI is null) return;
        var here = astarAI.Position;
        var half = FoundRange / 2;
        for (var i = 0; i < WanderDraws; i++)
        {
            var p = here + new Vector2(RandomHelper.GetRandomFloat(-half, half), RandomHelper.GetRandomFloat(-half, half));
            if (PathGraphs.Current.GetNearest(p) is not { Walkable: true } node) continue;
            astarAI.Destination = node.Position;
            astarAI.SearchPath();
            return;
        }
    }

    /// <summary>Looks for the player: wanders on while none is near, and once one is, flies at it and stops looking.</summary>
    public void SeachPlayPath()
    {
        if (IsPlayer || astarAI is null) return;
        if (astarAI.ReachedDestination) Wander();
        var p = Transform.Position;
        if (PhysicsWorld.Of(Runtime).CircleCast(new Vector2(p.X, p.Y), FoundRange, Vector2.Zero, 0, LayerMask) is not { } hit) return;
        var at = hit.Transform.Position;
        astarAI.Destination = new Vector2(at.X, at.Y);
        astarAI.SearchPath();
        IsPlayer = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag(EnemyAllAnySkill.PlayerTag)) return;
        if (EnemyHit.AttackerOf(this) is not null && Owner.Parent?.GetComponent<FloatersAttackScript>() is { } swarm) swarm.HitsDealt++;
        EnemyHit.Player(this, other.Transform);
        Runtime.Destroy(Owner);
    }
}
