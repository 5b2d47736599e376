using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Scenes.Hub;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The experience widget's page: a lacquer plate under the figure with the experience and its bar, the period line
/// and the gain of a tick, the "+N" notice over the figure, and the level-up and tribulation buttons in one place,
/// of which only one is ever offered.
/// </summary>
public static class ExpWidget
{
    static readonly SKColor NoticeOutline = new(0xf4, 0xf1, 0xe4);

    public static playerAddExp Build(SceneObject canvas)
    {
        var plate = Kit.Plate(canvas, new() { Name = "ExpPlate", Place = Place.At(420, 480, 440, 96) });
        var figures = TextStyles.Light with { Size = 22 };
        Kit.Text(plate, new() { Name = "QiWord", Text = "灵气", Style = TextStyles.Light with { Size = 20, Color = Palette.GoldLight }, Wrap = false, Place = Place.At(22, 8, 60, 30) });
        var current = Kit.Text(plate, new() { Name = "CurrentExp", Style = figures, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 16, Place = Place.At(96, 8, 170, 30) });
        Kit.Text(plate, new() { Name = "Slash", Text = "/", Style = figures, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(268, 8, 20, 30) });
        var max = Kit.Text(plate, new() { Name = "MaxPlayerExp", Style = figures, Wrap = false, ShrinkTo = 16, Place = Place.At(290, 8, 130, 30) });
        var bar = Kit.Bar(plate, new() { Name = "ExpBar", Place = Place.At(22, 42, 396, 14) });
        plate.AddComponent(new ExpBarFill { Fill = bar });
        var load = PeriodLine(plate);

        var small = TextStyles.LightMuted;
        Kit.Text(plate, new() { Name = "Every", Text = "每", Style = small, Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(84, 64, 30, 24) });
        var timer = Kit.Text(plate, new() { Name = "ExpTimer", Style = small with { Color = Palette.Light }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(114, 64, 40, 24) });
        Kit.Text(plate, new() { Name = "Gains", Text = "秒获得", Style = small, Wrap = false, Place = Place.At(154, 64, 56, 24) });
        var min = Kit.Text(plate, new() { Name = "MinExp", Style = small with { Color = Palette.JadeLight }, Align = TextAnchor.MiddleRight, Wrap = false, ShrinkTo = 16, Place = Place.At(210, 64, 86, 24) });
        Kit.Text(plate, new() { Name = "To", Text = "~", Style = small, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.At(296, 64, 22, 24) });
        var most = Kit.Text(plate, new() { Name = "MaxExp", Style = small with { Color = Palette.JadeLight }, Wrap = false, ShrinkTo = 16, Place = Place.At(318, 64, 100, 24) });

        var notice = Kit.Text(canvas, new()
        {
            Name = "Label",
            Style = new TextStyle(34, Palette.Jade, Bold: true, Outline: NoticeOutline, OutlineWidth: 2.2f),
            Wrap = false,
            Place = Place.At(722, 168, 240, 50),
        });
        notice.Owner.SetActive(false);

        var upadd = Kit.Button(canvas, new() { Name = "Upadd", Text = "突破", Main = true, Interactable = false, Place = Place.Center(160, 48, 0, 254) });
        var duJie = Kit.Button(canvas, new() { Name = "DuJieBtn", Text = "渡劫", Main = true, Place = Place.Center(160, 48, 0, 254) });
        duJie.Owner.AddComponent<InstanceModelBtn>();
        duJie.Owner.AddComponent(new Pulse());
        duJie.Owner.SetActive(false);

        return canvas.AddComponent(new playerAddExp
        {
            load = load,
            Label = notice,
            CurrentExp = current,
            MaxPlayerExp = max,
            MinExp = min,
            MaxExp = most,
            ExpTimer = timer,
            Upadd = upadd,
            DuJieBtn = duJie,
        });
    }

    // A thin gold line that empties over each period: the next gain is due when it runs out.
    static Slider PeriodLine(SceneObject plate)
    {
        var line = Kit.Box(plate, new() { Name = "load", Place = Place.At(22, 58, 396, 4) });
        line.AddComponent(new Image { Color = Palette.Edge, CornerRadius = 2, RaycastTarget = false });
        var fill = Kit.Box(line, new() { Name = "Fill" });
        fill.AddComponent(new Image { Color = Palette.Gold, CornerRadius = 2, RaycastTarget = false });
        var slider = line.AddComponent(new Slider { FillRect = fill.GetComponent<UIRect>(), Interactable = false });
        slider.SetValueWithoutNotify(1);
        return slider;
    }
}

/// <summary>Fills the experience bar by the record's experience over the level's need, in gold once it is full.</summary>
public sealed class ExpBarFill : Component
{
    public Image? Fill;

    protected override void AfterFrame()
    {
        if (Fill is null || SaveAndLoad.instance?.info is not { } info) return;
        var share = info.Maxexp == 0 ? 0 : Math.Min(1, (double)info.exp / info.Maxexp);
        Fill.FillAmount = (float)share;
        Fill.Color = share >= 1 ? Palette.Gold : Palette.Jade;
    }
}

/// <summary>Makes a control swell and settle gently, so the one thing to press now is seen.</summary>
public sealed class Pulse : Component
{
    const float Seconds = 1.6f, Swell = 0.05f;

    protected override void OnFrame()
    {
        var k = 1 + Swell * (0.5f + 0.5f * MathF.Sin((float)Runtime.Time.RealTime / Seconds * MathF.Tau));
        Transform.LocalScale = new System.Numerics.Vector3(k, k, 1);
    }
}
