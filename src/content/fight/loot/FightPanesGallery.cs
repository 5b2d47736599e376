using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Loot;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The fight's loot parts as the gallery pictures them over a room of the town: the task plate with a task just
/// finished and the boss banner mid-sweep, the quit pane with its loot, and the summary of a victory and a defeat.
/// </summary>
public static class FightPanesGallery
{
    public static IEnumerable<GameEntry.Screen> Screens() =>
    [
        new("fight-tasks-banner", FightRoomGallery.Key, r => Over(r, p => Tasks(r, p))),
        new("fight-quit", FightRoomGallery.Key, r => Over(r, p =>
        {
            Loot(p, 9);
            p.QuitFightPane?.SetActive(true);
        })),
        new("fight-summary-victory", FightRoomGallery.Key, r => Over(r, p => Summary(r, p, won: true, items: 11))),
        new("fight-summary-defeat", FightRoomGallery.Key, r => Over(r, p => Summary(r, p, won: false, items: 0))),
    ];

    // The room gallery's map with a fight canvas that carries only the loot parts.
    static void Over(Runtime runtime, Action<FightPlayerInfo> show)
    {
        FightRoomGallery.ChooseMap(runtime, MapLevelType.MangShanZhen);
        runtime.Scenes.Load(FightRoomGallery.Key);
        FightPlayerInfo player;
        using (runtime.Building())
        {
            var canvas = Kit.Screen("FightCanvas", 5);
            player = canvas.AddComponent(new FightPlayerInfo { MaxHp = 100 });
            FightPanes.AddTo(canvas, player);
        }
        player.CurrentHp = player.MaxHp;
        for (var i = 0; i < 10; i++) runtime.Frame(1 / 60.0);
        show(player);
    }

    static void Loot(FightPlayerInfo player, int count)
    {
        var data = LoadDataManager.Instance!;
        var kinds = new[] { ItemType.Equipment, ItemType.ItemGoods, ItemType.DanYao, ItemType.LingBao };
        for (var i = 0; i < count; i++)
        {
            var rows = data.GetRange(kinds[i % kinds.Length]) ?? [];
            if (rows.Count == 0) continue;
            var item = rows[(i * 7) % rows.Count];
            item.ItemNum = 1 + i % 3;
            player.allItems.Add(item);
        }
        var stones = data.FindItemDataWithId(5001);
        stones.ItemNum = 348;
        player.allItems.Insert(0, stones);
    }

    static void Summary(Runtime runtime, FightPlayerInfo player, bool won, int items)
    {
        if (items > 0) Loot(player, items);
        player.bSuccess = won;
        player.SummaryPane?.SetActive(true);
        for (var i = 0; i < 90; i++) runtime.Frame(1 / 60.0);
    }

    static void Tasks(Runtime runtime, FightPlayerInfo player)
    {
        FightRoomGenerator.Instance?.OnInitialzedTaskPane();
        runtime.Frame(1 / 60.0);
        var rows = player.MapTasksPane!.Owner.Children.Select(c => c.GetComponent<FightMapTaskItem>()!).ToList();
        rows[0].CurTaskNumber = Math.Max(1, rows[0].CurTaskMaxNum / 3);
        rows[1].CurTaskNumber = rows[1].CurTaskMaxNum;
        rows[2].CurTaskNumber = 2;
        for (var i = 0; i < 50; i++) runtime.Frame(1 / 60.0);
        SupEnemyNameLine.Instance?.OnSetEnemyName("雄鸡将军");
        for (var i = 0; i < 40; i++) runtime.Frame(1 / 60.0);
    }
}
