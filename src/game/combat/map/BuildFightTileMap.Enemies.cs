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

    // The enemy learns the room that made it, which it tells of its death.
    void Mark(SceneObject enemy)
    {
        if (enemy.GetComponent<Control>() is { } control) control.Room = this;
    }

    void OnSetEnemyPos()
    {
        IsPlaced = true;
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
        if (EtileOrBossEnemy is { } boss)
        {
            Wake(boss);
            // The boss's name sweeps across the screen while the game stands still; the fight goes on after it.
            if (SupEnemyNameLine.Instance is { } banner)
            {
                banner.OnSetEnemyName(BossName(boss));
                yield return Wait.Until(() => banner.BRet || banner.IsDestroyed);
            }
        }
        Runtime.Time.Scale = 1;
    }

    // A boss just woken has not read its table row yet; the row is looked up by its id then.
    static string BossName(SceneObject boss) => boss.GetComponent<EnemyAstartAi>() switch
    {
        { IsLoaded: true } agent => agent.EnemyName,
        { } agent when LoadDataManager.Instance is { } data => data.GetIDToEnemyInfoData(agent._EnemyID).EnemyName,
        _ => "",
    };

    void Wake(SceneObject enemy)
    {
        if (enemy.GetComponent<EnemyAstartAi>() is { } agent)
        {
            agent.MapCenter = new Vector2(Transform.Position.X, Transform.Position.Y);
            agent.Bound = new Vector2(XBound, YBound);
        }
        enemy.SetActive(true);
    }

    /// <summary>One of the room's enemies has died.</summary>
    public void OnEnemyDead(SceneObject enemy)
    {
        FightPlayerInfo.Instance?.OnSetCurMapTaskFinishInfo(MapTaskType.TaskKillType);
        if (enemy == EtileOrBossEnemy)
        {
            EtileOrBossEnemy = null;
            EnemyNumber = EnemyNumber;
        }
        else EnemyNumber -= 1;
    }

    /// <summary>Opens the portals and perhaps leaves a chest on free floor of the room.</summary>
    public void OnClearCurMapEnemy()
    {
        cleared = true;
        Owner.GetComponentInParent<CreateBaseRoom>()?.OnUpdatePortalState();
        if (Runtime.Random.Range(0f, 100f) < ChestChance && ResoureMgr.Instance.Instantiate(FightTilePrefab.TreasureBox) is { } chest)
        {
            var at = ChestPoint();
            chest.Transform.Position = new Vector3(at.X, at.Y, 0);
        }
        if (CurRoomType == RoomAttrType.End) FightPlayerInfo.Instance?.OnShowSummartPane(false, true);
    }

    /// <summary>
    /// A walkable cell away from the walls with no barrier near it, drawn a bounded number of times; failing that,
    /// the walkable cell nearest the room's middle.
    /// </summary>
    Vector2 ChestPoint()
    {
        var middle = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (Graph is null) return middle;
        var physics = Platform.Physics.PhysicsWorld.Of(Runtime);
        var random = Runtime.Random;
        var reach = MathF.Max(XBound - ChestWallMargin, 0);
        for (var i = 0; i < ChestTries; i++)
        {
            var p = middle + new Vector2(random.Range(-reach, reach), random.Range(-reach, reach));
            var node = Graph.NearestIndex(p);
            if (!Graph.IsWalkable(node)) continue;
            var cell = Graph.Position(node);
            if (physics.OverlapCircle(cell, ChestClearance, MapBarrierMask) is not null) continue;
            return cell;
        }
        var nearest = Graph.NearestWalkableIndex(middle);
        return nearest >= 0 ? Graph.Position(nearest) : middle;
    }
}
