/*
 * Checks that a hit spark is reused from its pool and starts bright again, by showing one, letting
 * it run out and showing another at the same place.
 */
using Cloudstep.Content.Fight.Player;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

/// <summary>The flash of a blow that lands on the player.</summary>
public sealed class HitSparkTests
{
    [Fact]
    public void A_spark_shown_again_from_its_pool_bursts_afresh()
    {
        using var fight = new FightPlayFixture();
        var body = fight.Player.PlayerPrefab!.Transform;
        ToolsUtil.OnShowHitPrafab(body, body.Position);
        fight.Driver.Frame();
        var first = Assert.Single(Showing(fight));

        fight.Driver.Wait(1);
        // The first spark must be gone by now, or the next call could not take it from the pool.
        Assert.Empty(Showing(fight));
        ToolsUtil.OnShowHitPrafab(body, body.Position);
        fight.Driver.Frame();
        var again = Assert.Single(Showing(fight));
        Assert.Same(first, again);
        Assert.True(again.Spark!.Tint.Alpha > 250, "a spark shown again starts bright");
    }

    static List<HitSparkLook> Showing(FightPlayFixture fight) =>
        [.. fight.Driver.Runtime.Scenes.FindComponents<HitSparkLook>().Where(static s => s.Owner.ActiveInHierarchy)];
}
