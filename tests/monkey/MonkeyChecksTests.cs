/*
 * Checks two scans that look for broken values: RecordScan walks a player record, WorldScan the
 * objects and bodies of a running world. Both return null when nothing is wrong, and otherwise a
 * text that begins with where the fault lies. Each test starts from a sound state and breaks one
 * value at a time, so the reported place can be matched to it.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Cloudstep.Playtest.Monkey;
using Xunit;

namespace Cloudstep.Tests.Monkey;

public sealed class MonkeyChecksTests
{
    /// <summary>
    /// The second value is the path the scan must report, or null for a sound record. The first
    /// must match a case of the switch exactly, otherwise the record stays unbroken.
    /// </summary>
    public static TheoryData<string, string?> Records => new()
    {
        { "fresh", null },
        { "wrapped stones", "record.lingshi" },
        { "wrapped purple stones", "record.zishi" },
        { "negative sect currency", "record.SectCurrency" },
        { "negative bag count", "record.myBag[0].ItemNum" },
        { "runaway experience", "record.exp" },
        { "play time not a number", "record.RealTime" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_record_scan_finds_wrapped_balances_negative_counts_and_broken_numbers(string kind, string? faultAt)
    {
        var record = new playerInfo { lingshi = 6000, zishi = 2, myBag = [new Item { Name = "灵石", ItemNum = 3, ItemMaxNum = 99 }] };
        // Gives the scan a nested list with a new SkillInfo to pass through; the fresh row shows
        // that this alone is no fault.
        record.AllSkillList[SkillType.Moves] = [new SkillInfo()];
        switch (kind)
        {
            // 6000 - 6001 wraps round to the greatest value of the unsigned type, and unchecked
            // keeps this from throwing under any build setting.
            case "wrapped stones": record.lingshi = unchecked(record.lingshi - 6001); break;
            case "wrapped purple stones": record.zishi = unchecked(record.zishi - 3); break;
            case "negative sect currency": record.SectCurrency = -40; break;
            case "negative bag count": record.myBag[0] = record.myBag[0] with { ItemNum = -1 }; break;
            // Dividing first keeps the product in range: two thirds of the maximum, so no exact
            // limit value is needed to be caught.
            case "runaway experience": record.exp = ulong.MaxValue / 3 * 2; break;
            case "play time not a number": record.RealTime = float.NaN; break;
        }
        var fault = RecordScan.Fault(record, "record");
        if (faultAt is null) Assert.Null(fault);
        else Assert.StartsWith(faultAt + " = ", fault);
    }

    [Fact]
    public void The_world_scan_finds_a_place_or_a_body_that_is_not_a_number()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        runtime.Scenes.Register("field", _ => { });
        runtime.Scenes.Load("field");
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child");
        child.SetParent(parent);
        var body = new SceneObject("Body").AddComponent<RigidBody>();
        runtime.Frame(1 / 60.0);
        // A sound world must pass first, so that the later reports can only come from the values
        // set below.
        Assert.Null(WorldScan.Fault(runtime));

        child.Transform.LocalPosition = new Vector3(float.NaN, 0, 0);
        Assert.StartsWith("Parent/Child stands at", WorldScan.Fault(runtime));

        // The place has to be mended before the body is broken, or the scan could still report the
        // child. Infinity counts as a fault just as NaN does.
        child.Transform.LocalPosition = Vector3.Zero;
        body.Velocity = new Vector2(float.PositiveInfinity, 0);
        Assert.StartsWith("the body of Body", WorldScan.Fault(runtime));
    }
}
