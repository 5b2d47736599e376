using System.Numerics;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Skills;

public sealed class SkillAimTests
{
    static readonly Vector2 Right = Vector2.UnitX, Up = Vector2.UnitY;
    const float Speed = 6;

    static void Near(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    // Fan of three from an unrotated console: the target's direction, the fan angle, then each child's
    // angle and velocity (x, y per child).
    public static TheoryData<float, float, float, float[], float[]> Fans => new()
    {
        // Target nearly level to the right: the first child aims straight at it at half the distance a second.
        { 5, 0.3f, 3.43f, [3.43f, 18.43f, 348.43f], [2.5f, 0, 3.24f, 1.05f, 4.81f, -1.02f] },
        // No target: the first child would stand still; it flies along 0° at the template's speed instead.
        { 0, 0, 0, [0, 15, 345], [Speed, 0, 3.86f, 1.04f, 3.86f, -1.04f] },
        // Target straight to the left: 1 / sin(180°) is no speed; every child keeps the formula elsewhere.
        { -5, 0.2f, 177.71f, [177.71f, 192.71f, 162.71f], [-2.5f, 0, -4.81f, -1.02f, -3.24f, 1.05f] },
        // Target close by: half the distance a second would crawl; the first child flies at the template's speed.
        { 0.6f, 0.1f, 9.46f, [9.46f, 24.46f, 354.46f], [5.92f, 0.99f, 2.46f, 1.09f, 9.57f, -1.01f] },
        // Target plumb above: the first child flies up at half the distance.
        { 0.2f, 4, 87.14f, [87.14f, 102.14f, 72.14f], [0, 2, -1.02f, 4.81f, 1.05f, 3.24f] },
        // Target down and to the right: the quadrant below flips the up part.
        { 3, -3, 315, [315, 330, 300], [1.41f, -1.41f, 2, -1.15f, 1.15f, -2] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void A_fan_spreads_its_children_and_every_child_flies(float dx, float dy, float angle, float[] angles, float[] velocities)
    {
        var fan = SkillAim.FanAngle(Right, new Vector2(dx, dy));
        Assert.Equal(angle, fan, 0.01f);
        var childAngles = Enumerable.Range(0, 3).Select(i => SkillAim.ChildAngle(i, fan, 15)).ToArray();
        for (var i = 0; i < 3; i++) Assert.Equal(angles[i], childAngles[i], 0.01f);
        var got = SkillAim.FanVelocities(Right, Up, new Vector2(dx, dy), childAngles, Speed);
        for (var i = 0; i < 3; i++)
        {
            Near(new Vector2(velocities[2 * i], velocities[2 * i + 1]), got[i]);
            Assert.True(SkillAim.Sane(got[i]), $"child {i} flies at {got[i]}");
        }
    }

    [Fact]
    public void A_fan_child_at_half_a_turn_flies_along_its_angle_at_the_templates_speed()
    {
        // A target 15° below the left: the lower child points straight left, where 1 / sin(c) is millions or tens.
        var target = new Vector2(-5, -5 * MathF.Tan(15 * MathF.PI / 180));
        var angle = SkillAim.FanAngle(Right, target);
        float[] angles = [.. Enumerable.Range(0, 3).Select(i => SkillAim.ChildAngle(i, angle, 15))];
        Assert.Equal(180, angles[2], 0.05f);
        var got = SkillAim.FanVelocities(Right, Up, target, angles, Speed);
        Near(SkillAim.Along(angles[2], Speed), got[2]);
        Near(new Vector2(-Speed, 0), got[2], 0.05f);
        Assert.All(got, v => Assert.True(SkillAim.Sane(v), $"{v}"));
    }

    // The angle in the plane from one point to another, as a turn about z.
    public static TheoryData<float, float, float> Angles => new()
    {
        { 3, 0, 0 },
        { 0, 3, 90 },
        { -3, 0, 180 },
        { 0, -3, 270 },
        { 2, 2, 45 },
        { -2, -2, 225 },
        { 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void The_angle_to_a_target_is_its_direction_in_the_plane(float dx, float dy, float degrees)
    {
        var from = new Vector2(40, -12);
        Assert.Equal(degrees, SkillAim.AngleInPlane(from, from + new Vector2(dx, dy)), 0.01f);
    }

    [Fact]
    public void Travel_is_counted_from_the_launch_point_wherever_the_room_lies()
    {
        // Launched 40 units from the origin and flown 10 across the line to it: the distance to the origin hardly changes.
        var launch = new Vector2(40, 0);
        var now = new Vector2(39.2f, 9.97f);
        Assert.True(MathF.Abs(now.Length() - launch.Length()) < 1);
        Assert.Equal(10, SkillAim.Travelled(launch, now), 0.05f);
    }
}
