/*
 * Builds and animates the screen shown while a rewarded video plays. Attach hooks Build to the
 * service's Showing event; Build assembles the tree and hands the moving parts to a VideoOverlay
 * on its root. Each frame that component adds unscaled time to Played and repaints from it, until
 * the show reports that it is over and the whole tree is destroyed. The close button only calls
 * the show's Close, so the overlay goes through that same check.
 */
using System.Globalization;
using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Content.Panes;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Services;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// What the desktop's rewarded video shows: a landscape scroll drifting past with cranes over it, a countdown and
/// a close button, over everything and taking every press. It goes when the service reports the video closed.
/// </summary>
public sealed class VideoOverlay : Component
{
    public const int SortOrder = 900;
    public const string CloseName = "VideoClose";
    const float ScrollWidth = 2200, ViewWidth = 960, ViewHeight = 540;
    const float CraneSpeed = 46, ScrollSpeed = 34;

    public VideoShow? Show;
    public Label? Countdown;
    public UIRect? Scroll;
    /// <summary>
    /// Must be set before OnStart, which records one home position for each crane.
    /// </summary>
    public UIRect[] Cranes = [];
    /// <summary>Real seconds since the video began (the gallery may start it part-way).</summary>
    public float Played;

    /// <summary>Paints every video the service shows in this runtime.</summary>
    public static void Attach(Runtime runtime, LocalRewardedVideo video) => video.Showing += show => Build(runtime, show);

    /// <summary>
    /// A played value above zero starts the countdown, scroll and cranes at that moment, since
    /// Paint derives all of them from Played.
    /// </summary>
    public static SceneObject Build(Runtime runtime, VideoShow show, float played = 0)
    {
        runtime.Enter();
        var root = Kit.Screen("RewardedVideo", SortOrder);
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        // A scene load while the video runs must not take the overlay with it; OnFrame is what
        // removes it.
        runtime.Scenes.KeepAcrossLoads(root);
        // The nearly opaque backing is also what catches presses that miss the close button.
        root.AddComponent(new Image { Color = new SKColor(0x0c, 0x13, 0x17, 0xe6), RaycastTarget = true });

        // The extra 28 units are the 14-unit inset on both sides, so the view inside is exactly
        // 960 by 540.
        var frame = Kit.Plate(root, new() { Name = "Frame", Place = Place.Center(ViewWidth + 28, ViewHeight + 28) });
        var view = Kit.Box(frame, new() { Name = "View", Place = Place.Fill(14) });
        // The scroll is 2200 units wide in a 960-unit view, and the cranes travel past both edges;
        // the mask cuts off what lies outside.
        view.AddComponent<RectMask>();
        view.AddComponent(new Image { Color = Palette.Paper, RaycastTarget = false });
        var scroll = PaneArt.Picture(view, "Scroll", PaneArt.Art("backdrops/title"), Place.At(0, 0, ScrollWidth, ViewHeight), preserve: false);
        var cranes = new UIRect[3];
        for (var i = 0; i < cranes.Length; i++)
        {
            // Sizes fall by 22 a crane: 90, 68, 46.
            var size = 90 - i * 22;
            var crane = PaneArt.Picture(view, "Crane" + i, PaneArt.Art(i % 2 == 0 ? "scenery/crane-wings-up" : "scenery/crane-wings-down"), Place.At(200 + i * 260, 80 + i * 46, size, size * 0.6f));
            cranes[i] = crane.Owner.GetComponent<UIRect>()!;
        }
        // A top inset of 540 - 160 = 380 leaves the mist only the lowest 160 units of the view.
        var mist = PaneArt.Picture(view, "Mist", PaneArt.Art("scenery/mist-band-2"), Place.Fill(0, ViewHeight - 160, 0, 0), preserve: false);
        mist.Color = SKColors.White.WithAlpha(170);

        var title = Kit.Plate(frame, new() { Name = "Caption", Place = Place.Top(26, 300, 50, -(ViewWidth / 2) + 170) });
        Kit.Text(title, new() { Text = "云游山水 · 观卷得赏", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });
        // The close button covers 26 to 76 units from the right edge, so the timer starts at 84 to
        // clear it.
        var timer = Kit.Plate(frame, new() { Name = "Timer", Place = Place.TopRight(84, 26, 120, 50) });
        var countdown = Kit.Text(timer, new() { Name = "Countdown", Style = TextStyles.Graded(Palette.GoldLight, 24), Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });
        Kit.Close(frame, new() { Name = CloseName, Place = Place.TopRight(26, 26, 50, 50), OnClick = show.Close });
        var note = Kit.Plate(frame, new() { Name = "NotePlate", Place = Place.Bottom(30, 400, 44) });
        Kit.Text(note, new() { Name = "Note", Text = "看完可得奖赏；提前关闭亦可领取", Style = TextStyles.Light with { Size = 18 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Fill() });

        root.AddComponent(new VideoOverlay { Show = show, Countdown = countdown, Scroll = scroll.Owner.GetComponent<UIRect>(), Cranes = cranes, Played = played });
        return root;
    }

    Vector2[] home = [];
    Vector2 scrollHome;

    protected override void OnStart()
    {
        // Paint sets positions as home plus an offset worked out from Played, so the homes are
        // read once, before the first Paint moves anything.
        home = [.. Cranes.Select(c => c.AnchoredPosition)];
        scrollHome = Scroll?.AnchoredPosition ?? default;
        Paint();
    }

    protected override void OnFrame()
    {
        // The end is decided by the show and not by the countdown, which can rest at 0 while the
        // overlay stays up.
        if (Show is null || Show.IsOver)
        {
            Runtime.Destroy(Owner);
            return;
        }
        Played += Runtime.Time.UnscaledDelta;
        Paint();
    }

    void Paint()
    {
        if (Show is null) return;
        // Rounded up for display: with 0.8 seconds left it still reads 1, and it reads 0 only once
        // Played reaches Seconds.
        var left = Math.Max(0, Show.Seconds - Played);
        if (Countdown is not null) Countdown.Text = Math.Ceiling(left).ToString(CultureInfo.InvariantCulture) + " 秒";
        // The scroll unrolls leftwards; the cranes fly across faster and come round again at the far side.
        if (Scroll is not null) Scroll.AnchoredPosition = scrollHome - new Vector2(Played * ScrollSpeed % (ScrollWidth - ViewWidth), 0);
        // One lap is the view plus 100 units beyond each side, so a crane wraps out of sight.
        const float Lap = ViewWidth + 200;
        for (var i = 0; i < Cranes.Length && i < home.Length; i++)
        {
            var travelled = Played * CraneSpeed * (1 + i * 0.3f);
            var x = home[i].X - travelled;
            // Wraps x into -100 up to 1060. C#'s remainder keeps the sign, hence the added Lap:
            // from home 200 after 10 seconds, x is -260, the remainder -160 becomes 1000, and x
            // ends at 900.
            x = ((x + 100) % Lap + Lap) % Lap - 100;
            Cranes[i].AnchoredPosition = new Vector2(x, home[i].Y + MathF.Sin(Played * 1.7f + i) * 12);
        }
    }
}
