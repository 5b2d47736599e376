using System.Numerics;
using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Content.Fight.Player;

/// <summary>The fight as the gallery pictures it: a character in the mountain town, hurt, striking, among its enemies.</summary>
public static class FightGallery
{
    const int RecoveryItem = 2403;

    public static IEnumerable<GameEntry.Screen> Screens() => [new("fight", "login", Settle)];

    // A played character (a Moves skill and a recovery item), the map chosen as the map dialog leaves it, the fight
    // entered; then the first room's enemies wake, the player walks up, takes a blow and strikes back.
    static void Settle(Runtime runtime)
    {
        EnterFight(runtime, MapLevelType.MangShanZhen);
        if (FightPlayerInfo.Instance is not { PlayerPrefab: { } body } player) return;
        Hold(runtime, Key.D, 24);
        Hold(runtime, Key.W, 12);
        player.CurrentHp = player.MaxHp * 5 / 8;
        player.CurrentMp = player.MaxMp * 3 / 5;
        Frames(runtime, 30);
        Press(runtime, Key.J);
        Frames(runtime, 8);
        var room = FightRoomGenerator.Instance?.RoomList[0].Owner.GetComponentInChildren<BuildFightTileMap>();
        var enemy = room?.AllEnemyObject?.Children.FirstOrDefault();
        if (enemy is not null)
        {
            enemy.Transform.Position = body.Transform.Position + new Vector3(2.2f, 0.4f, 0);
            ToolsUtil.OnShowDamagePrafab(enemy.Transform, player.FightUICanvas, 128);
            ToolsUtil.OnShowHitPrafab(enemy.Transform, enemy.Transform.Position + new Vector3(0, 0.5f, 0));
        }
        ToolsUtil.OnShowDamagePrafab(body.Transform, player.FightUICanvas, -35);
        Frames(runtime, 6);
    }

    /// <summary>A played character (a Moves skill and a recovery item) enters <paramref name="map"/> as the map dialog sends it.</summary>
    internal static void EnterFight(Runtime runtime, MapLevelType map)
    {
        FightRoomGallery.ChooseMap(runtime, map);
        var data = LoadDataManager.Instance!;
        data.LoadDataFile();
        data.OnBuildAllSectANDAllSkill();
        var record = StageRecord.Make(data, full: true);
        record.ImageStr = "man-3";
        record.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, data.FindItemDataWithId(RecoveryItem));
        SaveAndLoad.instance!.info = record;
        runtime.Scenes.Load(FightScene.Key);
        Frames(runtime, 20);
    }

    internal static void Frames(Runtime runtime, int count)
    {
        for (var i = 0; i < count; i++)
        {
            runtime.Input.BeginFrame();
            runtime.Frame(1 / 60.0);
        }
    }

    static void Hold(Runtime runtime, Key key, int frames)
    {
        runtime.Input.BeginFrame();
        runtime.Input.SetKey(key, true);
        runtime.Frame(1 / 60.0);
        Frames(runtime, frames);
        runtime.Input.BeginFrame();
        runtime.Input.SetKey(key, false);
        runtime.Frame(1 / 60.0);
    }

    internal static void Press(Runtime runtime, Key key) => Hold(runtime, key, 0);
}
