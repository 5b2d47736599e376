using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;

namespace Cloudstep.Content.Fight.Player;

/// <summary>
/// Every map as the gallery pictures it in play: a room of regulars in mid-fight, and the End room with its boss
/// awake. The player is carried into the room the way a portal carries it, and fights back with the Moves key.
/// </summary>
public static class MapFightGallery
{
    static readonly MapLevelType[] Maps =
    [
        MapLevelType.MangShanZhen, MapLevelType.HeiFengShan, MapLevelType.JingLingChanYuan, MapLevelType.CangZhouGuiYu,
        MapLevelType.WuLingZon, MapLevelType.XuMiShan, MapLevelType.BuTianGe,
    ];
    // The mask's travel, the boss's banner (on the unscaled clock) and a few exchanges of blows, in frames.
    const int StandFactor = 50, TravelFrames = 90, BannerFrames = 260, FightFrames = 100, StrikeEvery = 25;

    public static IEnumerable<GameEntry.Screen> Screens() =>
        Maps.SelectMany(map => new GameEntry.Screen[]
        {
            new($"fight-{(int)map}-room", "login", runtime => Fight(runtime, map, boss: false)),
            new($"fight-{(int)map}-boss", "login", runtime => Fight(runtime, map, boss: true)),
        });

    static void Fight(Runtime runtime, MapLevelType map, bool boss)
    {
        FightGallery.EnterFight(runtime, map);
        if (FightPlayerInfo.Instance is not { } player || FightRoomGenerator.Instance is not { } generator) return;
        var target = boss
            ? generator.RoomList.FirstOrDefault(r => r.RoomTytpe == RoomAttrType.End)
            : generator.RoomList.FirstOrDefault(r => r.RoomTytpe == RoomAttrType.None) ?? generator.RoomList.ElementAtOrDefault(1);
        var room = target?.Owner.GetComponentInChildren<BuildFightTileMap>(includeInactive: true);
        if (room?.MapBounds is not { } bounds) return;
        // The gallery's character is far below the later maps: it is made to stand long enough to be pictured.
        player.MaxHp *= StandFactor;
        if (player.MaxBlood is { } shown) shown.Text = player.MaxHp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        player.CurrentHp = player.MaxHp;
        // A little way in from the room's middle, so the room's enemies stand around the player.
        player.OnPortalNextMap(room.Transform.Position + new Vector3(-1.5f, -1f, 0), bounds);
        FightGallery.Frames(runtime, TravelFrames);
        if (boss) FightGallery.Frames(runtime, BannerFrames);
        for (var frame = 0; frame < FightFrames; frame += StrikeEvery)
        {
            // The picture is of the fight, not of its end: the player stands the blows it takes here.
            player.CurrentHp = Math.Max(player.CurrentHp, player.MaxHp * 3 / 4);
            FightGallery.Press(runtime, Key.J);
            FightGallery.Frames(runtime, StrikeEvery);
        }
    }
}
