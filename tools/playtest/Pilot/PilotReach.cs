using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// How close the pilot must stand for its move to land, learnt as a player learns it: by watching the move's
/// first strikes. A move that flies at the enemy reaches far; one that sweeps round the player (a fist, a lash)
/// reaches only as far as its sweep. Until the move has been seen, the pilot stays close.
/// </summary>
sealed class PilotReach
{
    const int LookFrames = 6;
    /// <summary>Where a flying move is thrown from.</summary>
    public const float Far = 3.2f;
    const float Unknown = 1.8f;
    const float Least = 1.1f;
    // Standing this share of a sweep's reach away keeps the enemy inside it as both move.
    const float SweepShare = 0.7f;

    int frames;

    public float Range { get; private set; } = Unknown;
    public bool Known { get; private set; }

    /// <summary>Looks for the move's skill object among the scene's top-level objects, every few frames until seen.</summary>
    public void Watch(Runtime runtime, string move)
    {
        if (Known || move.Length == 0 || frames++ % LookFrames != 0) return;
        foreach (var root in runtime.Scenes.ActiveScene.Roots)
        {
            if (root.IsDestroyed || root.GetComponent<SkillBaseConsolePane>() is not { } console || console.skillInfo.SkillPreb != move) continue;
            Known = true;
            Range = console.sendMode == SkillSendMode.Rota ? MathF.Max(Least, Sweep(root) * SweepShare) : Far;
            return;
        }
    }

    // The farthest edge of the move's damaging shapes from its root.
    static float Sweep(SceneObject root)
    {
        var far = 0f;
        foreach (var collider in root.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            var local = collider.Transform.Position - root.Transform.Position;
            var at = new Vector2(local.X, local.Y).Length() + collider.Offset.Length();
            var extent = collider switch
            {
                BoxCollider b => b.Size.X / 2,
                CircleCollider c => c.Radius,
                _ => 0,
            };
            far = MathF.Max(far, at + extent);
        }
        return far;
    }
}
