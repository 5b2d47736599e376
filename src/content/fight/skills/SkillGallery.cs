using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.Physics;
using Cloudstep.Platform.UI;
using SkiaSharp;
using KitPanes = Cloudstep.Content.Kit.Kit;

namespace Cloudstep.Content.Fight.Skills;

/// <summary>
/// Every skill effect in flight on one sheet: a column per element, a row per kind (two of moves, then stunts and
/// divine arts), each launched at a straw target of its own and caught at its best moment.
/// </summary>
public static class SkillGallery
{
    public const string Key = "SkillGallery";
    const float HalfHeight = 18;
    const float HalfWidth = HalfHeight * 16 / 9;
    const int Columns = 7, Rows = 4;
    const float CellWidth = HalfWidth * 2 / Columns, CellHeight = HalfHeight * 2 / Rows;
    const float PixelsPerUnit = Canvas.ScreenHeight / (HalfHeight * 2);
    /// <summary>Close enough that each skill aims at its own target and not at a neighbour's.</summary>
    const float AimRadius = 4.4f;
    const string TargetFigure = "enemies/straw-sentry";

    static readonly propertiesType[] ElementOrder =
        [propertiesType.Gold, propertiesType.Wood, propertiesType.Water, propertiesType.Fire, propertiesType.Soil, propertiesType.Wind, propertiesType.thunder];

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime));

    public static IEnumerable<GameEntry.Screen> Screens() => [new("fight-skills", Key, Launch)];

    /// <summary>The sheet's cell of each effect: column by element, row by kind and place within the kind.</summary>
    public static IEnumerable<(SkillTemplates.Entry entry, int column, int row)> Cells()
    {
        foreach (var group in SkillTemplates.All.GroupBy(e => (e.Kind, e.Element)))
        {
            var column = Array.IndexOf(ElementOrder, group.Key.Element);
            var first = group.Key.Kind switch { SkillType.Moves => 0, SkillType.Stunt => 2, _ => 3 };
            var i = 0;
            foreach (var entry in group) yield return (entry, column, first + i++);
        }
    }

    static Vector2 CellCentre(int column, int row) =>
        new(-HalfWidth + CellWidth * (column + 0.5f), HalfHeight - CellHeight * (row + 0.5f));

    static Vector2 LaunchPoint(SkillTemplates.Entry entry, int column, int row) =>
        CellCentre(column, row) + (entry.Kind == SkillType.ShenTong ? new Vector2(-0.6f, 0.3f) : new Vector2(-2.6f, -1.2f));

    static Vector2 TargetPoint(SkillTemplates.Entry entry, int column, int row) =>
        LaunchPoint(entry, column, row) + (entry.Kind == SkillType.ShenTong ? new Vector2(2.2f, 0.3f) : new Vector2(3.7f, 0.2f));

    static void Build(Runtime runtime)
    {
        var camera = new SceneObject("SkillCamera");
        camera.AddComponent(new Camera2D { OrthographicSize = HalfHeight, Background = new SKColor(0xb9, 0xc7, 0xa0) });
        var canvas = KitPanes.Screen("Labels");
        foreach (var (entry, column, row) in Cells())
        {
            Target(runtime, TargetPoint(entry, column, row));
            var centre = CellCentre(column, row);
            var x = (centre.X - CellWidth / 2 + HalfWidth) * PixelsPerUnit;
            var y = (HalfHeight - centre.Y - CellHeight / 2) * PixelsPerUnit;
            KitPanes.Text(canvas, new()
            {
                Text = entry.Key,
                Style = TextStyles.Body with { Size = 16 },
                Align = TextAnchor.UpperLeft,
                Wrap = false,
                Place = Place.At(x + 8, y + 6, CellWidth * PixelsPerUnit - 16, 24),
            });
        }
        Grid();
    }

    /// <summary>A straw target: a body the effects strike and a hurt box they pass through, on the enemies' layer.</summary>
    public static SceneObject Target(Runtime runtime, Vector2 at)
    {
        var target = new SceneObject("Target") { Tag = SkillHit.MonsterTag, Layer = SkillLayers.Enemy };
        target.Transform.Position = new Vector3(at, 0);
        target.AddComponent(new CircleCollider { Radius = 0.45f, Offset = new Vector2(0, 0.45f) });
        var hurt = new SceneObject("HurtBox") { Tag = SkillHit.EnemyTag, Layer = SkillLayers.Enemy };
        hurt.SetParent(target, keepWorld: false);
        hurt.AddComponent(new BoxCollider { Size = new Vector2(0.9f, 1.2f), Offset = new Vector2(0, 0.6f), IsTrigger = true });
        var art = new SceneObject("Art");
        art.SetParent(target, keepWorld: false);
        FightArt.Standing(runtime, art, TargetFigure);
        return target;
    }

    // Hairlines between the cells, so the sheet reads as a sheet.
    static void Grid()
    {
        var ink = new SKColor(0x23, 0x2a, 0x2e, 70);
        for (var c = 1; c < Columns; c++) Line(new(-HalfWidth + CellWidth * c, -HalfHeight), new(-HalfWidth + CellWidth * c, HalfHeight), ink);
        for (var r = 1; r < Rows; r++) Line(new(-HalfWidth, HalfHeight - CellHeight * r), new(HalfWidth, HalfHeight - CellHeight * r), ink);
    }

    static void Line(Vector2 from, Vector2 to, SKColor color)
    {
        var line = new SceneObject("GridLine");
        line.AddComponent(new LineRenderer { Width = 0.05f, Tint = color, SortingLayer = "Ground" }).SetPoints([from, to]);
    }

    // Divine arts first, then stunts, then moves, so that when the picture is taken each is at its fullest.
    static void Launch(Runtime runtime)
    {
        runtime.Scenes.Load(Key);
        runtime.Frame(1 / 60.0);
        Wave(runtime, SkillType.ShenTong);
        Run(runtime, 0.55f);
        Wave(runtime, SkillType.Stunt);
        Run(runtime, 0.3f);
        Wave(runtime, SkillType.Moves);
    }

    static void Wave(Runtime runtime, SkillType kind)
    {
        foreach (var (entry, column, row) in Cells())
        {
            if (entry.Kind != kind) continue;
            var skill = ResoureMgr.Instance.Instantiate(entry.Key)!;
            var console = skill.GetComponent<SkillBaseConsolePane>()!;
            console.Radius = AimRadius;
            console.SetSkillInfo(new SkillInfo { SkillName = entry.Key, SkillPreb = entry.Key, SkillType = kind, propertiestype = entry.Element, SkillCD = 1 });
            skill.Transform.Position = new Vector3(LaunchPoint(entry, column, row), 0);
        }
    }

    static void Run(Runtime runtime, float seconds)
    {
        for (float t = 0; t < seconds; t += 1 / 60f) runtime.Frame(1 / 60.0);
    }
}
