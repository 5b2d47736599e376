using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.UI;

namespace Cloudstep.Tests.Game.Combat.Enemies;

/// <summary>
/// One room of a generated map with the player standing in it and one enemy of a kind under test, woken as its
/// room would wake it. The room's own enemies stay asleep.
/// </summary>
public sealed class EnemyArena : IDisposable
{
    const float StartDistance = 3;
    const float CloseEnough = 0.9f, WalkSpeed = 1.5f;
    public const int PlayerHp = 1_000_000;
    readonly FightMapFixture map;

    public EnemyArena(string templateKey, MapLevelType mapType = MapLevelType.MangShanZhen, int seed = 5)
    {
        map = new FightMapFixture(seed, mapType);
        Room = map.Rooms.OrderByDescending(FreeNodes).First();
        var center = Room.Transform.Position;
        EnsureBarCanvas();
        Player = StandIn(center);
        Enemy = Runtime.Assets.Templates.TryGet(templateKey, out var template)
            ? template.Instantiate()
            : throw new InvalidOperationException("No enemy template " + templateKey);
        Enemy.SetActive(false);
        Enemy.Transform.Position = NearestWalkable(center + new Vector3(StartDistance, 0, 0));
        Control = Enemy.GetComponent<Control>()!;
        Agent = Enemy.GetComponent<EnemyAstartAi>()!;
        Agent.MapCenter = new Vector2(center.X, center.Y);
        Agent.Bound = new Vector2(Room.XBound, Room.YBound);
        Enemy.SetActive(true);
    }

    public Runtime Runtime => map.Runtime;
    public BuildFightTileMap Room { get; }
    public SceneObject Player { get; }
    public SceneObject Enemy { get; }
    public Control Control { get; }
    public EnemyAstartAi Agent { get; }

    public void Frame() => map.Driver.Frame();

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="seconds"/> of game time have passed; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds, Action? eachFrame = null)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (done()) return true;
            Frame();
            eachFrame?.Invoke();
        }
        return done();
    }

    /// <summary>Walks the player towards the enemy until close, as a player who came to fight would (a guard waits).</summary>
    public void ApproachEnemy()
    {
        if (Enemy.IsDestroyed || Player.GetComponent<RigidBody>() is not { } body) return;
        var to = Enemy.Transform.Position - Player.Transform.Position;
        var flat = new Vector2(to.X, to.Y);
        body.Velocity = flat.Length() > CloseEnough ? Vector2.Normalize(flat) * WalkSpeed : Vector2.Zero;
    }

    public void Run(float seconds, Action? eachFrame = null) => RunUntil(static () => false, seconds, eachFrame);

    /// <summary>The fight's player, whose hit points the enemies' hits take.</summary>
    public FightPlayerInfo Fighter { get; private set; } = null!;

    // The player's body as enemies meet it: tagged, on the player's layer, a round foot; and the fight's player
    // with hit points enough to stand the whole test.
    SceneObject StandIn(Vector3 at)
    {
        var body = new SceneObject("PlayerStandIn") { Tag = EnemyAllAnySkill.PlayerTag, Layer = FightLayers.Player };
        body.AddComponent(new RigidBody { Kind = BodyKind.Kinematic });
        body.AddComponent(new CircleCollider { Radius = 0.26f, Offset = new Vector2(0, 0.18f) });
        body.Transform.Position = NearestWalkable(at);
        var attributes = new ParentProperty { Level = 1, Armor = 1 };
        // The enemies' hits go to the scene's fight player: the fight canvas's own when the scene has one.
        Fighter = Runtime.Scenes.FindComponent<FightPlayerInfo>(includeInactive: true) ?? new SceneObject("FightPlayer").AddComponent(new FightPlayerInfo());
        Fighter.PlayerProperty = attributes;
        Fighter.MaxHp = PlayerHp;
        Fighter.PlayerPrefab = body;
        Fighter.CurrentHp = PlayerHp;
        return body;
    }

    void EnsureBarCanvas()
    {
        if (Runtime.Scenes.FindComponents<Canvas>().Any(c => c.Owner.CompareTag(CreateHealthyUI.CanvasTag))) return;
        var canvas = new SceneObject("HealthyUi") { Tag = CreateHealthyUI.CanvasTag };
        canvas.AddComponent(new Canvas { Mode = CanvasMode.World, SortingLayer = "Overlay" });
    }

    int FreeNodes(BuildFightTileMap room)
    {
        var graph = room.Graph;
        if (graph is null) return 0;
        var free = 0;
        for (var i = 0; i < graph.NodeCount; i++)
            if (graph.IsWalkable(i)) free++;
        return free;
    }

    Vector3 NearestWalkable(Vector3 at)
    {
        var graph = Room.Graph!;
        var index = graph.NearestWalkableIndex(new Vector2(at.X, at.Y));
        return new Vector3(graph.Position(index), 0);
    }

    public void Dispose() => map.Dispose();
}
