using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Tiles;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>The floor and overlay tiles of a map type; other types get none.</summary>
    public static void GetMapTypeRuleResource(MapLevelType MapType, out RuleTile? BroundTileAftr, out RuleTile? BroundTileBefore)
    {
        var (after, before) = MapType switch
        {
            MapLevelType.MangShanZhen => (FightTilePrefab.MangShanZhenGround, FightTilePrefab.MangShanZhenGroundAfter),
            MapLevelType.HeiFengShan => (FightTilePrefab.HeiFengShanGround, FightTilePrefab.HeiFengShanGroundAfter),
            MapLevelType.JingLingChanYuan => (FightTilePrefab.JingLingChanYuanGround, FightTilePrefab.JingLingChanYuanGroundAfter),
            MapLevelType.CangZhouGuiYu => (FightTilePrefab.CangZhouGuiYuGround, FightTilePrefab.CangZhouGuiYuGroundAfter),
            MapLevelType.WuLingZon => (FightTilePrefab.WuLingZonGround, FightTilePrefab.WuLingZonGroundAfter),
            MapLevelType.BuTianGe => (FightTilePrefab.BuTianGeGround, FightTilePrefab.BuTianGeGroundAfter),
            MapLevelType.XuMiShan => (FightTilePrefab.XuMiShanGround, FightTilePrefab.XuMiShanGroundAfter),
            _ => ("", ""),
        };
        BroundTileAftr = Load<RuleTile>(after);
        BroundTileBefore = Load<RuleTile>(before);
    }

    /// <summary>The plain, collider and big collider barrier tiles of a map type; the later maps have only the plain one.</summary>
    public static void GetMapTypeBarrierResource(MapLevelType MapType, out RandomObjectTile? ruleTile, out RandomObjectTile? RandomTile, out RandomObjectTile? BigRandomTile)
    {
        var (plain, collider, big) = MapType switch
        {
            MapLevelType.MangShanZhen => (FightTilePrefab.MangShanZhenBarrier, FightTilePrefab.MangShanZhenColiderBarrier, FightTilePrefab.MangShanZhenBigColiderBarrier),
            MapLevelType.HeiFengShan => (FightTilePrefab.HeiFengShan, "", ""),
            MapLevelType.JingLingChanYuan => (FightTilePrefab.JingLingChanYuan, "", ""),
            MapLevelType.CangZhouGuiYu => (FightTilePrefab.CangZhouGuiYu, "", ""),
            MapLevelType.WuLingZon => (FightTilePrefab.WuLingZon, "", ""),
            MapLevelType.BuTianGe => (FightTilePrefab.BuTianGe, "", ""),
            MapLevelType.XuMiShan => (FightTilePrefab.XuMiShan, "", ""),
            _ => ("", "", ""),
        };
        ruleTile = Load<RandomObjectTile>(plain);
        RandomTile = Load<RandomObjectTile>(collider);
        BigRandomTile = Load<RandomObjectTile>(big);
    }

    /// <summary>The key of a map type's regular-enemy list; empty for a type without one.</summary>
    public static string NoneEnemyKey(MapLevelType MapType) => MapType switch
    {
        MapLevelType.MangShanZhen => FightEnemyPrefab.ManShanZhenNoneEnemy,
        MapLevelType.HeiFengShan => FightEnemyPrefab.HeiFengShanNoneEnemy,
        MapLevelType.JingLingChanYuan => FightEnemyPrefab.JingLingChanYuanNoneEnemy,
        MapLevelType.CangZhouGuiYu => FightEnemyPrefab.CangZhouGuiYuNoneEnemy,
        MapLevelType.WuLingZon => FightEnemyPrefab.WuLingZonNoneEnemy,
        MapLevelType.BuTianGe => FightEnemyPrefab.BuTianGeNoneEnemy,
        MapLevelType.XuMiShan => FightEnemyPrefab.XuMiShanNoneEnemy,
        _ => "",
    };

    /// <summary>Appends the map type's regular enemy templates, in list order; an empty list is logged and adds nothing.</summary>
    public static void GetMapTypeNoneEnemyResource(MapLevelType MapType, List<Template> EnemyList)
    {
        var key = NoneEnemyKey(MapType);
        if (key.Length == 0) return;
        var list = Load<EnemyList>(key);
        if (list is null)
        {
            // A map whose enemies are not made yet is walked without them.
            Runtime.Current?.Log.Warning("No enemy list under " + key + ".");
            return;
        }
        if (list.m_Enemylists.Count == 0)
        {
            Runtime.Current?.Log.Error("The File failed ," + key + " is Empty!");
            return;
        }
        EnemyList.AddRange(list.m_Enemylists);
    }

    static T? Load<T>(string key) where T : class => key.Length == 0 ? null : ResoureMgr.Instance.LoadAsset<T>(key);
}
