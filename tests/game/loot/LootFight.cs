using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Tests.Game.Combat;

namespace Cloudstep.Tests.Game.Loot;

/// <summary>A generated map of the town with its fight canvas, the loot parts on it, and a living player.</summary>
public sealed class LootFight : IDisposable
{
    const int Hp = 100;
    public readonly FightMapFixture Map;
    public readonly FightPlayerInfo Player;

    public LootFight(int seed)
    {
        Map = new FightMapFixture(seed);
        Player = FightPlayerInfo.Instance!;
        Player.MaxHp = Hp;
        Player.CurrentHp = Hp;
        Map.Driver.Frame();
    }

    public Runtime Runtime => Map.Runtime;

    public List<FightMapTaskItem> Rows => [.. Player.MapTasksPane!.Owner.Children.Select(c => c.GetComponent<FightMapTaskItem>()!)];

    public void Dispose() => Map.Dispose();
}
