using System.Globalization;
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.Physics;

namespace Cloudstep.Playtest.Pilot;

/// <summary>
/// Plays one fight as a player would: it reads the scene to decide (positions, hit points, the rooms and their
/// open portals, the buttons' cooldowns) and acts only by the fight's keys and by clicks on what is on screen.
/// It closes in on the nearest enemy of its room, circles it at striking range, steps out of warned blows,
/// strikes with the stunt and the divine art when they are ready, drinks when its health runs low, gathers
/// what falls, then walks to the portal towards the next room not yet cleared, the End room last. On death it
/// refuses the revive. Deterministic for a seed: its only chance is its own seeded generator.
/// </summary>
public sealed class FightPilot
{
    /// <summary>The revive box's refusal, as the box shows it.</summary>
    public const string RefuseText = "就此作罢";

    const double SetupSeconds = 12;
    // Below this share of health the pilot drinks when the recovery button is ready.
    const double DrinkShare = 0.5;
    // How much further off than its move's reach a ranged enemy is circled, when the move flies.
    const float KiteExtra = 1.2f;
    const float RangedReach = 3.5f;
    // Seconds between looks at who is left in the room.
    const float RosterSeconds = 0.25f;
    // After a room falls: time for the chest to open and the drops to land, and the most spent gathering.
    const float SettleSeconds = 1.2f;
    const float GatherSeconds = 8;
    const float PickupReach = 1.5f;
    // Standing on a portal this long without being taken means the pilot is not quite on it.
    const float PortalPatience = 2;
    const float UnstuckSeconds = 0.7f;
    // A turn round the target lasts this long before it may change direction.
    const float CircleMin = 1.2f, CircleMax = 3;
    /// <summary>How often a long stay in one room is traced: where the pilot and its target stand.</summary>
    const float LongStaySeconds = 60;

    readonly Driver driver;
    readonly Random random;
    readonly PilotKeys keys = new();
    readonly PilotSteering steering = new();
    readonly PilotThreats threats;
    readonly PilotReach reach = new();
    readonly List<Control> enemies = [];

    FightPlayerInfo? player;
    PilotMap? map;
    SceneObject? rewards;
    PilotRoom? room;
    Direction? exit;
    float sinceRoster, sinceClear, onPortal, unstuckLeft, circleLeft, inRoom;
    float circleSign = 1;
    Vector2 unstuckWay;
    double start, lowest = 1;
    RoomLog log;

    public FightPilot(Driver driver, int seed)
    {
        this.driver = driver;
        random = new Random(seed);
        threats = new PilotThreats(random);
    }

    /// <summary>When set, one line a room is written here: when it was entered and cleared, and the health then.</summary>
    public TextWriter? Trace { get; set; }

    Runtime Runtime => driver.Runtime;
    double Now => Runtime.Time.Time - start;

    /// <summary>
    /// Call once the fight scene is up. Returns when the victory or defeat summary shows (left on screen for the
    /// caller to close) or when <paramref name="maxGameSeconds"/> of game time have passed.
    /// </summary>
    public FightReport Play(double maxGameSeconds = 1800)
    {
        start = Runtime.Time.Time;
        Setup();
        // Game time stands still under the boss's banner; frames are bounded as well, so nothing waits forever.
        var frameBudget = (long)((maxGameSeconds + SetupSeconds) / Driver.FrameSeconds) * 2;
        for (long frame = 0; Now < maxGameSeconds && frame < frameBudget; frame++)
        {
            var p = player!;
            if (p.MaxHp > 0) lowest = Math.Min(lowest, Math.Max(0, (double)p.CurrentHp / p.MaxHp));
            if (p.SummaryPane is { ActiveInHierarchy: true }) return Report(p.bSuccess ? "victory" : "defeat");
            if (!p.IsAlive)
            {
                Refuse();
                continue;
            }
            Decide(p, (float)Driver.FrameSeconds);
            driver.Frame(keys.Feed);
        }
        keys.Release();
        driver.Frame(keys.Feed);
        return Report("time");
    }

    FightReport Report(string ending)
    {
        if (room is not null) log.Close(this, room, ending);
        return new FightReport(ending == "victory", Now, lowest, map?.ClearedCount ?? 0, ending);
    }

    void Setup()
    {
        for (var t = 0.0; t < SetupSeconds; t += Driver.FrameSeconds)
        {
            player = FightPlayerInfo.Instance;
            var generator = FightRoomGenerator.Instance;
            if (player?.PlayerPrefab is not null && generator is { RoomList.Count: > 0 }
                && generator.RoomList.All(r => r.Owner.GetComponentInChildren<BuildFightTileMap>() is { IsPlaced: true }))
            {
                map = new PilotMap(generator);
                rewards = SceneSearch.FindWithTag(Runtime, Control.RewardTag);
                return;
            }
            driver.Frame();
        }
        throw new DriverException("the fight did not come up: no player or rooms");
    }

