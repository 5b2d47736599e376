/*
 * Pins the arithmetic of ParentProperty: attribute setters add the assigned amount, clamp the sum
 * and notify listeners of the result, while Level accepts only a single step up and grows four
 * attributes. Bound supplies a block whose changes are recorded through an EventController. At
 * supplies one placed at a chosen level without the growth of the steps below it.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Player;

public sealed class ParentPropertyTests
{
    static (ParentProperty block, List<(string key, int value)> heard) Bound()
    {
        var block = new ParentProperty();
        var heard = new List<(string, int)>();
        var controller = new EventController();
        foreach (var key in new[] { "Attack", "Armor", "Hp", "Mp", "GoldBody", "Lucky" })
            controller.AddListener<int>(key, v => heard.Add((key, v)));
        block.SetEventController(controller);
        return (block, heard);
    }

    [Fact]
    public void Combat_attributes_stop_at_zero_bodies_go_negative_and_both_notify_the_new_value()
    {
        var (block, heard) = Bound();
        block.Attack = 10;
        // 10 - 25 is held at 0 for Attack, while the same sum leaves GoldBody at -15. Lucky
        // changes silently: its key has a listener, yet no entry is expected.
        block.Attack = -25;
        block.GoldBody = 10;
        block.GoldBody = -25;
        block.Lucky = 4;
        Assert.Equal((0, -15, 4), (block.Attack, block.GoldBody, block.Lucky));
        Assert.Equal([("Attack", 10), ("Attack", 0), ("GoldBody", 10), ("GoldBody", -15)], heard);
    }

    [Fact]
    public void Sums_stop_at_the_ends_of_the_range_and_values_below_them_are_exact()
    {
        var block = new ParentProperty { Hp = int.MaxValue - 1, GoldBody = int.MinValue + 1 };
        block.Hp = 5;
        block.GoldBody = -5;
        Assert.Equal((int.MaxValue, int.MinValue), (block.Hp, block.GoldBody));
        // The clamped total is the new starting point; the overshoot of 4 from the addition above
        // is not remembered.
        block.Hp = -3;
        Assert.Equal(int.MaxValue - 3, block.Hp);
    }

    /// <summary>
    /// Steps into 10 and 20 change nothing. The step into 100 doubles attack, armor and mp and
    /// triples hp; the step into 200 triples the first three and multiplies hp by five. The other
    /// rows add: 10, 5, 20, 10 from level 0 and 110, 55, 220, 110 from level 100.
    /// </summary>
    public static TheoryData<uint, int, int, int, int, int, int, int, int> Growth => new()
    {
        // from level, attack, armor, hp, mp before the step, then after it
        { 0, 0, 0, 0, 0, 10, 5, 20, 10 },
        { 9, 7, 7, 7, 7, 7, 7, 7, 7 },
        { 19, 7, 7, 7, 7, 7, 7, 7, 7 },
        { 99, 40, 30, 200, 10, 80, 60, 600, 20 },
        { 100, 1, 1, 1, 1, 111, 56, 221, 111 },
        { 199, 3, 3, 3, 3, 9, 9, 15, 9 },
    };

    [Theory]
    [MemberData(nameof(Growth))]
    public void A_single_step_up_grows_the_block(uint from, int attack, int armor, int hp, int mp, int attack2, int armor2, int hp2, int mp2)
    {
        var block = At(from);
        // These assignments are additions, so they match the row only because At returns a block
        // whose attributes are still zero.
        block.Attack = attack;
        block.Armor = armor;
        block.Hp = hp;
        block.Mp = mp;
        block.Level = from + 1;
        Assert.Equal((from + 1, attack2, armor2, hp2, mp2), (block.Level, block.Attack, block.Armor, block.Hp, block.Mp));
    }

    [Fact]
    public void Other_level_requests_change_nothing()
    {
        var (block, heard) = Bound();
        block.Level = 0;
        block.Level = 2;
        Assert.Equal((0u, 0), (block.Level, block.Hp));
        Assert.Empty(heard);
    }

    [Fact]
    public void Hp_of_a_strong_character_holds_at_the_top_at_level_200()
    {
        var block = At(199);
        block.Hp = 1_000_000_000;
        // Five times 1,000,000,000 passes int.MaxValue; 32-bit wrapping would leave 705,032,704
        // here.
        block.Level = 200;
        Assert.Equal(int.MaxValue, block.Hp);
    }

    static ParentProperty At(uint level)
    {
        var block = new ParentProperty();
        block.Restore("Level", level);
        return block;
    }
}
