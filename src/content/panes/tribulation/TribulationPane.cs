/*
 * Assembles the whole tribulation pane and wires its parts together, leaving the running of it to
 * the components it attaches. Build lays out sky, figure, storm, slots, buttons and picker, then
 * gives the controls and the storm's particle system to DuJieObject. StormBolts strikes while that
 * system emits, and reads the pane's Outcome each frame to start one of the two aftermath systems
 * made by Burst. The parts must exist before DuJieObject, and DuJieObject before the two
 * components that refer back to it.
 */
using System.Numerics;
using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The tribulation pane: the storm sky over a lone peak, the figure sitting on it, the chance above, three
/// material slots below, and the picker of materials. The storm's effect is the pane's particle system; its
/// bolts, flashes and aftermath are drawn by <see cref="StormBolts"/>.
/// </summary>
public static class TribulationPane
{
    /// <summary>
    /// Sets both the number of slots and the width of their row: 3 * 76 + 2 * 40 = 308.
    /// </summary>
    public const int SlotCount = 3;
    /// <summary>Over the hub's header and toolbar: the storm fills the screen, and its own popups sit inside it.</summary>
    public const int StormOrder = 11;
    /// <summary>
    /// A slot starts every 116 units, so the three stand at 0, 116 and 232 in the row.
    /// </summary>
    const float SlotSize = 76, SlotGap = 40;
    /// <summary>The figure's place on the peak, and the head the bolts strike.</summary>
    static readonly Vector2 FigureCentre = new(640, 360);
    /// <summary>
    /// Halved and taken from FigureCentre to get the picture's corner, which is (515, 225).
    /// </summary>
    const float FigureWidth = 250, FigureHeight = 270;
    /// <summary>How long the storm's particles fall; the roll comes when the last has died.</summary>
    const float StormSeconds = 4.2f;

