using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Paths;
using Transform = Cloudstep.Platform.Transform;

namespace Cloudstep.Game;

/// <summary>
/// A clip whose named events put projectiles into the room: "Fire" one, "MultiFire" a quick burst of one kind,
/// "Spawn" several on walkable ground around the enemy. Each is made for the enemy whose clip it is, handed that
/// enemy, and stands on its own in the scene, so it lives on when its enemy is gone.
/// </summary>
public sealed class ProjectAttackTransition : ClipTransition
{
    public const string FireEvent = "Fire", SpawnEvent = "Spawn", MultiFireEvent = "MultiFire", MoveAttackEvent = "MoveAttack";
    public const float MultiFireGap = 0.2f, SpawnGap = 0.3f;
    /// <summary>Draws of a spawn point that may miss walkable ground before that projectile is left out.</summary>
    const int SpawnDraws = 30;

    public int MultiValue = 1;
    public float RangePos = 2;
    public Transform? SkillPoint;
    public Template[]? Bulltprefab;

    public ProjectAttackTransition() { }

    public ProjectAttackTransition(MotionClip clip) : base(clip) { }

    public Transform? SkillPint => SkillPoint;

    public override void OnAfterLoad()
    {
        if (Bulltprefab is not { Length: > 0 }) return;
        Bind(FireEvent, Fire);
        Bind(SpawnEvent, Spawn);
        Bind(MultiFireEvent, MultiFire);
        Bind(MoveAttackEvent, MoveAttack);
    }

    void Bind(string name, Action handler)
    {
        if (Events.Find(name) is { } e && e.Callback is null) e.Callback = handler;
    }

    public void Fire()
    {
        if (Firer() is not var (player, control) || Pick() is not { } template) return;
        Make(template, Point(player), control);
    }

    public void MultiFire()
    {
        if (Firer() is not var (player, control) || Pick() is not { } template) return;
        player.StartRoutine(Burst(player, control, template, Count()));
    }

    public void Spawn()
    {
        if (Firer() is not var (player, control)) return;
        player.StartRoutine(Spawning(control, player.Transform.Position, Count()));
    }

    public void MoveAttack() { }

    /// <summary>How many a burst or a spawn makes: <see cref="MultiValue"/> up to one less than twice it.</summary>
    public int Count() => RandomHelper.GetRandomint(MultiValue, 2 * MultiValue - 1);

    IEnumerator Burst(ControlAnimationComponent player, Control control, Template template, int n)
    {
        for (var i = 0; i < n; i++)
        {
            if (i > 0) yield return Wait.Seconds(MultiFireGap);
            Make(template, Point(player), control);
        }
    }

    IEnumerator Spawning(Control control, Vector3 around, int n)
    {
        for (var i = 0; i < n; i++)
        {
            if (i > 0) yield return Wait.Seconds(SpawnGap);
            if (WalkableNear(around) is not { } spot || Pick() is not { } template) continue;
            Make(template, new Vector3(spot, 0), control);
        }
    }

    Vector2? WalkableNear(Vector3 around)
    {
        for (var i = 0; i < SpawnDraws; i++)
        {
            var x = RandomHelper.GetRandomFloat(around.X - RangePos, around.X + RangePos);
            var y = RandomHelper.GetRandomFloat(around.Y - RangePos, around.Y + RangePos);
            if (PathGraphs.Current.GetNearest(new Vector2(x, y)) is { Walkable: true } node) return node.Position;
        }
        return null;
    }

    Template? Pick() => Bulltprefab switch
    {
        null or { Length: 0 } => null,
        { Length: 1 } one => one[0],
        var many => many[RandomHelper.GetRandomint(0, many.Length)],
    };

    Vector3 Point(ControlAnimationComponent player) =>
        SkillPoint is { } p && !p.Owner.IsDestroyed ? p.Position : player.Transform.Position;

    // Projectiles stand beside their enemy in its room.
    static void Make(Template template, Vector3 at, Control control) =>
        SkillObjects.Make(template, at with { Z = 0 }, null, control);

    static (ControlAnimationComponent player, Control control)? Firer() =>
        ControlAnimationComponent.GetCurrent() is { Control: { IsDestroyed: false } control } player ? (player, control) : null;
}
