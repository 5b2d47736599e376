using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>The loot as the gallery pictures it: an opened chest in a cleared room of the town with its drops glowing around it.</summary>
public static class FightLootGallery
{
    public static IEnumerable<GameEntry.Screen> Screens() => [new("fight-loot", FightRoomGallery.Key, Chest)];

    static readonly StepsType[] Grades = [StepsType.RenDownSteps, StepsType.RenJiSteps, StepsType.DIUpSteps, StepsType.TianCenterSteps, StepsType.TianJiSteps];

    static void Chest(Runtime runtime)
    {
        FightRoomGallery.ChooseMap(runtime, MapLevelType.MangShanZhen);
        runtime.Scenes.Load(FightRoomGallery.Key);
        new SceneObject("Reward") { Tag = ToolsUtil.RewardTag };
        for (var i = 0; i < 10; i++) runtime.Frame(1 / 60.0);
        if (FightRoomGenerator.Instance is not { } generator || generator.RoomList.Count == 0) return;
        var room = generator.RoomList[0].Owner.GetComponentInChildren<BuildFightTileMap>()!;
        if (room.AllEnemyObject is { } enemies) foreach (var enemy in enemies.Children) enemy.SetActive(false);
        foreach (var canvas in runtime.Scenes.FindComponents<Platform.UI.Canvas>())
            if (canvas.Owner.CompareTag(CreateHealthyUI.CanvasTag)) canvas.Owner.SetActive(false);
        // The room is cleared until it leaves a chest, which stands where the room puts it.
        for (var i = 0; i < 60 && runtime.Scenes.FindComponent<BaoXiangReward>() is null; i++) room.OnClearCurMapEnemy();
        if (runtime.Scenes.FindComponent<BaoXiangReward>() is not { } chest) return;
        var at = chest.Transform.Position;
        // Drops of five grades lie about the open chest.
        var data = LoadDataManager.Instance!;
        var items = (data.GetRange(ItemType.Equipment) ?? []).Take(Grades.Length).ToList();
        for (var i = 0; i < items.Count; i++)
        {
            var drop = ResoureMgr.Instance.Instantiate(GamesPrefab.DropItem)!;
            drop.GetComponent<RewardControl>()!.OnSetCurRewardItem(items[i] with { StepsType = Grades[i] });
            var angle = MathF.PI * (0.15f + 0.7f * i / (items.Count - 1));
            drop.Transform.Position = at + new Vector3(-MathF.Cos(angle) * 1.9f, MathF.Sin(angle) * 0.6f - 0.9f, 0);
        }
        for (var i = 0; i < 100; i++) runtime.Frame(1 / 60.0);
        if (runtime.Scenes.FindComponent<Camera2D>() is { } camera) camera.Transform.Position = at + new Vector3(0, 0.3f, 0);
    }
}
