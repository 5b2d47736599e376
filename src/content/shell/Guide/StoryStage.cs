using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell.Guide;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>
/// A new character's first hub visit: the opening story on a full-screen stage, then the practice ground with
/// the fight controls and the first guide over them, then the stage goes and the second guide walks the hub.
/// A first visit is a record whose real play time is still zero: that time is only added by the pause and quit
/// saves, so every continued game has some, while the new world's own save leaves it at zero. The record must
/// be a slot's, still at the first level, on its way in from the title.
/// </summary>
public sealed class StoryStage : Component
{
    public const string StageName = "StoryStage", SkipName = "SkipBtn", TextName = "StoryText";
    /// <summary>Over the hub's header and panes, under the guide's steps.</summary>
    const int StageOrder = 40;
    const string GuideKeeper = "Guide";
    const float StoryWait = 0.8f;
    const float ScrollWidth = 920, ScrollHeight = 580, ScrollRaise = -16, ScrollPad = 48, RibbonRoom = 16;

    static readonly Shared<playerInfo?> shownFor = new();

    Image? backdrop;
    Label? storyText;
    bool practising;
    SceneObject? story, fight;

    /// <summary>Opens the stage when the live record has never been played; the same record never sees it twice.</summary>
    public static bool OpenIfFirstVisit(Runtime runtime)
    {
        if (SaveAndLoad.instance?.info is not { } info || info.RealTime != 0 || info.level != 0 || ReferenceEquals(shownFor.Value, info)) return false;
        // Only a slot's record entering from the title: a hub built on its own (a test's, the gallery's) has none.
        if (SaveAndLoad.SaveData.Length == 0 || GlobalGame.OldScenesType != ScenesType.login || GlobalGame.ScenesName != ScenesType.Games) return false;
        shownFor.Value = info;
        Open(runtime);
        return true;
    }

    /// <summary>Builds the stage and the guide's manager and controller, the lists read from the guide text.</summary>
    public static SceneObject Open(Runtime runtime)
    {
        var keeper = runtime.Scenes.Find(GuideKeeper) ?? new SceneObject(GuideKeeper);
        // Both wake with the scene's build; they keep themselves across loads from then on.
        var manager = keeper.GetComponent<UIBeginnerGuideManager>() ?? keeper.AddComponent<UIBeginnerGuideManager>();
        var control = keeper.GetComponent<InitialControl>() ?? keeper.AddComponent<InitialControl>();
        control.OnInitAllGuideData();
        manager.ClearGuideList();
        manager.AddGuideList(control.InitdataList);

        var stage = Kit.Screen(StageName, StageOrder);
        var look = stage.AddComponent<StoryStage>();
        var back = Kit.Box(stage, new() { Name = "Backdrop" });
        look.backdrop = back.AddComponent(new Image { Sprite = runtime.Assets.Load<Sprite>("backdrops/title") });
        var story = Kit.Box(stage, new() { Name = "Story" });
        look.story = story;
        // Reading is done on paper: the story is a sheet over the title's landscape.
        var scroll = Kit.Sheet(story, new() { Name = "Scroll", Place = Place.Center(ScrollWidth, ScrollHeight, dy: ScrollRaise) });
        var window = Kit.Box(scroll, new() { Name = "Window", Place = Place.Fill(ScrollPad, ScrollPad + RibbonRoom, ScrollPad, ScrollPad) });
        window.AddComponent<RectMask>();
        look.storyText = Kit.Text(window, new() { Name = TextName, Style = TextStyles.Body with { Size = 22 }, Align = TextAnchor.UpperLeft, LineSpacing = 1.5f, Place = Place.Fill() });
        // After the story's text: the story shows in the first text below it.
        Kit.Ribbon(scroll, new() { Text = "缘起" });
        Kit.Button(story, new() { Name = SkipName, Text = "跳过", Place = Place.BottomRight(40, 30, 140, 52) });
        story.AddComponent(new LoadTextTest { WaitTime = StoryWait });
        return stage;
    }

    protected override void OnFrame()
    {
        if (!practising)
        {
            if (story?.GetComponent<LoadTextTest>() is not null)
            {
                // Once the typed text outgrows the sheet, its newest line stays at the foot and the oldest go up out of sight.
                if (storyText is not null && storyText.PreferredHeight > storyText.Rect.Rect.Height) storyText.Align = TextAnchor.LowerLeft;
                return;
            }
            // The story is over: its scroll goes, the ground for trying the controls shows.
            practising = true;
            story?.SetActive(false);
            // The fight's controls stand over the ground and go with the stage.
            fight = Runtime.Scenes.FindComponent<FightPlayerInfo>()?.Owner;
            foreach (var canvas in fight?.GetComponentsInChildren<Canvas>() ?? [])
                if (canvas.Mode == CanvasMode.Screen) canvas.SortOrder += StageOrder;
            // The ground has no rooms to map and no fight to leave: the map and the way out would only puzzle.
            foreach (var unused in new[] { "MiniMap", Fight.Player.FightCanvasTemplate.QuitButton })
                fight?.FindDeep(unused)?.SetActive(false);
            // The ground is drawn in the world, under the body: the stage's own picture stands aside.
            if (backdrop is not null) backdrop.Enabled = false;
            SceneObject?[] keep = [Owner, fight, Runtime.Scenes.Find(GuideKeeper)];
            Owner.AddComponent<PracticeGround>().Open(fight?.GetComponent<FightPlayerInfo>()?.PlayerPrefab?.Transform, keep.OfType<SceneObject>());
            return;
        }
        if (UIBeginnerGuideManager.instance is { curGuide: null, curGuideData: null } manager && InitialControl.Instance is { } control)
        {
            Runtime.Destroy(Owner);
            // The practice body stands in the scene's world, not under the controls: it goes with them.
            Runtime.Destroy(fight?.GetComponent<FightPlayerInfo>()?.PlayerPrefab);
            Runtime.Destroy(fight);
            manager.ClearGuideList();
            manager.AddGuideList(control.GamedataList);
            control.OnShowGuide(PlotType.Guide02);
        }
    }
}
