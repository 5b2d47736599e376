using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// What the pilot sees coming: rings and marks on the ground that warn of a blow (read from the room's skill
/// objects every few frames, not every frame), what of the enemies' attacks already flies or hurts near the
/// player (a physics query), and enemies winding up close by. It answers with the way out, as a player does: a
/// moment after a warning shows, and not to every one.
/// </summary>
sealed class PilotThreats
{
    const int ScanFrames = 6;
    const float Margin = 0.7f;
    // What flies or hurts this near the player is stepped away from.
    const float NearRadius = 2.2f;
    // An enemy this close that has begun an attack is backed away from.
    const float WindUpDistance = 2.6f;
    // A player sees a warning this long after it shows, and overlooks this share of them.
    const float ReactMin = 0.18f, ReactMax = 0.45f;
    const double OverlookShare = 0.2;

    readonly Random random;
    readonly List<(Vector2 at, float radius)> marks = [];
    // When each warning was first seen, and whether it will be noticed at all.
    readonly Dictionary<TelegraphedSkill, (float seen, bool noticed)> seen = [];
    readonly List<TelegraphedSkill> gone = [];
    readonly Collider[] near = new Collider[16];
    readonly int skillMask = Layers.Mask(FightLayers.EnemySkill);
    int frames;
    float clock;
    // The wind-up of the target the pilot is watching: since when it is seen, and whether it will be noticed.
    Control? windUp;
    float windUpSeen;
    bool windUpNoticed;

    public PilotThreats(Random random) => this.random = random;

    /// <summary>Reads the warning marks of the room: at the scene's top level and under its enemies.</summary>
    public void Scan(Runtime runtime, IReadOnlyList<Control> enemies, float dt)
    {
        clock += dt;
        if (frames++ % ScanFrames != 0) return;
        marks.Clear();
        gone.Clear();
        foreach (var skill in seen.Keys) if (skill.IsDestroyed) gone.Add(skill);
        foreach (var skill in gone) seen.Remove(skill);
        foreach (var root in runtime.Scenes.ActiveScene.Roots) Look(root);
        foreach (var enemy in enemies)
            if (!enemy.IsDestroyed)
                foreach (var child in enemy.Owner.Children) Look(child);
    }

    void Look(SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy || obj.GetComponent<TelegraphedSkill>() is not { WarnTime: > 0 } skill || skill.WarnProgress >= 1) return;
        var radius = skill.Hurt switch
        {
            CircleCollider c => c.Radius * MathF.Abs(c.Transform.LossyScale.X),
            BoxCollider b => b.Size.Length() / 2,
            _ => 1,
        };
        if (!seen.TryGetValue(skill, out var look)) seen[skill] = look = (clock + React(), random.NextDouble() >= OverlookShare);
        if (!look.noticed || clock < look.seen) return;
        var p = skill.Hurt?.Transform.Position ?? obj.Transform.Position;
        marks.Add((new Vector2(p.X, p.Y) + (skill.Hurt?.Offset ?? Vector2.Zero), radius));
    }

    /// <summary>
    /// The way out of what threatens the point, or zero when nothing does: away from every mark the point stands
    /// in, from what hurts close by, and from <paramref name="target"/> when it winds up an attack within reach.
    /// </summary>
    public Vector2 Escape(PhysicsWorld physics, Vector2 at, Control? target)
    {
        var push = Vector2.Zero;
        foreach (var (centre, radius) in marks)
        {
            var d = at - centre;
            var reach = radius + Margin;
            if (d.LengthSquared() >= reach * reach) continue;
            push += Away(d) * (reach - d.Length() + 0.5f);
        }
        var count = physics.OverlapCircle(at, NearRadius, near, skillMask);
        for (var i = 0; i < count; i++)
        {
            if (near[i] is not { Enabled: true } hurt) continue;
            var p = hurt.Transform.Position;
            push += Away(at - new Vector2(p.X, p.Y)) * 0.6f;
        }
        if (target is not { IsDead: false, actionState: ActionState.SkillState }) windUp = null;
        else if (windUp != target)
        {
            windUp = target;
            windUpSeen = clock + React();
            windUpNoticed = random.NextDouble() >= OverlookShare;
        }
        else if (windUpNoticed && clock >= windUpSeen)
        {
            var p = target.Transform.Position;
            var d = at - new Vector2(p.X, p.Y);
            if (d.LengthSquared() < WindUpDistance * WindUpDistance) push += Away(d);
        }
        return push;
    }

    float React() => ReactMin + random.NextSingle() * (ReactMax - ReactMin);

    static Vector2 Away(Vector2 d) => d.LengthSquared() < 1e-6f ? new Vector2(1, 0) : Vector2.Normalize(d);
}
