using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Game.SimpleBeHaviourTree;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Fight.Enemies;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// A sheet of a map's enemies on its own floor: each kind standing with its bar and name above, and below it the
/// same kind caught in each of its attacks, its wind-up and its warning on the ground.
/// </summary>
public static class EnemyGallery
{
    public const string Key = "FightEnemyGallery";
    const float TopStep = 3.1f, MinSlot = 1.65f, SlotShare = 0.95f, TopRow = 0.7f, BottomRow = -3.1f, NameDrop = -0.35f;
    const float ViewHalfHeight = 4.6f, ViewLift = -0.7f, Step = 1 / 60f, SheetMargin = 0.6f;
    static readonly Vector3 AimOffset = new(1.4f, -0.4f, 0);
    const float LabelScale = 1 / FightArt.PixelsPerUnit;
    const float NameWidth = 240, NameHeight = 36;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => FightRoomGallery.Generator(null));

    public static IEnumerable<GameEntry.Screen> Screens() =>
    [
        new("fight-enemies-501", Key, runtime => Sheet(runtime, FightEnemies.Kinds)),
        .. Melee.MeleeKinds.Maps.Select(m => new GameEntry.Screen("fight-enemies-" + (int)m.map, Key, runtime => Sheet(runtime, m.kinds, m.map))),
    ];

    /// <summary>Lays the kinds out in the map's first room and stops time with every pose held.</summary>
    public static void Sheet(Runtime runtime, IReadOnlyList<EnemyKind> kinds, MapLevelType map = MapLevelType.MangShanZhen)
    {
        if (Floor(runtime, map, Key) is not { } room) return;
        var center = room.Transform.Position;
        var bars = runtime.Scenes.FindComponents<Canvas>().FirstOrDefault(c => c.Owner.CompareTag(CreateHealthyUI.CanvasTag))?.Owner;
        if (bars is null)
        {
            bars = new SceneObject("HealthyUi") { Tag = CreateHealthyUI.CanvasTag };
            bars.AddComponent(new Canvas { Mode = CanvasMode.World, SortingLayer = "Overlay" });
        }

        var top = -(kinds.Count - 1) / 2f * TopStep;
        // One pose an attack, one-clip attacks first and then the attacks of their own shape, as the template adds them.
        var strikes = kinds.SelectMany(k => k.Attacks.Select(HoldAt).Concat(k.Moves.Select(m => m.ShowAt)).Select((hold, i) => (kind: k, hold, index: i))).ToList();
        // Each pose takes room by its figure's width, so the large ones do not stand on one another.
        var widths = strikes.Select(p => MathF.Max(MinSlot, Width(runtime, p.kind) * SlotShare)).ToList();
        var bottom = -widths.Sum() / 2;
        for (var k = 0; k < kinds.Count; k++)
        {
            var at = center + new Vector3(top + k * TopStep, TopRow, 0);
            var standing = Place(runtime, kinds[k], at, room);
            Name(bars, kinds[k], at + new Vector3(0, NameDrop, 0));
            _ = standing;
        }
        var posed = new List<(Control enemy, AniCharacterState state, float hold)>();
        for (var s = 0; s < strikes.Count; s++)
        {
            var (kind, hold, index) = strikes[s];
            var at = center + new Vector3(bottom + widths.Take(s).Sum() + widths[s] / 2, BottomRow, 0);
            var enemy = Place(runtime, kind, at, room);
            var aim = new SceneObject("Aim");
            aim.Transform.Position = at + AimOffset;
            enemy.TargetObject = aim.Transform;
            posed.Add((enemy, enemy.Owner.GetComponents<AniCharacterState>().Where(a => a != enemy.Idel).ElementAt(index), hold));
        }
        HoldPoses(runtime, posed);
        if (runtime.Scenes.FindComponent<Camera2D>() is { } camera)
        {
            // Wide enough for the whole row of attacks: a map with many leaves more room about each.
            camera.OrthographicSize = MathF.Max(ViewHalfHeight, (widths.Sum() / 2 + SheetMargin) * 9 / 16);
            camera.Transform.Position = new Vector3(center.X, center.Y + ViewLift, camera.Transform.Position.Z);
            if (camera.GetComponent<FollowCamera>() is { } follow) follow.Enabled = false;
        }
    }

    /// <summary>
    /// Opens the map's first fight room as a bare floor for a sheet: its barriers and the fight's screen controls
    /// step aside (the bars' world canvas stays). Null when the map made no room.
    /// </summary>
    public static BuildFightTileMap? Floor(Runtime runtime, MapLevelType map, string sceneKey)
    {
        FightRoomGallery.ChooseMap(runtime, map);
        runtime.Scenes.Load(sceneKey);
        for (var i = 0; i < 10; i++) runtime.Frame(1 / 60.0);
        if (FightRoomGenerator.Instance is not { } generator || generator.RoomList.Count == 0) return null;
        var room = generator.RoomList[0].Owner.GetComponentInChildren<BuildFightTileMap>()!;
        room.Barrier?.Owner.SetActive(false);
        foreach (var screen in runtime.Scenes.FindComponents<Canvas>().Where(c => c.Mode == CanvasMode.Screen)) screen.Owner.SetActive(false);
        return room;
    }

    /// <summary>Starts each posed attack so that all reach the moment they are shown at once, then stops time.</summary>
    public static void HoldPoses(Runtime runtime, IReadOnlyList<(Control enemy, AniCharacterState state, float hold)> posed)
    {
        runtime.Frame(1 / 60.0);
        // Hurt a little, so the bars show their dark cover of health lost.
        foreach (var (enemy, _, _) in posed) enemy.EnemyAi!.EnemyHp = enemy.EnemyAi.EnemyProperty.Hp * 3 / 5;
        var last = posed.Max(p => p.hold);
        for (var t = 0f; t < last; t += Step)
        {
            foreach (var (enemy, state, hold) in posed)
                if (enemy.StateMachine.CurrentState != state && t >= last - hold) enemy.StateMachine.ForceSetState(state);
            runtime.Frame(Step);
        }
        runtime.Time.Scale = 0;
    }

    public static float Width(Runtime runtime, EnemyKind kind) =>
        runtime.Assets.Load<Cloudstep.Platform.Assets.Sprite>("enemies/" + kind.Figure) is { } picture ? picture.Size.X / FightArt.PixelsPerUnit * kind.Scale : 1;

    // The blow just landed for a strike; the warning half grown for an area.
    static float HoldAt(EnemyAttack attack) => attack.Place == SkillPlace.Front ? attack.CastAt + 0.06f : attack.CastAt + 0.35f;

    public static Control Place(Runtime runtime, EnemyKind kind, Vector3 at, BuildFightTileMap room)
    {
        runtime.Assets.Templates.TryGet(kind.TemplateKey, out var template);
        var enemy = template!.Instantiate();
        enemy.SetActive(false);
        enemy.Transform.Position = at;
        // Posed, not fighting: no brain, no walking.
        foreach (var brain in enemy.GetComponents<ControlBrain>()) brain.Enabled = false;
        var agent = enemy.GetComponent<EnemyAstartAi>()!;
        agent.MapCenter = new Vector2(room.Transform.Position.X, room.Transform.Position.Y);
        agent.Bound = new Vector2(room.XBound, room.YBound);
        enemy.SetActive(true);
        agent.CanMove = false;
        return enemy.GetComponent<Control>()!;
    }

    public static void Name(SceneObject canvas, EnemyKind kind, Vector3 at)
    {
        var row = LoadDataManager.Instance!.GetIDToEnemyInfoData(kind.Id);
        var grade = row.enemyGrade switch { EnemyGrade.BossEnemy => "首领 · ", EnemyGrade.EtileEnemy => "精英 · ", _ => "" };
        var holder = new SceneObject("Name-" + kind.Figure);
        holder.SetParent(canvas, keepWorld: false);
        var rect = holder.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(NameWidth, NameHeight);
        rect.AnchoredPosition = new Vector2(at.X, at.Y);
        holder.Transform.LocalScale = new Vector3(LabelScale, LabelScale, 1);
        Kit.Text(holder, new()
        {
            Text = grade + row.EnemyName + "  Lv." + row.EnemyLevel,
            Style = TextStyles.Caption with { Outline = Palette.Ink, OutlineWidth = 3 },
            Align = TextAnchor.MiddleCenter,
            Wrap = false,
        }).RaycastTarget = false;
    }
}
