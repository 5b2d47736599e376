using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The loading scene every change of scene passes through: the painted valley, drifting mist and a crane, a line
/// naming where the player is going, and the progress bar. Its closing animation draws a veil of mist over the
/// screen and ends by handing over to the loaded scene.
/// </summary>
public static class LoadingScene
{
    public static readonly string Key = nameof(ScenesType.Loading);
    public const float CloseSeconds = 0.6f;
    const float BarWidth = 760, BarHeight = 18;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Key, _ => Build(runtime, drive: true));

    /// <summary>The closing animation: the veil rises to full, then the end event hands over.</summary>
    static AnimatorGraph Closing()
    {
        var clip = new MotionClip("Close", CloseSeconds)
            .Curve("Veil", ClipProperty.Alpha, (0, 0), (CloseSeconds, 1))
            .Event(CloseSeconds, nameof(LoadingScript.OnAnimatorEnd));
        var graph = new AnimatorGraph();
        graph.State("Close", clip);
        return graph;
    }

    /// <summary>Builds the scene; without <paramref name="drive"/> it only shows (a picture of it mid-way).</summary>
    public static LoadingParts Build(Runtime runtime, bool drive)
    {
        var canvas = Kit.Screen();
        Kit.Box(canvas, new() { Name = "Backdrop" }).AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("backdrops/loading"), RaycastTarget = false });
        Mist(runtime, canvas, "mist-band-2", Place.At(-60, 330, 1400, 120), 0.8f, 0);
        Mist(runtime, canvas, "mist-band-1", Place.At(-60, 440, 1400, 160), 0.9f, 0.4f);
        var crane = Kit.Box(canvas, new() { Name = "Crane", Place = Place.At(0, 150, 96, 60) });
        var up = runtime.Assets.Load<Sprite>("scenery/crane-wings-up");
        crane.AddComponent(new Image { Sprite = up, PreserveAspect = true, RaycastTarget = false });
        crane.AddComponent(new Flight { WingsUp = up, WingsDown = runtime.Assets.Load<Sprite>("scenery/crane-wings-down") });

        var panel = Kit.Box(canvas, new() { Name = "Panel", Place = Place.Bottom(44, BarWidth + 40, 96) });
        Kit.Text(panel, new() { Name = "Where", Text = Destination(GlobalGame.ScenesName), Style = TextStyles.Heading with { Size = 24, Outline = Palette.Paper, OutlineWidth = 2 }, Align = TextAnchor.MiddleLeft, Wrap = false, Place = Place.At(20, 0, 520, 40) });
        var percent = Kit.Text(panel, new() { Name = "Percent", Text = "0%", Style = TextStyles.Heading with { Size = 22, Color = Palette.Jade, Outline = Palette.Paper, OutlineWidth = 2 }, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.TopRight(20, 0, 120, 40) });
        var bar = ProgressBar(panel);
        bar.OnValueChanged.AddListener(v => percent.Text = $"{MathF.Round(v * 100)}%");

        var veil = Kit.Box(canvas, new() { Name = "Veil" });
        veil.AddComponent(new Image { Color = Palette.Paper.WithAlpha(0), RaycastTarget = false });
        if (!drive) return new LoadingParts(canvas, bar, null);
        // Real time: the screen hands over even if game time was left stopped by the scene it came from.
        var animator = canvas.AddComponent(new Animator { Graph = Closing(), Clock = AnimationClock.Real, Enabled = false });
        var script = canvas.AddComponent(new LoadingScript { m_progress = bar, animator = animator });
        return new LoadingParts(canvas, bar, script);
    }

    static string Destination(ScenesType target) => target switch
    {
        ScenesType.Games => "踏云入山，洞府将开……",
        ScenesType.FightGames => "穿过迷雾，秘境就在前方……",
        _ => "云散雾开，回到山门之前……",
    };

    static void Mist(Runtime runtime, SceneObject canvas, string picture, Place place, float opacity, float phase)
    {
        var mist = Kit.Box(canvas, new() { Name = "Mist", Place = place });
        mist.AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("scenery/" + picture), Color = SKColors.White.WithAlpha((byte)(255 * opacity)), RaycastTarget = false });
        mist.AddComponent(new Drift { Phase = phase });
    }

    /// <summary>A dark groove with a gold rim, jade up to the value; the slider moves nothing but shows.</summary>
    static Slider ProgressBar(SceneObject panel)
    {
        var obj = Kit.Box(panel, new() { Name = "Progress", Place = Place.Bottom(14, BarWidth, BarHeight) });
        obj.AddComponent(new Image { Color = Palette.Gold, CornerRadius = BarHeight / 2, RaycastTarget = false });
        var groove = Kit.Box(obj, new() { Name = "Groove", Place = Place.Fill(2) });
        groove.AddComponent(new Image { Color = Palette.LacquerBottom, CornerRadius = BarHeight / 2 - 2, RaycastTarget = false });
        var area = Kit.Box(groove, new() { Name = "Area", Place = Place.Fill(2) });
        var fill = Kit.Box(area, new() { Name = "Fill" });
        fill.AddComponent(new Image { Color = Palette.JadeLight, CornerRadius = BarHeight / 2 - 4, RaycastTarget = false });
        return obj.AddComponent(new Slider { FillRect = fill.GetComponent<UIRect>(), Interactable = false });
    }
}

/// <summary>What the loading scene's builder hands back: its canvas, the bar and, when it drives, the loader.</summary>
public sealed record LoadingParts(SceneObject Canvas, Slider Bar, LoadingScript? Script);
