using Cloudstep.Content.Fight.Player;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.FightPlayer;

/// <summary>Damage numbers over a crowd: each one that shows can be read.</summary>
public sealed class DamageNumberTests
{
    // As wide as a number of three figures and as high as its line, in world units.
    const float Width = 0.9f, Line = 0.45f;

    [Fact]
    public void Numbers_struck_at_one_spot_stand_apart_come_back_whole_and_a_flood_of_them_leaves_few_showing()
    {
        using var fight = new FightPlayFixture();
        var player = fight.Player;
        var body = player.PlayerPrefab!.Transform;
        for (var i = 0; i < 4; i++) ToolsUtil.OnShowDamagePrafab(body, player.FightUICanvas, 188);
        fight.Driver.Frame();
        var shown = Numbers(fight, "188");
        Assert.Equal(4, shown.Count);
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i].At, shown[j].At);
                Assert.False(MathF.Abs(a.X - b.X) < Width && MathF.Abs(a.Y - b.Y) < Line, $"numbers at {a} and {b} cover each other");
            }

        fight.Driver.Wait(1);
        // Back in its pool, a number shows again as a new one: whole, in its colour, where it was put.
        ToolsUtil.OnShowDamagePrafab(body, player.FightUICanvas, 5);
        fight.Driver.Frame();
        var again = Assert.Single(Numbers(fight, "5"));
        Assert.Contains(again, shown);
        Assert.Equal(255, again.Text!.Color.Alpha);
        Assert.InRange(again.At.Y - body.Position.Y, 0, 2.5f);

        for (var i = 0; i < 40; i++) ToolsUtil.OnShowDamagePrafab(body, player.FightUICanvas, 7);
        fight.Driver.Wait(0.3);
        var legible = Numbers(fight, "7").Count(n => n.Text!.Color.Alpha > 128);
        Assert.InRange(legible, 1, 12);
    }

    static List<DamageNumberLook> Numbers(FightPlayFixture fight, string text) =>
        [.. fight.Driver.Runtime.Scenes.FindComponents<DamageNumberLook>().Where(n => n.Text?.Text == text)];
}