    // Dead: the revive box asks; the pilot refuses, so the defeat summary follows.
    void Refuse()
    {
        keys.Release();
        if (TipsObject.Instance is { IsDestroyed: false, BUntil: false, TwoBtnCannel.Owner.ActiveInHierarchy: true }) driver.Click(RefuseText);
        else driver.Frame(keys.Feed);
    }

    void Decide(FightPlayerInfo p, float dt)
    {
        // Between rooms, under the boss's banner, or once the outcome is set, the hands rest.
        if (p.IsTravelling || p.IsFightOver || Runtime.Time.Scale == 0 || p.PlayerPrefab is null)
        {
            keys.Release();
            return;
        }
        var at = Position(p.PlayerPrefab);
        if (room is null || !room.Holds(at))
        {
            if (map!.At(at) is not { } entered) return;
            if (room is not null) log.Close(this, room, "left");
            room = entered;
            room.Visited = true;
            log.Open(this, room);
            exit = null;
            sinceClear = 0;
            onPortal = 0;
            sinceRoster = RosterSeconds;
            inRoom = 0;
            steering.Reset();
        }
        inRoom += dt;
        if (inRoom >= LongStaySeconds)
        {
            inRoom = 0;
            TraceStay(at);
        }
        sinceRoster += dt;
        if (sinceRoster >= RosterSeconds)
        {
            sinceRoster = 0;
            Roster(room);
        }
        threats.Scan(Runtime, enemies, dt);
        reach.Watch(Runtime, p.NormalSkillName);
        if (p.CurrentHp < p.MaxHp * DrinkShare && Ready(p.movePlayer?.RecoverBtn) && p.HpReValue > 0) keys.Tap(Key.H);

        if (unstuckLeft > 0)
        {
            unstuckLeft -= dt;
            keys.Move = unstuckWay;
            return;
        }
        if (Nearest(at) is { } target) Fight(p, at, target, dt);
        else if (!room.IsCleared) Seek(at, dt);
        else Leave(at, dt);
        if (steering.Stuck)
        {
            steering.Unstuck();
            var angle = random.NextSingle() * MathF.Tau;
            unstuckWay = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            unstuckLeft = UnstuckSeconds;
        }
    }

    void Fight(FightPlayerInfo p, Vector2 at, Control target, float dt)
    {
        var there = Position(target.Owner);
        var d = there - at;
        var distance = d.Length();
        var ranged = target.EnemyAi is { AttackRange: > RangedReach };
        var want = ranged && reach.Range >= PilotReach.Far ? reach.Range + KiteExtra : reach.Range;
        var graph = room!.Tiles.Graph;
        Vector2 move;
        if (distance > want + 1) move = steering.Toward(graph, at, there, dt, want);
        else
        {
            circleLeft -= dt;
            if (circleLeft <= 0)
            {
                circleLeft = CircleMin + random.NextSingle() * (CircleMax - CircleMin);
                if (random.Next(3) == 0) circleSign = -circleSign;
            }
            var radial = distance < 1e-3f ? new Vector2(1, 0) : d / distance;
            var round = new Vector2(-radial.Y, radial.X) * circleSign;
            move = round + radial * Math.Clamp((distance - want) * 1.5f, -1, 1);
            steering.Unstuck();
        }
        var escape = threats.Escape(PhysicsWorld.Of(Runtime), at, target);
        if (escape != Vector2.Zero) move = escape * 2 + move * 0.3f;
        keys.Move = Walkable(graph, at, move);
        if (distance <= want + 1.5f)
        {
            var controls = p.movePlayer;
            if (controls is not null)
            {
                if (controls.StuntName.Length > 0 && Ready(controls.StuntBtn)) keys.Tap(Key.K);
                if (controls.ShenTName.Length > 0 && Ready(controls.ShenTBtn)) keys.Tap(Key.L);
                // The move strikes on its own by its period; pressed, it strikes once more for its cost.
                if (controls.SpeedName.Length > 0 && Ready(controls.SpeedBtn) && p.CurrentMp >= controls.SpeedMp * 3) keys.Tap(Key.J);
            }
        }
    }

    // The room is not cleared but nobody shows: its enemies wake a moment after the player comes in, or stand
    // somewhere unseen; the pilot walks to the middle meanwhile.
    void Seek(Vector2 at, float dt) => keys.Move = steering.Toward(room!.Tiles.Graph, at, room.Center, dt, 1.5f);

