/*
 * Builds one still picture per map of its ranged enemies, posed mid-attack. Register ties the
 * scene to Key, and each entry from Screens pairs that scene with a call to Sheet for one map and
 * its kinds. Sheet lays out two rows through its local Row, which places the enemies and collects
 * their poses, then holds the poses together and frames the camera.
 */
using System.Numerics;
using Cloudstep.Content.Fight.Enemies;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>
/// A sheet of one map's ranged enemies on its own floor: the regulars in a row above, the elite and the boss below,
/// every kind once for each of its attacks, caught mid-attack with what it threw in flight.
/// </summary>
public static class RangedEnemyGallery
{
    public const string Key = "FightRangedEnemyGallery";
    const float ViewHalfHeight = 5.4f, Gap = 0.9f, TopRow = 1.2f, BottomRow = -3.6f, NameDrop = -0.35f;
    static readonly Vector3 AimOffset = new(2.6f, -0.5f, 0);

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => FightRoomGallery.Generator(null));

    public static IEnumerable<GameEntry.Screen> Screens() =>
    [
        new("fight-enemies-504", Key, runtime => Sheet(runtime, MapLevelType.CangZhouGuiYu, RangedEnemies.GhostRealm)),
        new("fight-enemies-511", Key, runtime => Sheet(runtime, MapLevelType.BuTianGe, RangedEnemies.Pavilion)),
        new("fight-enemies-512", Key, runtime => Sheet(runtime, MapLevelType.XuMiShan, RangedEnemies.Sumeru)),
    ];

    /// <summary>
    /// The order of kinds decides the layout: the first three fill the top row with attack 0 only,
    /// and the rest go below, one figure per attack. Without a floor nothing is placed.
    /// </summary>
    public static void Sheet(Runtime runtime, MapLevelType map, IReadOnlyList<RangedKind> kinds)
    {
        if (EnemyGallery.Floor(runtime, map, Key) is not { } room) return;
        var center = room.Transform.Position;
        var bars = new SceneObject("HealthyUi") { Tag = CreateHealthyUI.CanvasTag };
        bars.AddComponent(new Canvas { Mode = CanvasMode.World, SortingLayer = "Overlay" });

        var posed = new List<(Control enemy, AniCharacterState state, float hold)>();
        void Row(IEnumerable<(RangedKind kind, int attack)> slots, float y)
        {
            var list = slots.ToList();
            var widths = list.Select(s => EnemyGallery.Width(runtime, s.kind.Kind) + Gap).ToList();
            // Slots lie edge to edge about the centre, then shift 0.6 left: three slots of width 2
            // give left = -3 and x offsets of -2.6, -0.6 and 1.4.
            var left = -widths.Sum() / 2;
            for (var i = 0; i < list.Count; i++)
            {
                var (kind, index) = list[i];
                var at = center + new Vector3(left + widths.Take(i).Sum() + widths[i] / 2 - 0.6f, y, 0);
                var enemy = EnemyGallery.Place(runtime, kind.Kind, at, room);
                EnemyGallery.Name(bars, kind.Kind, at + new Vector3(0, NameDrop, 0));
                var aim = new SceneObject("Aim");
                aim.Transform.Position = at + AimOffset;
                enemy.TargetObject = aim.Transform;
                // Attack i takes the i-th state left once idle is dropped, so the states must be
                // attached in the order of kind.Attacks; too few of them throws at states[index].
                var states = enemy.Owner.GetComponents<AniCharacterState>().Where(s => s != enemy.Idel).ToList();
                posed.Add((enemy, states[index], kind.Attacks[index].ShowAt));
            }
        }
        Row(kinds.Take(3).Select(k => (k, 0)), TopRow);
        Row(kinds.Skip(3).SelectMany(k => k.Attacks.Select((_, i) => (k, i))), BottomRow);
        // Must follow both Row calls, which fill posed.
        EnemyGallery.HoldPoses(runtime, posed);
        if (runtime.Scenes.FindComponent<Camera2D>() is { } camera)
        {
            camera.OrthographicSize = ViewHalfHeight;
            camera.Transform.Position = new Vector3(center.X, center.Y - 0.8f, camera.Transform.Position.Z);
            if (camera.GetComponent<FollowCamera>() is { } follow) follow.Enabled = false;
        }
    }
}
