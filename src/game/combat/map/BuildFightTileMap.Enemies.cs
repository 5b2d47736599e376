using System.Collections;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Paths;

namespace Cloudstep.Game;

public sealed partial class BuildFightTileMap
{
    void OnBuildCurMapEnemy(MapLevelType MapType, string? MapEnemyList)
    {
        var regular = new List<Template>();
        ToolsUtil.GetMapTypeNoneEnemyResource(MapType, regular);
        foreach (var template in regular)
        {
            var enemy = AllEnemyObject is null ? template.Instantiate() : template.Instantiate(AllEnemyObject);
            Mark(enemy);
            enemy.SetActive(false);
        }
        if (!string.IsNullOrEmpty(MapEnemyList) && ResoureMgr.Instance.LoadAsset<EnemyList>(MapEnemyList) is { } special
            && special.m_Enemylists.Count > 0)
        {
            var pick = special.m_Enemylists[Math.Min(RandomHelper.GetRandomint(0, special.m_Enemylists.Count), special.m_Enemylists.Count - 1)];
            EtileOrBossEnemy = pick.Instantiate();
            Mark(EtileOrBossEnemy);
            EtileOrBossEnemy.SetActive(false);
        }
        EnemyNumber = AllEnemyObject?.Children.Count ?? 0;
    }

    // The marker learns its room and its table row, so the enemy's own work finds both.
    void Mark(SceneObject enemy)
    {
        if (enemy.GetComponent<EnemySpawnMarker>() is not { } marker) return;
        marker.Room = this;
        var table = LoadDataManager.Instance?.AllEnemyInfoData;
        if (table is not null)
            foreach (var row in table)
                if (row.EnemyID == marker.EnemyID)
                {
                    marker.Info = row;
                    break;
                }
    }

    void OnSetEnemyPos()
    {
        var p = Transform.Position;
        if (EtileOrBossEnemy is not null) EtileOrBossEnemy.Transform.Position = p + new Vector3(0, 1, 0);
        if (AllEnemyObject is null) return;
        var random = Runtime.Random;
        foreach (var enemy in AllEnemyObject.Children)
        {
            var x = random.Range(p.X - XBound, p.X + XBound);
            var y = random.Range(p.Y - YBound, p.Y + YBound);
            if (PathGraphs.Current.GetNearest(new Vector2(x, y)) is { Walkable: true })
                enemy.Transform.Position = new Vector3(x, y, 0);
        }
    }

    /// <summary>Wakes the room's enemies; called each time the player comes into the room.</summary>
    public void OnActiveAllEnemys() => StartRoutine(OnActiveAllEnemy());

    IEnumerator OnActiveAllEnemy()
    {
        yield return Wait.Seconds(ActivateDelay);
        if (AllEnemyObject is null || AllEnemyObject.Children.Count == 0) yield break;
        foreach (var enemy in AllEnemyObject.Children.ToList()) Wake(enemy);
        if (CurRoomType == RoomAttrType.Elite)
        {
            if (EtileOrBossEnemy is not null) Wake(EtileOrBossEnemy);
            yield break;
        }
        if (CurRoomType != RoomAttrType.End || EtileOrBossEnemy is null) yield break;
        Runtime.Time.Scale = 0;
        yield return Wait.RealSeconds(BossPause);
        if (EtileOrBossEnemy is not null) Wake(EtileOrBossEnemy);
        Runtime.Time.Scale = 1;
    }

    void Wake(SceneObject enemy)
    {
        if (enemy.GetComponent<EnemySpawnMarker>() is { } marker)
        {
            marker.MapCenter = new Vector2(Transform.Position.X, Transform.Position.Y);
            marker.Bound = new Vector2(XBound, YBound);
        }
        enemy.SetActive(true);
    }

    /// <summary>One of the room's enemies has died.</summary>
    public void OnEnemyDead(SceneObject enemy)
    {
        if (enemy == EtileOrBossEnemy)
        {
            EtileOrBossEnemy = null;
            EnemyNumber = EnemyNumber;
        }
        else EnemyNumber -= 1;
    }

    /// <summary>Opens the portals and perhaps leaves a chest.</summary>
    public void OnClearCurMapEnemy()
    {
        cleared = true;
        Owner.GetComponentInParent<CreateBaseRoom>()?.OnUpdatePortalState();
        if (Runtime.Random.Range(0f, 100f) < ChestChance) ResoureMgr.Instance.Instantiate(FightTilePrefab.TreasureBox);
        if (CurRoomType == RoomAttrType.End) FightPlayerInfo.Instance?.OnShowSummartPane(false, true);
    }
}