    public static SceneObject Build()
    {
        var root = new SceneObject(GamesPrefab.DuJiePane);
        root.AddComponent(new Canvas { Mode = CanvasMode.Screen, SortOrder = StormOrder });
        Place.Fill().ApplyTo(root.AddComponent<UIRect>());
        // The sky takes every press, so nothing under the pane is touched and a press on it closes the picker.
        PaneArt.Picture(root, "Sky", PaneArt.Art("backdrops/tribulation"), Place.Fill(), preserve: false).RaycastTarget = true;

        // The aura's middle lies 20 units above the figure's centre. StormBolts recolours its glow
        // when the outcome is known.
        var halo = Kit.Box(root, new() { Name = "Aura", Place = Place.At(FigureCentre.X - 170, FigureCentre.Y - 190, 340, 340) });
        var aura = halo.AddComponent(new Halo { Glow = new SKColor(0xc8, 0xb8, 0xff) });
        var figure = PaneArt.Picture(root, "Figure", PaneArt.Art("figures/meditate-man"), Place.At(FigureCentre.X - FigureWidth / 2, FigureCentre.Y - FigureHeight / 2, FigureWidth, FigureHeight));
        root.AddComponent(new RecordMeditator { Image = figure });

        // Parent of the particle system and the bolts, and later the owner of StormBolts, whose
        // Target and CloudY are in this object's units.
        var storm = Kit.Box(root, new() { Name = "Storm" });
        var ps = StormParticles(storm);
        // The first is the main bolt; StormBolts starts the other two as forks from points along
        // it.
        var bolts = new LineRenderer[3];
        for (var i = 0; i < bolts.Length; i++) bolts[i] = Kit.Box(storm, new() { Name = "Bolt" + i }).AddComponent<LineRenderer>();
        // Starts clear because StormBolts sets its colour each frame, and takes no presses, so it
        // can't keep them from the sky and the buttons.
        var flash = Kit.Box(root, new() { Name = "Flash" }).AddComponent(new Image { Color = SKColors.Transparent, RaycastTarget = false });
        // Both aftermaths are made now but wait: StormBolts plays one of them, gold if the
        // tribulation is passed and smoke if it fails.
        var ascend = Burst(root, "Ascend", new SKColor(0xf3, 0xd2, 0x7a), up: true);
        var smoke = Burst(root, "Smoke", new SKColor(0x6a, 0x66, 0x70), up: false);

        var chance = Kit.Plate(root, new() { Name = "Chance", Place = Place.Top(28, 300, 64) });
        Kit.Text(chance, new() { Name = "ChanceLead", Text = "渡劫成功率", Style = TextStyles.LightMuted with { Size = 19 }, Wrap = false, Place = Place.At(26, 0, 130, 64) });
        var prob = Kit.Text(chance, new() { Name = "Probtext", Text = "0", Style = TextStyles.Graded(Palette.GoldLight, 34), Align = TextAnchor.MiddleRight, Wrap = false, Place = Place.At(150, 0, 96, 64) });
        Kit.Text(chance, new() { Name = "ChancePercent", Text = "%", Style = TextStyles.Light with { Size = 22 }, Wrap = false, Place = Place.At(250, 2, 30, 64) });

        var slots = new SceneObject[SlotCount];
        // The row is 30 units taller than a slot to leave room for the caption. It is also the
        // Spent object of StormBolts, so anything put in it disappears once the outcome is known.
        var row = Kit.Box(root, new() { Name = "DuJieItems", Place = Place.Bottom(112, SlotCount * SlotSize + (SlotCount - 1) * SlotGap, SlotSize + 30) });
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = Kit.Slot(row, new() { Name = "DuJieItem" + i, Place = Place.At(i * (SlotSize + SlotGap), 0, SlotSize, SlotSize) });
            // The slot's own icon serves as the material's picture: DuJieGrid receives this same
            // Image below.
            var image = slot.Owner.FindChild("Icon")!.GetComponent<Image>()!;
            image.Enabled = true;
            var plus = PaneArt.Picture(slot.Owner, "Plus", PaneArt.Icon("plus"), Place.Fill(24));
            plus.Color = SKColors.White.WithAlpha(150);
            // Moves the plus ahead of the slot's other children, so the material's picture comes
            // after it and is not covered by it.
            plus.Owner.SetSiblingIndex(0);
            var grid = slot.Owner.AddComponent(new DuJieGrid { AddDuJBtn = slot.Button, AddItemImage = image });
            slot.Owner.AddComponent(new MaterialSlotLook { Grid = grid, Well = slot, Plus = plus });
            slots[i] = slot.Owner;
        }
        Kit.Text(row, new() { Name = "SlotsLead", Text = "投入材料，可增成功率", Style = TextStyles.IconCaption with { Size = 17 }, Align = TextAnchor.MiddleCenter, Wrap = false, Place = Place.Bottom(-2, 320, 26) });

        var buttons = Kit.Box(root, new() { Name = "DuJieBtnsPane", Place = Place.Bottom(34, 360, 56) });
        var quit = Kit.Button(buttons, new() { Name = "QuitBtn", Text = "暂且离开", Place = Place.At(0, 0, 160, 56) });
        var start = Kit.Button(buttons, new() { Name = "DuJieBtn", Text = "渡劫", Main = true, Place = Place.TopRight(0, 0, 170, 56) });
        var result = Kit.Button(root, new() { Name = "QuitPaneBtn", Text = "", Main = true, Place = Place.Bottom(40, 240, 64) });
        Kit.Style(result.Owner.FindChild("Caption")!.GetComponent<Label>()!, TextStyles.Caption with { Size = 26 });