    void Leave(Vector2 at, float dt)
    {
        var graph = room!.Tiles.Graph;
        sinceClear += dt;
        if (sinceClear < SettleSeconds)
        {
            keys.Move = Vector2.Zero;
            return;
        }
        if (sinceClear < SettleSeconds + GatherSeconds && NearestDrop(at) is { } drop)
        {
            keys.Move = steering.Toward(graph, at, drop, dt, 0.3f);
            return;
        }
        exit ??= map!.NextSide(room);
        if (exit is not { } side)
        {
            keys.Move = Vector2.Zero;
            return;
        }
        var portal = room.PortalAt(side);
        var move = steering.Toward(graph, at, portal, dt, 0.25f);
        if (move == Vector2.Zero)
        {
            onPortal += dt;
            // Not taken: step off and on again, so the portal counts a fresh stay.
            if (onPortal > PortalPatience)
            {
                onPortal = 0;
                unstuckWay = Vector2.Normalize(room.Center - at);
                unstuckLeft = UnstuckSeconds;
            }
        }
        keys.Move = move;
    }

    // Who of the room is still standing, read a few times a second from the room's own list.
    void Roster(PilotRoom at)
    {
        enemies.Clear();
        if (at.Tiles.AllEnemyObject is { } all)
            foreach (var child in all.Children)
                if (Standing(child) is { } c) enemies.Add(c);
        if (Standing(at.Tiles.EtileOrBossEnemy) is { } special) enemies.Add(special);
    }

    static Control? Standing(SceneObject? obj) =>
        obj is { IsDestroyed: false, ActiveInHierarchy: true } && obj.GetComponent<Control>() is { IsDead: false } c ? c : null;

    Control? Nearest(Vector2 at)
    {
        Control? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var enemy in enemies)
        {
            if (enemy.IsDead || enemy.IsDestroyed || !enemy.Owner.ActiveInHierarchy) continue;
            var d = Vector2.DistanceSquared(Position(enemy.Owner), at);
            if (d < bestDistance) (best, bestDistance) = (enemy, d);
        }
        return best;
    }

    Vector2? NearestDrop(Vector2 at)
    {
        if (rewards is null || rewards.IsDestroyed) return null;
        Vector2? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var drop in rewards.Children)
        {
            if (drop.IsDestroyed || drop.GetComponent<RewardControl>() is not { bRet: false, IsPicked: false }) continue;
            var p = Position(drop);
            if (!room!.Holds(p)) continue;
            var d = Vector2.DistanceSquared(p, at);
            if (d < bestDistance && d > PickupReach * PickupReach * 0.01f) (best, bestDistance) = (p, d);
        }
        return best;
    }

    // A step that would run into a barrier or the wall is turned until it finds open ground.
    static Vector2 Walkable(Platform.Paths.GridGraph? graph, Vector2 at, Vector2 move)
    {
        if (graph is null || move.LengthSquared() < 1e-6f) return move;
        var way = Vector2.Normalize(move);
        for (var turn = 0; turn < 8; turn++)
        {
            var angle = (turn % 2 == 0 ? 1 : -1) * ((turn + 1) / 2) * MathF.PI / 4;
            var (s, c) = MathF.SinCos(angle);
            var tried = new Vector2(way.X * c - way.Y * s, way.X * s + way.Y * c);
            if (graph.IsWalkable(graph.NearestIndex(at + tried))) return tried;
        }
        return way;
    }

    void TraceStay(Vector2 at)
    {
        if (Trace is null) return;
        var inv = CultureInfo.InvariantCulture;
        var line = new System.Text.StringBuilder(string.Create(inv, $"  at {Now:0}s in room {room!.Index}, pilot ({at.X:0.0}, {at.Y:0.0}), reach {reach.Range:0.0}:"));
        foreach (var enemy in enemies)
        {
            var there = Position(enemy.Owner);
            line.Append(string.Create(inv, $" {enemy.Owner.Name} ({there.X:0.0}, {there.Y:0.0}) hp {enemy.EnemyAi?.EnemyHp}"));
        }
        Trace.WriteLine(line.ToString());
    }

    static bool Ready(Platform.UI.Button? button) => button is { IsInteractable: true } && button.Owner.ActiveInHierarchy;

    static Vector2 Position(SceneObject obj) => new(obj.Transform.Position.X, obj.Transform.Position.Y);

    // One trace line a room: entered when and how healthy, cleared or left when and how healthy.
    struct RoomLog
    {
        double enteredAt, enteredShare;

        public void Open(FightPilot pilot, PilotRoom room)
        {
            enteredAt = pilot.Now;
            enteredShare = pilot.Share;
        }

        public readonly void Close(FightPilot pilot, PilotRoom room, string how)
        {
            if (pilot.Trace is not { } trace) return;
            var inv = CultureInfo.InvariantCulture;
            trace.WriteLine(string.Create(inv, $"room {room.Index} {room.Kind}: in {enteredAt:0.0}s at {enteredShare:P0}, {(room.IsCleared ? "cleared" : "not cleared")}, {how} {pilot.Now:0.0}s at {pilot.Share:P0}, lowest {pilot.lowest:P0}"));
        }
    }

    double Share => player is { MaxHp: > 0 } p ? Math.Max(0, (double)p.CurrentHp / p.MaxHp) : 0;
}
