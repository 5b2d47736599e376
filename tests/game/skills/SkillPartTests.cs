/*
 * Runs skill parts and launch modes inside a running game on a practice range, with skills
 * assembled here by hand. A test first calls Open, which loads the range's scene and sets down the
 * enemies, then builds a root with Console, hangs parts under it with Child and advances time with
 * Run. Results come from the hit counters of SkillRange, from fields of the parts and from whether
 * the root is destroyed. A root goes once its parts are spent, so waiting for that also checks the
 * clean-up.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Skills;

/// <summary>The damaging parts and launch modes on small hand-made skill objects.</summary>
public sealed class SkillPartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// empty hit counts, and Dispose ends that game afterwards.
    /// </summary>
    readonly SkillRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>
    /// No frame runs before this returns, so the first frame finds mask, position and turn in
    /// place. The turn is in degrees about z: 90 points the skill's right side up.
    /// </summary>
    static SceneObject Console<T>(Vector2 at, T console, float turn = 0) where T : SkillBaseConsolePane
    {
        var root = new SceneObject("Skill");
        root.AddComponent(console);
        console.layerMask = SkillLayers.EnemyMask;
        root.Transform.Position = new Vector3(at, 0);
        root.Transform.LocalEuler = new Vector3(0, 0, turn);
        return root;
    }

    /// <summary>
    /// Keeps the local placement, so the child sits at the console's position and turns with it
    /// wherever the root was put.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name) { Layer = SkillLayers.Skill };
        child.SetParent(parent, keepWorld: false);
        return child;
    }

    [Fact]
    public void A_staying_area_hits_one_enemy_per_period_however_many_are_inside()
    {
        // All three stand within 0.6 of the middle, well inside the area's radius of 2, so each is
        // a candidate in every period.
        var enemies = range.Open(new Vector2(0.5f, 0), new Vector2(-0.5f, 0), new Vector2(0, 0.6f));
        var root = Console(Vector2.Zero, new SkillBaseConsolePane());
        var area = Child(root, "Area");
        area.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        area.AddComponent(new CircleCollider { Radius = 2, IsTrigger = true });
        area.AddComponent(new LieDiScreipt { TrigerType = SkillTrigerType.Stay, WaitTime = 1, DelayTime = 4.5f });
        range.Run(4.2);
        // Four periods of one second fit into 4.2 s. The sum over all enemies is 4, where hitting
        // everyone inside each time would give 12.
        Assert.Equal(4, enemies.Sum(e => range.Hits[e]));
        range.Run(1, () => root.IsDestroyed);
        // Run returns when the root is gone or when the time is up; this check tells the two
        // apart.
        Assert.True(root.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passing_shot_hits_an_enemy_once_whether_or_not_it_has_a_hurt_box(bool hurtBox)
    {
        // Must be set before Open, which reads it while making the enemies.
        range.HurtBoxes = hurtBox;
        var enemy = range.Open(new Vector2(3, 0))[0];
        FlyShot();
        // With a hurt box the shot crosses two colliders of the same enemy, the body's circle and
        // the box, and must still count one hit. Without it, the body alone has to take the hit.
        Assert.Equal(1, range.Hits[enemy]);
    }

    // A passing shot fired right from the origin, flown until it is spent.
    void FlyShot()
    {
        var root = Console(Vector2.Zero, new SkillBaseConsolePane());
        var shot = Child(root, "Shot");
        var body = shot.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        shot.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        shot.AddComponent(new SkillAttrSetScript { TrigerType = SkillTrigerType.TriggerEnter, EndNumber = 6, Rig2D = body, VelSpeed = new Vector2(8, 0) });
        // At 8 units a second the shot reaches an enemy at x = 3 in under half a second, and the
        // rest of the time lets it run out and the console end.
        range.Run(2, () => root.IsDestroyed);
        Assert.True(root.IsDestroyed);
    }

    /// <summary>
    /// Counts entering and leaving alike, so zero means that neither was reported.
    /// </summary>
    sealed class Watcher : Component, ITriggerEnter, ITriggerExit
    {
        public int Contacts;
        public void OnTriggerEnter(Collider other) => Contacts++;
        public void OnTriggerExit(Collider other) => Contacts++;
    }

    // A portal counts its stay afresh whenever something leaves it: a shot flying through must not touch it.
    [Fact]
    public void A_shot_passes_through_a_portal_and_the_player_without_touching_them()
    {
        range.Open();
        var portal = new SceneObject("Portal");
        portal.Transform.Position = new Vector3(2, 0, 0);
        portal.AddComponent(new CircleCollider { Radius = 1, IsTrigger = true });
        var seen = portal.AddComponent(new Watcher());
        var player = new SceneObject("Player") { Layer = FightLayers.Player };
        player.Transform.Position = new Vector3(4, 0, 0);
        player.AddComponent(new RigidBody { Kind = BodyKind.Dynamic });
        player.AddComponent(new CircleCollider { Radius = 0.4f });
        var felt = player.AddComponent(new Watcher());
        // Portal and player both lie on the x axis, right in the shot's path, so the counters can
        // stay at zero only because contacts with them are left out.
        FlyShot();
        Assert.Equal(0, seen.Contacts);
        Assert.Equal(0, felt.Contacts);
    }

    [Fact]
    public void A_fan_without_a_target_flies_every_shot_and_ends()
    {
        range.Open();
        var root = Console(new Vector2(40, 0), new NormalAttackMoveScript { sendMode = SkillSendMode.MoveSkill, Speed = 6 });
        var shots = Enumerable.Range(0, 3).Select(i =>
        {
            var shot = Child(root, "Shot" + i);
            var body = shot.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
            shot.AddComponent(new CircleCollider { Radius = 0.1f, IsTrigger = true });
            // No VelSpeed is given, so the velocity read below has to come from the console.
            shot.AddComponent(new SkillAttrSetScript { TrigerType = SkillTrigerType.TriggerEnter, EndNumber = 4, Rig2D = body });
            return shot;
        }).ToList();
        range.Run(0.1);
        // The first shot would stand still by the fan's maths; it goes along its angle at the template's speed.
        var first = shots[0].GetComponent<SkillAttrSetScript>()!;
        // Without an enemy the fan's angle is 0, so the first shot's direction is (1, 0), times
        // the speed of 6.
        Assert.Equal(new Vector2(6, 0), first.VelSpeed);
        range.Run(3, () => root.IsDestroyed);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void A_travelling_effect_ends_by_its_distance_from_the_launch_point()
    {
        range.Open();
        // Launched 40 units out and sent across the line to the origin, where that distance hardly changes.
        var console = new NormalAttackMoveScript { sendMode = SkillSendMode.particlMove, Speed = 10, EndDic = 10 };
        var root = Console(new Vector2(40, 0), console, turn: 90);
        Child(root, "Look");
        // At 10 units a second this covers about 9 of the 10 units, so the effect must still be
        // there. The limit falls due within the next run. Measured from the origin, the distance
        // would have grown only from 40 to about 41.
        range.Run(0.9);
        Assert.False(root.IsDestroyed);
        range.Run(0.5, () => root.IsDestroyed);
        Assert.True(root.IsDestroyed);
        // It flies on for the moment it takes to fade: 0.2 s at 10 units a second.
        Assert.InRange(console.StartNum, 10, 12.4f);
    }

    [Fact]
    public void A_turning_console_faces_its_target_in_the_plane()
    {
        range.Open(new Vector2(3, 3));
        var console = new NormalAttackMoveScript { sendMode = SkillSendMode.Rota };
        var root = Console(Vector2.Zero, console);
        // Half a second of life leaves time to read the turn after 0.1 s, and then lets the
        // console end within the second allowed.
        Child(root, "Look").AddComponent(new SkillLifetime { Seconds = 0.5f });
        range.Run(0.1);
        Assert.Equal(45, root.Transform.LocalEuler.Z, 0.5f);
        range.Run(1, () => root.IsDestroyed);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void A_console_aims_at_the_nearest_enemy_in_range()
    {
        // Three enemies further off are made first; the near one last.
        range.Open(new Vector2(-6, 0), new Vector2(0, -7), new Vector2(5, -5), new Vector2(2, 2));
        var console = new NormalAttackMoveScript { sendMode = SkillSendMode.Rota };
        var root = Console(Vector2.Zero, console);
        Child(root, "Look").AddComponent(new SkillLifetime { Seconds = 0.5f });
        range.Run(0.1);
        // The enemies lie 6, 7, about 7.1 and about 2.8 units away, at 180°, 270°, 315° and 45°,
        // so the angle alone tells which one was chosen.
        Assert.Equal(45, root.Transform.LocalEuler.Z, 0.5f);
    }

    [Fact]
    public void Particles_that_drift_into_an_enemy_hit_it_once_each_a_moment_later()
    {
        var enemy = range.Open(new Vector2(2, 0))[0];
        var root = Console(Vector2.Zero, new SkillBaseConsolePane());
        var effect = Child(root, "Spray");
        // Puts the effect right on the enemy. With a point shape and no speed, the particles
        // appear inside it and stay there.
        effect.Transform.LocalPosition = new Vector3(2, 0, 0);
        var particles = effect.AddComponent(new ParticleSystem
        {
            Rate = 0,
            Loop = false,
            Cycle = 2,
            Shape = ParticleShape.Point,
            Speed = 0,
            Lifetime = 3,
            AfterStop = AfterStop.Destroy,
        });
        effect.AddComponent(new ParticleContacts { TriggerEnabled = true });
        var script = effect.AddComponent(new ParticleSkillScript());
        range.Run(0.05);
        // The rate is 0, so these three are the only particles and each hit can be traced to one
        // of them. The short run before lets the script start first.
        particles.Emit(3);
        range.Run(0.05);
        Assert.Equal(ParticleType.InEnter, script.particleType);
        range.Run(0.5);
        // About 0.55 s after the emission the hits are still pending; by 0.95 s all three have
        // landed.
        Assert.Equal(0, range.Hits[enemy]);
        range.Run(0.4);
        Assert.Equal(3, range.Hits[enemy]);
        // They stay inside but entered only once.
        range.Run(1.5);
        // About 2.45 s have passed since the emission, less than the lifetime of 3 s, so the
        // particles still exist and a repeated hit would show.
        Assert.Equal(3, range.Hits[enemy]);
        range.Run(2, () => root.IsDestroyed);
        Assert.True(root.IsDestroyed);
    }

    // Two chains side by side: the second chain's balls must report to it, not to the first in the scene.
    [Fact]
    public void A_chain_ball_reports_to_its_own_chain_and_only_an_enemy_is_hurt()
    {
        var enemy = range.Open(new Vector2(30, 0))[0];
        // Builds a separate console and chain on each call, so the two share nothing through their
        // objects.
        CreateLianQiuScript Chain(Vector2 at)
        {
            var root = Console(at, new SkillBaseConsolePane());
            var chain = Child(root, "Chain").AddComponent(new CreateLianQiuScript
            {
                NodeCount = 3,
                LeiLinePrefab = new Template("Line", () => new SceneObject("Line").Also(o => o.AddComponent(new LineRenderer()))),
                LeiQiuPrefab = new Template("Ball", () => new SceneObject("Ball").Also(o =>
                {
                    o.AddComponent(new ParticleSystem { Loop = false, Rate = 0 });
                    o.AddComponent<LianSubLeiQiuScript>();
                })),
            });
            return chain;
        }
        var first = Chain(new Vector2(-30, 0));
        var second = Chain(new Vector2(30, 0));
        range.Run(0.1);
        // Gives the test its point: Instance is the first chain, so a ball of the second that
        // reported through it would change the wrong one.
        Assert.Same(first, CreateLianQiuScript.Instance);
        Assert.Equal(3, second.LeiLine!.PointCount);

        // A ball of the second chain strikes a wall: it goes, without damage, and the bolt joins the two left.
        var wall = new SceneObject("Wall");
        // The hit is reported by hand, so no particle has to fly. The wall carries no enemy tag.
        second.LeiQiuArr![0]!.GetComponent<ParticleSystem>()!.ReportHit(wall);
        range.Run(0.05);
        // The slot is emptied and not closed up, so the other balls keep indexes 1 and 2.
        Assert.Null(second.LeiQiuArr[0]);
        Assert.Equal(2, second.LeiLine.PointCount);
        Assert.Equal(3, first.LeiQiuArr!.Count(b => b is not null));

        // Another strikes the enemy's hurt box: the enemy takes the hit.
        second.LeiQiuArr[1]!.GetComponent<ParticleSystem>()!.ReportHit(enemy.Owner.FindChild("HurtBox")!);
        range.Run(0.05);
        // The count covers both strikes, so it also shows that the wall's cost the enemy nothing.
        Assert.Equal(1, range.Hits[enemy]);
        Assert.Equal(1, second.LeiLine.PointCount);
        Assert.Empty(range.Errors);
    }
}

static class SceneObjectBuilding
{
    /// <summary>
    /// Hands the object back after building it, so a template's lambda can create and fill it in
    /// one expression.
    /// </summary>
    public static SceneObject Also(this SceneObject obj, Action<SceneObject> build)
    {
        build(obj);
        return obj;
    }
}