        // Built after the root's other children, so the sheet is last among them and opens over
        // the slots and the figure.
        var picker = MaterialPicker.Build(root);
        var pane = root.AddComponent(new DuJieObject
        {
            DuJieItems = slots,
            DujieBarPane = picker,
            DuJieBtnsPane = buttons,
            DuJieBtn = start,
            QuitBtn = quit,
            QuitPaneBtn = result,
            Probtext = prob,
            Ps = ps,
        });
        // Goes on the particle system's own object, not on its parent, and needs the pane made
        // just above.
        ps.Owner.AddComponent(new DuJieParticleCallBack { DuJieObject = pane });
        // Target turns canvas coordinates, measured from the top left with y downwards, into units
        // from the centre with y upwards. The head is 90 above the figure's centre, so (640, 270)
        // becomes (0, 90). CloudY of 360 is the top edge of the 720-high canvas, which gives the
        // bolts a drop of 270. Moving FigureCentre moves the target with it.
        storm.AddComponent(new StormBolts
        {
            Pane = pane,
            Storm = ps,
            Bolts = bolts,
            Flash = flash,
            Figure = figure,
            Aura = aura,
            Spent = row,
            Ascend = ascend,
            Smoke = smoke,
            Target = new Vector2(FigureCentre.X - 640, 360 - (FigureCentre.Y - 90)),
            CloudY = 360,
        });
        return root;
    }

    /// <summary>Motes of lightning falling through the sky around the figure: the storm that decides the tribulation.</summary>
    static ParticleSystem StormParticles(SceneObject storm)
    {
        // The holder is a small box at the top middle; the motes spread from the 1000-wide
        // BoxSize, not from the holder's size.
        var holder = Kit.Box(storm, new() { Name = "Ps", Place = Place.Top(0, 10, 10) });
        // It must not loop, since the tribulation waits for the storm to end. Emission lasts 4.2
        // seconds and a mote lives up to 1.5, so the last dies by about 5.7. Bolts stop sooner, as
        // StormBolts strikes only while motes are being emitted. At 70 a second some 294 are made
        // in all, within MaxParticles.
        return holder.AddComponent(new ParticleSystem
        {
            AutoPlay = false,
            Loop = false,
            Cycle = StormSeconds,
            Rate = 70,
            Lifetime = new(0.9f, 1.5f),
            Speed = new(260, 480),
            Size = new(5, 11),
            Shape = ParticleShape.Box,
            BoxSize = new(1000, 10),
            Direction = -90,
            Color = new SKColor(0xe4, 0xdc, 0xff),
            ColorAlt = new SKColor(0x9a, 0x86, 0xf0),
            ColorByAge = Gradient.FadeOut(SKColors.White),
            Glow = true,
            MaxParticles = 400,
        });
    }

    /// <summary>A one-off burst about the figure: gold rising for a success, grey smoke for a failure.</summary>
    static ParticleSystem Burst(SceneObject root, string name, SKColor colour, bool up)
    {
        // Centred on the figure from side to side and about 65 units below its middle, so the
        // particles rise past it.
        var holder = Kit.Box(root, new() { Name = name, Place = Place.At(FigureCentre.X - 5, FigureCentre.Y + 60, 10, 10) });
        // The gold loops and goes on rising while the result is shown; the smoke ends after one
        // cycle of 3 seconds. The smoke's particles are larger, slower and fainter, and do not
        // glow.
        var system = holder.AddComponent(new ParticleSystem
        {
            AutoPlay = false,
            Loop = up,
            Cycle = up ? 2.5f : 3,
            Rate = up ? 40 : 28,
            Lifetime = new(1.4f, 2.4f),
            Speed = up ? new(60, 140) : new(20, 60),
            Size = up ? new(5, 10) : new(26, 44),
            Shape = ParticleShape.Box,
            BoxSize = new(220, 30),
            Direction = 90,
            Gravity = up ? new Vector2(0, 30) : new Vector2(0, 12),
            Color = colour,
            ColorByAge = Gradient.FadeOut(SKColors.White, up ? (byte)255 : (byte)160),
            Glow = up,
            MaxParticles = 300,
        });
        // An opening puff on top of the steady Rate, so the result shows at once. Here Burst is
        // the platform's type, not this method.
        system.Bursts.Add(new Burst(0, up ? 60 : 24));
        return system;
    }
}
