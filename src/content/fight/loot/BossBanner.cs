using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Loot;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The boss banner: an ink band unrolls across the middle of the screen with the boss's name in gold and a red
/// seal, holds a moment and fades; it runs on real time, as the game stands still under it.
/// </summary>
public static class BossBanner
{
    public const string ShowState = "Show";
    const float Seconds = 2.2f, BandHeight = 132;
    static readonly SKColor Band = new(0x10, 0x16, 0x1a, 0xe6), Edge = new(0xb8, 0x3a, 0x2a), NameGold = new(0xf4, 0xd8, 0x8c);

    /// <summary>The banner, hidden until a boss shows.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(FightPanes.BannerKey);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        // Wider than the screen, so its ends stay out of sight once it has unrolled.
        var sweep = Kit.Box(root, new() { Name = "Sweep", Place = Place.Band(360 - BandHeight / 2, BandHeight, -160, -160) });
        // The name is the banner's first text.
        var name = Kit.Text(sweep, new() { Name = "EnemyName", Style = new TextStyle(54, NameGold, Bold: true, Outline: Palette.Edge, OutlineWidth: 2.4f), Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill(0, 20, 0, 14) });
        var band = Kit.Box(sweep, new() { Name = "Band", Place = Place.Fill(0, 10, 0, 10) });
        band.AddComponent(new Image { Color = Band, RaycastTarget = false });
        band.SetAsFirstSibling();
        Kit.Box(sweep, new() { Name = "EdgeTop", Place = Place.Band(6, 4) }).AddComponent(new Image { Color = Edge, RaycastTarget = false });
        Kit.Box(sweep, new() { Name = "EdgeBottom", Place = Place.Band(BandHeight - 10, 4) }).AddComponent(new Image { Color = Edge, RaycastTarget = false });
        var seal = Kit.Plate(sweep, new() { Name = "Seal", Kind = Lacquer.Cinnabar, Place = Place.Center(76, 40, -250, 0) });
        Kit.Text(seal, new() { Name = "SealText", Text = "首领", Style = TextStyles.Caption, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });

        // The band unrolls from the middle like a scroll, the name swells into place, and all of it fades.
        var show = new MotionClip(ShowState, Seconds)
            .Curve("Sweep", ClipProperty.ScaleX, (0, 0.02f), (0.35f, 1.02f), (0.45f, 1), (Seconds, 1))
            .Curve("Sweep", ClipProperty.Alpha, (0, 0), (0.2f, 1), (Seconds - 0.45f, 1), (Seconds, 0))
            .Curve("Sweep/EnemyName", ClipProperty.Alpha, (0, 0), (0.3f, 0), (0.55f, 1), (Seconds, 1))
            .Curve("Sweep/EnemyName", ClipProperty.ScaleX, (0, 1.5f), (0.3f, 1.5f), (0.6f, 1), (Seconds, 1))
            .Curve("Sweep/EnemyName", ClipProperty.ScaleY, (0, 1.5f), (0.3f, 1.5f), (0.6f, 1), (Seconds, 1))
            .Event(Seconds, nameof(SupEnemyNameLine.OnAniSupEnemyStop));
        var graph = new AnimatorGraph();
        graph.State(ShowState, show);
        var player = root.AddComponent(new Animator { Graph = graph, Clock = AnimationClock.Real });
        root.AddComponent(new SupEnemyNameLine { EnemyName = name, Player = player, ShowState = ShowState });
        root.SetActive(false);
        return root;
    }
}
