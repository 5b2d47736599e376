/*
 * Plays whole fights through FightPlayFixture and checks the player's side of them: taking hits,
 * dying and being offered a revive, victory and defeat, the joystick and its keys, skill costs and
 * cooldowns, recovery and walking. Tests act through the driver's keys, pointer and clicks, then
 * read the state of FightPlayerInfo and its controls. Hit supplies a blow of known size, and
 * LaunchRecorder stands in for a skill object where launches are counted. Effects appear only as
 * frames run, so most checks follow a Frame or a Wait.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

public sealed class FightPlayerTests
{
    /// <summary>An attacker that nearly always hits, for <paramref name="damage"/> against the new character's armour.</summary>
    internal static ParentProperty Attacker(FightPlayerInfo player, int damage)
    {
        var p = new ParentProperty();
        // Sixty levels above the player, together with the Hit of 1000 below, brings the miss
        // chance down to its floor of 0.08.
        for (var l = 1u; l <= player.PlayerProperty!.Level + 60; l++) p.Level = l;
        p.Hit = 1000 - p.Hit;
        // Takes crit to zero, since a critical hit would make the damage differ from the one asked
        // for.
        p.Crit = -p.Crit;
        // Armour is subtracted from attack, so armour plus the wanted damage leaves exactly that
        // damage. The block's own attack is taken off because the setter adds.
        p.Attack = player.PlayerProperty.Armor + damage - p.Attack;
        return p;
    }

    /// <summary>Hits the player until one hit lands (a hit can miss), as an enemy's attack does.</summary>
    internal static void Hit(FightPlayFixture fight, int damage)
    {
        var player = fight.Player;
        var before = player.CurrentHp;
        // Stops at the first change of HP, so only one blow counts. With a miss chance of 0.08,
        // fifty misses in a row are practically impossible.
        for (var i = 0; i < 50 && player.CurrentHp == before; i++) player.OnUpdateCollsionDamage(Attacker(player, damage), player.PlayerPrefab!.Transform);
        // Also fails when no blow landed, and confirms that HP is not held at zero on a lethal
        // hit.
        Assert.Equal(before - damage, player.CurrentHp);
    }

    [Fact]
    public void A_hit_takes_hp_shows_its_number_and_a_lethal_one_leaves_a_body_that_stands_and_does_nothing()
    {
        using var fight = new FightPlayFixture();
        var player = fight.Player;
        Assert.Equal(player.MaxHp, player.CurrentHp);
        Hit(fight, 30);
        fight.Driver.Frame();
        Assert.Contains(fight.Driver.Runtime.Scenes.FindComponents<Label>(), l => l.Text == "-30");
        Assert.Equal((player.MaxHp - 30f) / player.MaxHp, player.HpImage!.FillAmount, 4);

        // The blow exceeds the HP left by 100. HP keeps the surplus as -100, while the bar stops
        // at 0.
        Hit(fight, player.CurrentHp + 100);
        Assert.Equal(-100, player.CurrentHp);
        Assert.Equal(0, player.HpImage.FillAmount);
        fight.Driver.Wait(0.3);
        // Kept to compare at the end: the same box must still be the current one after the key
        // presses.
        var box = TipsObject.Instance;
        Assert.NotNull(box);
        Assert.True(fight.Driver.Sees("看影像复活"));
        // Held keys and skill keys do nothing for the dead, and no second offer comes.
        var at = player.PlayerPrefab!.Transform.Position;
        var mp = player.CurrentMp;
        fight.Driver.Key(Key.D, 0.5);
        fight.Driver.Key(Key.J);
        fight.Driver.Key(Key.H);
        Assert.Equal(at, player.PlayerPrefab.Transform.Position);
        Assert.Equal(mp, player.CurrentMp);
        Assert.Equal(-100, player.CurrentHp);
        Assert.False(fight.Controls.SpeedBtn!.IsInteractable);
        Assert.Equal(box, TipsObject.Instance);
        Assert.Equal("Die", player.PlayerAnima!.CurrentState);
    }

    /// <summary>
    /// The summary pane opens between 2.5 and 3 seconds after the refusal, and the waits bracket
    /// that moment: 0.3 + 2.2 is still too early, another 0.5 is enough.
    /// </summary>
    [Fact]
    public void A_refused_revive_ends_in_one_defeat_and_a_later_victory_changes_nothing()
    {
        using var fight = new FightPlayFixture();
        var player = fight.Player;
        // Exactly the HP left, so the player falls at 0 and not only below it.
        Hit(fight, player.CurrentHp);
        fight.Driver.Wait(0.3);
        fight.Driver.Click("就此作罢");
        fight.Driver.Wait(0.3);
        Assert.False(fight.Driver.Sees("看影像复活"));
        // A victory reported while the defeat is still pending must not replace it.
        player.OnShowSummartPane(false, true);
        fight.Driver.Wait(2.2);
        Assert.False(player.SummaryPane!.ActiveSelf);
        fight.Driver.Wait(0.5);
        Assert.True(player.SummaryPane.ActiveSelf);
        Assert.False(player.bSuccess);
        // Reported once more with the pane open; the wait of 3 seconds outlasts the pane's delay,
        // so a late change would show.
        player.OnShowSummartPane(false, true);
        fight.Driver.Wait(3);
        Assert.False(player.bSuccess);
    }

    [Fact]
    public void Clearing_the_end_room_wins_once_and_a_death_after_it_offers_no_revive()
    {
        using var fight = new FightPlayFixture();
        var player = fight.Player;
        var end = fight.Generator.EndRoom!.GetComponentInChildren<BuildFightTileMap>()!;
        end.OnClearCurMapEnemy();
        fight.Driver.Wait(1);
        // The death falls between the victory and its summary pane. The blow still takes HP, yet
        // the outcome is already settled.
        Hit(fight, player.CurrentHp + 5);
        fight.Driver.Wait(2);
        // The instance may be null, destroyed or hidden; only a box that is alive and showing
        // counts as an offer.
        Assert.Null(TipsObject.Instance is { IsDestroyed: false } box && box.Owner.ActiveInHierarchy ? box : null);
        Assert.True(player.SummaryPane!.ActiveSelf);
        Assert.True(player.bSuccess);
    }

    [Theory]
    [InlineData(JoyStickType.left)]
    [InlineData(JoyStickType.right)]
    public void The_keys_hold_the_knob_and_the_pointer_drags_it_on_its_circle_on_either_side(JoyStickType hand)
    {
        using var fight = new FightPlayFixture(hand: hand);
        var controls = fight.Controls;
        var shown = hand == JoyStickType.left ? fight.Player.LeftJoyStick! : fight.Player.RightJoyStick!;
        var hidden = hand == JoyStickType.left ? fight.Player.RightJoyStick! : fight.Player.LeftJoyStick!;
        Assert.True(shown.ActiveInHierarchy);
        Assert.False(hidden.ActiveInHierarchy);
        Assert.Equal(shown, controls.Owner);
        var knob = controls.JoyMovePre!.Owner.GetComponent<UIRect>()!;
        // A key stays down until it is set to false, so D is still held when Up joins it below.
        fight.Driver.Frame(i => i.SetKey(Key.D, true));
        Assert.Equal(new Vector2(1, 0), controls.MoveVec);
        Assert.Equal(74, knob.AnchoredPosition.X, 3);
        fight.Driver.Frame(i => i.SetKey(Key.Up, true));
        // The diagonal is normalised: each axis is about 0.707 and not 1, so walking diagonally is
        // no faster.
        Assert.Equal(1, controls.MoveVec.Length(), 4);
        Assert.True(controls.MoveVec.X > 0.7f && controls.MoveVec.Y > 0.7f);
        fight.Driver.Frame(i => { i.SetKey(Key.D, false); i.SetKey(Key.Up, false); });
        Assert.Equal(Vector2.Zero, controls.MoveVec);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);

        // Taken while the knob rests at its centre, so both drags start from the same point.
        var centre = UIPoint.CenterOnScreen(knob);
        // The knob's circle has a radius of 74. A drag of 100 is held at 74 and gives full speed,
        // and one of 37 gives 37 / 74 = 0.5.
        foreach (var (by, expected) in new[] { (100f, 1f), (37f, 0.5f) })
        {
            fight.Driver.Frame(i => i.MovePointer(centre));
            fight.Driver.Frame(i => i.SetPointerHeld(true));
            fight.Driver.Frame(i => i.MovePointer(centre + new Vector2(by, 0)));
            fight.Driver.Frame();
            Assert.Equal(expected, controls.MoveVec.X, 2);
            Assert.Equal(0, controls.MoveVec.Y, 2);
            Assert.Equal(Math.Min(by, 74), knob.AnchoredPosition.X, 1);
            fight.Driver.Frame(i => i.SetPointerHeld(false));
            fight.Driver.Frame();
            Assert.Equal(Vector2.Zero, controls.MoveVec);
        }
        // A click on the shown group's button strikes as its key does.
        var mp = fight.Player.CurrentMp;
        // The path includes the shown group's name, so the button found belongs to that hand's
        // joystick.
        fight.Driver.Click($"{fight.Player.Owner.Name}/{FightPlayerInfo.PopupCanvasName}/{shown.Name}/{JoyStickMovePlayer.SpeedButtonName}");
        Assert.True(controls.SpeedClick);
        Assert.Equal(mp - controls.SpeedMp, fight.Player.CurrentMp);
        // The held knob walks the body.
        var from = fight.Player.PlayerPrefab!.Transform.Position;
        fight.Driver.Key(Key.A, 0.5);
        Assert.True(fight.Player.PlayerPrefab.Transform.Position.X < from.X - 1.5f);
        Assert.Equal(fight.Player.FlipEulerAngles, fight.Player.PlayerPrefab.Transform.LocalEuler);
    }

    [Fact]
    public void A_skill_key_costs_mp_cools_down_with_one_decimal_and_waits_for_enough_mp()
    {
        using var fight = new FightPlayFixture();
        var player = fight.Player;
        var controls = fight.Controls;
        // The template has to be registered before the strike, because the skill is created by the
        // name set in SpeedName. The list fills as launched objects start.
        var launched = LaunchRecorder.Install(fight.Driver.Runtime);
        controls.SpeedName = LaunchRecorder.Key;
        controls.SpeedMp = 30;
        controls.SpeedED = 3;
        var mp = player.CurrentMp;
        fight.Driver.Key(Key.J);
        Assert.Equal(mp - 30, player.CurrentMp);
        var shot = Assert.Single(launched);
        Assert.Equal(controls.SpeedInfo.SkillName, shot.info.SkillName);
        Assert.Equal(player.PlayerPrefab!.Transform.Position.Y + 1, shot.at.Y, 1);
        var text = controls.SpeedTimer!.GetComponentInChildren<Label>()!;
        // One digit, a point and one decimal, which suits the cooldown of 3 seconds.
        Assert.Matches(@"^\d\.\d$", text.Text);
        // Pressed during the cooldown, so nothing more may be launched.
        fight.Driver.Key(Key.J);
        Assert.Single(launched);
        fight.Driver.Wait(3);
        Assert.True(controls.SpeedBtn!.IsInteractable);
        Assert.False(controls.SpeedTimer.ActiveSelf);

        // One short of the cost of 30, with the cooldown over, so only the lack of MP can hold the
        // skill back.
        player.CurrentMp = 29;
        fight.Driver.Frame();
        Assert.False(controls.SpeedBtn.IsInteractable);
        fight.Driver.Key(Key.J);
        Assert.Single(launched);
        Assert.Equal(29, player.CurrentMp);
    }

    [Fact]
    public void The_auto_attack_launches_the_moves_skill_every_cooldown()
    {
        using var fight = new FightPlayFixture();
        var launched = LaunchRecorder.Install(fight.Driver.Runtime);
        fight.Player.NormalSkillName = LaunchRecorder.Key;
        fight.Player.NormalAttackMaxTimer = 1;
        fight.Driver.Wait(4.6);
        // Each strike lands a moment into the attack clip, after its wind-up, one cooldown after the one before.
        Assert.InRange(launched.Count, 4, 5);
        // A strike may come up to 0.05 seconds late, three frames at sixty a second, but hardly
        // early.
        for (var i = 1; i < launched.Count; i++) Assert.InRange(launched[i].time - launched[i - 1].time, 0.99, 1.05);
    }

    [Fact]
    public void The_recovery_key_heals_up_to_the_maximum_and_an_empty_slot_is_no_error()
    {
        // Each fight is disposed before the next is made, because the game is reached through
        // static instances.
        using (var fight = new FightPlayFixture())
        {
            var player = fight.Player;
            Assert.Equal(80, player.HpReValue);
            Hit(fight, 50);
            fight.Driver.Key(Key.H);
            // Healing 80 after a loss of 50 would overshoot by 30, so HP stops at the maximum.
            Assert.Equal(player.MaxHp, player.CurrentHp);
            Assert.False(fight.Controls.RecoverBtn!.IsInteractable);
            fight.Driver.Wait(10.1);
            Assert.True(fight.Controls.RecoverBtn.IsInteractable);
        }
        using (var bare = new FightPlayFixture(withRecovery: false))
        {
            var player = bare.Player;
            Assert.Equal(0, player.HpReValue);
            Hit(bare, 50);
            bare.Driver.Key(Key.H);
            Assert.Equal(player.MaxHp - 50, player.CurrentHp);
            Assert.False(bare.Controls.RecoverBtn!.IsInteractable);
        }
    }

    /// <summary>
    /// 30021 is a percentage of the maximum, 20 of 500 being 100, and 30020 a fixed amount. Entries
    /// do not add up: the later replaces the earlier, and a negative amount becomes 0.
    /// </summary>
    [Theory]
    [InlineData("30021:20", 500, 100)]
    [InlineData("30020:80", 500, 80)]
    [InlineData("30020:80;30021:50", 500, 250)]
    [InlineData("30021:50;30020:80", 500, 80)]
    [InlineData("30020:-5", 500, 0)]
    [InlineData("", 500, 0)]
    public void The_recovery_amount_is_the_items_last_recovery_entry(string attr, int hp, int amount) =>
        Assert.Equal(amount, FightPlayerInfo.RecoveryAmount(attr, hp));

    /// <summary>
    /// Tenths are rounded up, so 0.04 still reads 0.1 and 0.0 appears only when no time is left.
    /// </summary>
    [Theory]
    [InlineData(3f, "3.0")]
    [InlineData(2.41f, "2.5")]
    [InlineData(0.04f, "0.1")]
    [InlineData(0f, "0.0")]
    [InlineData(-1f, "0.0")]
    public void The_cooldown_shows_the_seconds_left_with_one_decimal(float left, string text) =>
        Assert.Equal(text, JoyStickMovePlayer.CooldownText(left));

    [Fact]
    public void Walking_moves_the_body_evenly_every_frame_though_physics_steps_fifty_times_a_second()
    {
        using var fight = new FightPlayFixture();
        var body = fight.Player.PlayerPrefab!.Transform;
        fight.Driver.Frame(i => i.SetKey(Key.S, true));
        // Lets the walk get going before it is measured.
        fight.Driver.Wait(0.2);
        var steps = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            var y = body.Position.Y;
            fight.Driver.Frame();
            // S walks down, towards smaller Y, so the earlier value less the later is positive.
            steps.Add(y - body.Position.Y);
        }
        fight.Driver.Frame(i => i.SetKey(Key.S, false));
        var perFrame = fight.Player.MoveSpeed / 60;
        // Moving only on physics steps would leave about ten of sixty frames with no movement at
        // all, and those zeros would fall below the lower bound.
        Assert.All(steps, s => Assert.InRange(s, perFrame * 0.8f, perFrame * 1.2f));
    }
}
