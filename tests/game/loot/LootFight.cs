using Cloudstep.Content.Fight.Loot;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Game.Combat;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>A generated map of the town with a fight canvas that carries the loot parts and a living player.</summary>
public sealed class LootFight : IDisposable
{
    public readonly FightMapFixture Map;
    public readonly FightPlayerInfo Player;

    public LootFight(int seed, Action<Runtime>? before = null)
    {
        Map = new FightMapFixture(seed, before: before);
        // The map's own fight canvas carries the loot parts; a bare one is made only where the map made none.
        if (FightPlayerInfo.Instance is { } own) Player = own;
        else
            using (Runtime.Building())
            {
                var canvas = Kit.Screen("FightCanvas", 5);
                Player = canvas.AddComponent(new FightPlayerInfo());
                FightPanes.AddTo(canvas, Player);
            }
        Player.MaxHp = 100;
        Player.CurrentHp = Player.MaxHp;
        Map.Driver.Frame();
        Map.Driver.Frame();
    }

    public Runtime Runtime => Map.Runtime;

    public List<FightMapTaskItem> Rows => [.. Player.MapTasksPane!.Owner.Children.Select(c => c.GetComponent<FightMapTaskItem>()!)];

    public void Dispose() => Map.Dispose();
}
