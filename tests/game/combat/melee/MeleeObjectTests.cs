/*
 * Tests objects that an enemy's attacks leave in the scene: a swarm that makes floaters, a shield
 * around the enemy, and a weapon that flies back. Each test takes a MeleeEnemy, which supplies an
 * otherwise empty scene in fixed steps of 0.02 s, and adds its objects inside Runtime.Building
 * before running frames. The scene has no path grid, so floaters don't travel by themselves and
 * are placed by hand. Player and Floater build the parts that several tests need.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Physics;
using Xunit;

namespace Cloudstep.Tests.Game.Combat.Melee;

/// <summary>The swarm and its floaters, the channel's shield and the thrown weapon's return.</summary>
public sealed class MeleeObjectTests
{
    const int PlayerHp = 1000;
    /// <summary>The player's body layer, which floaters look for.</summary>
    const int PlayerLayer = 12;

    // The fight player of the scene, standing at the origin with a body the floaters can touch and see.
    static FightPlayerInfo Player(MeleeEnemy e, Vector3 at)
    {
        var body = new SceneObject("body") { Tag = "Player", Layer = PlayerLayer };
        body.Transform.Position = at;
        body.AddComponent(new RigidBody { Kind = BodyKind.Dynamic });
        body.AddComponent(new CircleCollider { Radius = 0.3f });
        // The attack of 9 matters to the shield test, where it exactly uses up a shield of 9.
        var block = new ParentProperty { Hp = PlayerHp, Attack = 9 };
        // The fight data sits on its own object and reaches the body only through PlayerPrefab.
        var info = new SceneObject("FightCanvas").AddComponent(new FightPlayerInfo { PlayerProperty = block, MaxHp = PlayerHp, PlayerPrefab = body });
        info.CurrentHp = PlayerHp;
        return info;
    }

    /// <summary>
    /// The factory runs once for each floater made, so each gets its own body and collider. Its
    /// mask holds the player's layer only.
    /// </summary>
    static Template Floater() => new("floater", () =>
    {
        var o = new SceneObject("floater");
        o.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        o.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        o.AddComponent(new Cloudstep.Platform.Paths.PathAgent());
        o.AddComponent(new FloatersMoveScript { LayerMask = Layers.Mask(PlayerLayer) });
        return o;
    });

    [Fact]
    public void A_swarm_makes_four_to_seven_floaters_and_goes_a_moment_after_the_last()
    {
        var counts = new HashSet<int>();
        // Twelve seeds are tried because the number of floaters is random; the last check asks
        // that at least two different counts came up.
        for (var seed = 0; seed < 12; seed++)
        {
            using var e = new MeleeEnemy(seed: seed);
            FloatersAttackScript swarm;
            using (e.Runtime.Building())
            {
                swarm = new SceneObject("swarm").AddComponent(new FloatersAttackScript { Prefab = Floater() });
                swarm.OnSetCurControl(e.Control);
            }
            e.Run(0.3f);
            Assert.InRange(swarm.Made, 4, 7);
            counts.Add(swarm.Made);
            Assert.All(swarm.Owner.Children, f => Assert.Same(e.Control, f.GetComponent<FloatersMoveScript>()!.control));
            // Copied to a list first, because destroying a floater changes the collection being
            // walked.
            foreach (var f in swarm.Owner.Children.ToList()) e.Runtime.Destroy(f);
            // The swarm must still exist 0.4 s after its floaters were destroyed and be gone at
            // 0.5 s.
            e.Run(0.4f);
            Assert.False(swarm.IsDestroyed);
            e.Run(0.1f);
            Assert.True(swarm.IsDestroyed);
        }
        Assert.True(counts.Count > 1);
    }

    [Fact]
    public void A_floater_sees_the_player_flies_at_it_and_hurts_with_its_enemy_even_after_that_enemy_is_gone()
    {
        using var e = new MeleeEnemy();
        FightPlayerInfo player;
        FloatersAttackScript swarm;
        using (e.Runtime.Building())
        {
            player = Player(e, new Vector3(2, 0, 0));
            // The upper bound is exclusive: from 3 to 4 always gives 3 floaters, which the count
            // below relies on.
            swarm = new SceneObject("swarm").AddComponent(new FloatersAttackScript { MinCount = 3, MaxCount = 4, Prefab = Floater() });
            swarm.OnSetCurControl(e.Control);
        }
        e.Agent.EnemyProperty.Hit = 1000;
        e.Agent.EnemyProperty.Attack = 50;
        e.Run(0.1f);
        var floaters = swarm.Owner.Children.Select(c => c.GetComponent<FloatersMoveScript>()!).ToList();
        Assert.Equal(3, floaters.Count);
        // The enemy goes while its floaters are still in the air. They must go on to see the
        // player, head for it and hurt it without their owner.
        e.Runtime.Destroy(e.Enemy);
        e.Run(0.4f);
        Assert.All(floaters, f => Assert.True(f.IsPlayer));
        Assert.All(floaters, f => Assert.Equal(new Vector2(2, 0), f.astarAI!.Destination));
        // The path grid is the room's; here the floaters are carried to the player by hand.
        foreach (var f in floaters) f.Transform.Position = new Vector3(1.9f, 0, 0);
        // At 1.9 a floater's centre is 0.1 from the player's, well inside the combined radii of
        // 0.2 + 0.3, so they touch on the next steps. Each floater is used up by its hit.
        e.Run(0.1f);
        Assert.All(floaters, f => Assert.True(f.IsDestroyed));
        Assert.True(player.CurrentHp < PlayerHp);
        e.Run(0.5f);
        Assert.True(swarm.IsDestroyed);
    }

    /// <summary>
    /// A tenth is cut down to a whole number: 95 gives 9, and 9 gives 0, which means no shield at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(95, 9f, true)]
    [InlineData(9, 0f, false)]
    public void A_shield_holds_a_tenth_of_the_hit_points_and_breaks_under_the_players_attack(int hp, float strength, bool shielded)
    {
        using var e = new MeleeEnemy();
        MaskSkillScript mask;
        SceneObject skill;
        var broken = 0;
        using (e.Runtime.Building())
        {
            Player(e, new Vector3(9, 9, 0));
            var bell = new SceneObject("mask");
            bell.SetParent(e.Enemy, false);
            bell.AddComponent(new CircleCollider { Radius = 1, IsTrigger = true });
            // Added disabled because the strength is taken from the enemy's health at the moment
            // of enabling. Health must therefore be set before Enabled is turned on, or the shield
            // would be sized from the full 100.
            mask = bell.AddComponent(new MaskSkillScript { control = e.Control, Enabled = false });
            skill = new SceneObject("sword") { Tag = "Skill" };
            skill.Transform.Position = new Vector3(5, 0, 0);
            skill.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
            skill.AddComponent(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        }
        mask.Broken += () => broken++;
        e.Agent.EnemyHp = hp;
        mask.Enabled = true;
        Assert.Equal(strength, mask.MaskHp);
        Assert.Equal(shielded, e.Control.MaskSkill);
        // With no shield up there is nothing to strike, so the second case ends here.
        if (!shielded) return;
        // Brings the sword from 5 units away, outside the shield's radius of 1, to its centre.
        // Three steps are enough for the touch, and the player's attack of 9 takes the strength
        // from 9 to 0, raising Broken once.
        skill.Transform.Position = Vector3.Zero;
        e.Run(0.06f);
        Assert.False(e.Control.MaskSkill);
        Assert.Equal(0, mask.MaskHp);
        Assert.Equal(1, broken);
    }

    [Fact]
    public void A_thrown_weapon_flies_back_a_hundredth_a_frame_and_hangs_from_its_holder_again()
    {
        using var e = new MeleeEnemy();
        WeaponControl weapon;
        SceneObject hand;
        using (e.Runtime.Building())
        {
            hand = new SceneObject("hand");
            hand.SetParent(e.Enemy, false);
            hand.Transform.LocalPosition = new Vector3(1, 0, 0);
            var held = new SceneObject("held");
            var landed = new SceneObject("landed");
            weapon = new SceneObject("weapon").AddComponent(new WeaponControl { Weapon1 = held, Weapon2 = landed });
            held.SetParent(weapon.Owner, false);
            landed.SetParent(weapon.Owner, false);
        }
        e.Runtime.Frame(MeleeEnemy.Step);
        Assert.True(weapon.Weapon1!.ActiveSelf);
        Assert.False(weapon.Weapon2!.ActiveSelf);
        // False swaps the held look for the landed one; before that, only the held one is shown.
        weapon.OnSetWeaponActive(false);
        Assert.True(weapon.Weapon2.ActiveSelf);
        weapon.Transform.LocalEuler = new Vector3(0, 0, 90);
        weapon.OnSetMoveToword(Vector3.Zero, hand.Transform, e.Enemy.Transform);
        var frames = 0;
        // IsMove is false during the flight and turns true on arrival. The cap of 200 frames keeps
        // a weapon that never arrives from hanging the test; the range check then fails instead.
        while (!weapon.IsMove && frames < 200)
        {
            e.Runtime.Frame(MeleeEnemy.Step);
            frames++;
        }
        // The hand is 1 unit away and the flight stops about 0.05 short of it, so steps of 0.01
        // need about 95 frames.
        Assert.InRange(frames, 94, 97);
        Assert.Same(e.Enemy, weapon.Owner.Parent);
        Assert.InRange(Vector3.Distance(weapon.Transform.Position, hand.Transform.Position), 0.04f, 0.0501f);
        // The turn isn't finished on arrival: 30 to 40 of the starting 90 degrees remain. Losing a
        // hundredth of the remainder in each frame would fit, as 90 × 0.99^95 is about 34.6.
        Assert.InRange(weapon.Transform.LocalEuler.Z, 30, 40);
    }
}
