using Cloudstep.Content.Fight;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Content;

/// <summary>Games run side by side in one process (the tests, the playtest tools): each builds its rooms from its own assets.</summary>
public sealed class RoomTemplatesPerGameTests
{
    [Fact]
    public void A_second_game_started_later_leaves_the_first_its_own_room_and_walls()
    {
        using var first = new Driver(seed: 1) { Output = TextWriter.Null };
        using var second = new Driver(seed: 2) { Output = TextWriter.Null };
        foreach (var game in new[] { first, second, first })
        {
            game.Runtime.Enter();
            Assert.True(game.Runtime.Assets.Templates.TryGet(FightRoomTemplates.BaseRoomKey, out var own));
            Assert.Same(own, FightRoomTemplates.Room);
            Assert.True(game.Runtime.Assets.Templates.TryGet("FightWallFourRoom", out var wall));
            Assert.Same(wall, FightRoomTemplates.Walls.FourRoom);
        }
    }
}
