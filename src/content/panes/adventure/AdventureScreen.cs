/*
 * Builds the adventure pane as one tree with two branches, a painted world and a canvas of
 * controls, and keeps the two in step afterwards. Build creates every person up front but hidden,
 * then wires the controls into AdventurePane, which holds the pane's state. AdventureCast reads
 * that pane's ShownType after each frame and switches the people, the idle note and the look of
 * the accept button to match. It only reads the pane, so control runs one way, from AdventurePane
 * to the scenery.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Panes.Adventure;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// The adventure pane: a mountain path where the person of the adventure waits (a giver, a questioner, a trader),
/// the story on a paper sheet beside them with its reward and two answers, and the countdown to the next one.
/// With no adventure pending a wanderer passes and the sheet says so.
/// </summary>
public static class AdventureScreen
{
    /// <summary>
    /// Tint of the glow named Fate that Build places in the scenery.
    /// </summary>
    static readonly SKColor Qi = new(0xc8, 0xf0, 0xe0);

    /// <summary>How tall the people stand on the path.</summary>
    public const float PersonHeight = 380;
    /// <summary>The people of the path, by adventure: who waits there, and their picture.</summary>
    public static readonly (AdventureType Type, string Name, string Key)[] People =
    [
        (AdventureType.None, "Wanderer", "people/wanderer"), (AdventureType.Give, "Giver", "people/adventure-give"),
        (AdventureType.Answer, "Questioner", "people/adventure-answer"), (AdventureType.Exchange, "Trader", "people/adventure-exchange"),
    ];

    public static SceneObject Build(Runtime runtime)
    {
        var root = new SceneObject(GamesPrefab.Adventure);
        var world = new SceneObject("Scenery");
        world.SetParent(root, false);
        Scenery.Backdrop(world, runtime, "backdrops/adventure");
        Scenery.Mist(world, runtime, "Mist", "scenery/mist-band-2", -230, 8, Scenery.Front, 0, 120);
        // Keyed by adventure type for AdventureCast; ToDictionary throws if People lists a type
        // twice.
        var people = People.ToDictionary(static p => p.Type, p => Person(world, runtime, p.Name, p.Key));
        Scenery.Glow(world, runtime, "Fate", Scenery.At(350, 420), new System.Numerics.Vector2(360, 360), Qi, Scenery.Ground, 0, 0.2f, 0.5f, 5);

        // Shares its sorting order with the attribute pane, so changing PaneOrder there moves this
        // canvas too.
        var canvas = Kit.Screen("Canvas", AttributePane.PaneOrder);
        canvas.SetParent(root, false);
        Place.Fill().ApplyTo(canvas.AddComponent<UIRect>());

        var clock = Kit.Plate(canvas, new() { Name = "ClockPlate", Place = Place.At(60, 108, 330, 64) });
        PaneArt.Picture(clock, "Hourglass", PaneArt.Icon("hourglass"), Place.At(18, 10, 44, 44));
        Kit.Text(clock, new() { Name = "ClockLead", Text = "下次奇遇", Style = TextStyles.LightMuted with { Size = 18 }, Wrap = false, Place = Place.At(72, 0, 90, 64) });
        var timer = Kit.Text(clock, new() { Name = "CurrentTimer", Text = "00:00:00", Style = TextStyles.Graded(Palette.GoldLight, 28), Wrap = false, Place = Place.At(168, 0, 150, 64) });

        var sheet = Kit.Sheet(canvas, new() { Name = "StorySheet", Place = Place.TopRight(110, 118, 540, 500) });
        // Idle and AllPaneObj are siblings on the same sheet. AdventureCast switches Idle, while
        // AllPaneObj is handed to AdventurePane.
        var idle = Kit.Box(sheet, new() { Name = "Idle", Place = Place.Center(420, 260) });
        var seal = PaneArt.Picture(idle, "IdleIcon", PaneArt.Icon("adventure"), Place.Top(0, 120, 120));
        seal.Color = SKColors.White.WithAlpha(150);
        Kit.Text(idle, new() { Name = "IdleNote", Text = "此间暂无奇遇。\n待时辰一到，自有机缘寻来。", Style = TextStyles.Empty with { Size = 20 }, Align = TextAnchor.MiddleCenter, LineSpacing = 1.5f, Place = Place.Fill(0, 140, 0, 0) });
        var all = Kit.Box(sheet, new() { Name = "AllPaneObj", Place = Place.Fill() });
        var name = Kit.Ribbon(all, new() { Name = "AdventureName", Place = Place.Top(-24, 260, 48) });
        var story = Kit.Text(all, new() { Name = "AdventureDes", Style = TextStyles.Body with { Size = 20 }, Align = TextAnchor.UpperLeft, LineSpacing = 1.5f, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(40, 64, 40, 190) });
        // The 500 here and in the reward row is the sheet's height: 500 - 176 puts the rule at
        // 324, and 500 - 168 puts the reward row at 332, 8 below it. Resizing the sheet means
        // changing these by hand.
        Kit.Box(all, new() { Name = "Rule", Place = Place.Band(500 - 176, 1, 40, 40) }).AddComponent(new Image { Color = Palette.PaperLine, RaycastTarget = false });
        Kit.Text(all, new() { Name = "RewardLead", Text = "机缘所得", Style = TextStyles.BodyMuted with { Size = 18 }, Wrap = false, Place = Place.At(40, 500 - 168, 100, 40) });
        var reward = Kit.Text(all, new() { Name = "RewardContent", Style = TextStyles.Gain with { Size = 22 }, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.At(140, 500 - 168, 380, 40) });
        var no = Kit.Button(all, new() { Name = "NoBtn", Text = "拒绝", Place = Place.BottomLeft(40, 34, 220, 56) });
        var yes = Kit.Button(all, new() { Name = "YesBtn", Text = "接受", Main = true, Place = Place.BottomRight(40, 34, 220, 56) });
        var quit = Kit.Button(canvas, new() { Name = "quitBtn", Text = "离开", Place = Place.BottomLeft(60, 96, 140, 50) });

        // The controls go in as direct references, so AdventurePane gets them without a search by
        // name.
        var pane = canvas.AddComponent(new AdventurePane
        {
            quitBtn = quit,
            YesBtn = yes,
            NoBtn = no,
            YesText = Caption(yes),
            NoText = Caption(no),
            CurrentTimer = timer,
            RewardContent = reward,
            AdventureName = name,
            AdventureDes = story,
            AllPaneObj = all,
        });
        // Added after the pane because it needs that reference. YesLook may come back null, and
        // AdventureCast allows for that.
        canvas.AddComponent(new AdventureCast { Pane = pane, People = people, Idle = idle, YesLook = yes.Owner.GetComponent<LacquerLook>() });
        return root;
    }

    /// <summary>
    /// Relies on the button having a child called "Caption" with a Label; without it the build
    /// fails here instead of leaving a null in the pane.
    /// </summary>
    static Label Caption(Button button) => button.Owner.FindChild("Caption")!.GetComponent<Label>()!;

    static SceneObject Person(SceneObject world, Runtime runtime, string name, string key)
    {
        // StandingPerson adds a shadow and a figure as two separate objects, so both go under one
        // holder that a single SetActive can switch. All the people share the spot (350, 600),
        // which is why each starts hidden and only the one matching the shown type is turned on.
        var holder = new SceneObject(name + "Place");
        holder.SetParent(world, false);
        StandingPerson.Build(holder, runtime, name, key, Scenery.At(350, 600), PersonHeight, Scenery.Actors, 0);
        holder.SetActive(false);
        return holder;
    }
}

/// <summary>Shows the person of the adventure on the pane, a wanderer and the idle note while none is offered.</summary>
public sealed class AdventureCast : Component
{
    /// <summary>
    /// While this is null, AfterFrame does nothing and the scene stays as it was built.
    /// </summary>
    public AdventurePane? Pane;
    public Dictionary<AdventureType, SceneObject> People = [];
    public SceneObject? Idle;
    /// <summary>The accept button's lacquer: cinnabar for the one main action, plain when both buttons are answers to a question.</summary>
    public LacquerLook? YesLook;

    protected override void AfterFrame()
    {
        if (Pane is null) return;
        foreach (var (type, person) in People)
        {
            // Each flag is compared before it is set, so a frame without a change triggers no
            // activation. When ShownType goes from Give to None, the giver is hidden and the
            // wanderer shown in the same pass. A type missing from People would leave the path
            // empty.
            var shown = type == Pane.ShownType;
            if (person.ActiveSelf != shown) person.SetActive(shown);
        }
        // Every type but Answer gets cinnabar, None included.
        var kind = Pane.ShownType == AdventureType.Answer ? Lacquer.Dark : Lacquer.Cinnabar;
        if (YesLook is not null && YesLook.Kind != kind) YesLook.Kind = kind;
        // The same test that brings out the wanderer, so the note and the figure appear in the
        // same frame.
        var idle = Pane.ShownType == AdventureType.None;
        if (Idle is not null && Idle.ActiveSelf != idle) Idle.SetActive(idle);
    }
}
