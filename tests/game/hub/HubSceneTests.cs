/*
 * Plays the shipped hub scene through a Driver: which pane is current, which buttons respond, and
 * what they do to the record. Enter fills the record and loads the scene again, so the hub is
 * built from known values. The tests then click by visible text or object name, and read the
 * outcome from ScenceMgr, which tracks the current and the previous pane, or from the saved
 * record.
 */
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Hub;

/// <summary>The hub scene as shipped, entered with a record and played through real clicks.</summary>
public sealed class HubSceneTests : IDisposable
{
    readonly Driver driver = new(seed: 5, scene: HubScene.Key);

    public void Dispose() => driver.Dispose();

    Runtime Game => driver.Runtime;

    /// <summary>
    /// Sets up the record first and loads the hub last. The save object is reused if there is one,
    /// so a single record stays in use.
    /// </summary>
    void Enter(int gender, uint level, bool full)
    {
        var saves = SaveAndLoad.instance ?? new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        var info = saves.info;
        info.playerName = "云无涯";
        info.gender = gender;
        info.ImageStr = gender == 1 ? "man-1" : "woman-1";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        info.level = level;
        // Called before Maxexp is read, so that a full record is full by the measure of this
        // level.
        ToolsUtil.CalcLevelExp(level);
        info.exp = full ? info.Maxexp : 0;
        GlobalGame.ScenesName = ScenesType.Games;
        // The driver has already opened the hub once, before the record was filled. Its pane
        // manager is removed so that the panes of that first load are not carried into the new
        // one.
        ScenceMgr.Instance?.Destroy();
        Game.Scenes.Load(HubScene.Key);
        driver.Wait(0.1);
    }

    /// <summary>
    /// Looks the pane up among those already made, so it also finds panes that are hidden, which a
    /// search for visible controls would not show.
    /// </summary>
    SceneObject Pane(PaneName pane) => ScenceMgr.GetInstance().scences![pane].Owner;

    [Fact]
    public void The_hub_opens_on_cultivation_with_the_bag_and_sect_panes_made_behind_it()
    {
        Enter(gender: 1, level: 3, full: false);

        var panes = ScenceMgr.GetInstance();
        Assert.Equal(PaneName.BattleScence, panes.current!.type);
        Assert.False(Pane(PaneName.BarScence).ActiveSelf);
        Assert.False(Pane(PaneName.UintedScence).ActiveSelf);
        // The selected toolbar button has to follow the current pane: BattleBtn at first, CaveBtn
        // after the click.
        Assert.True(driver.Find("BattleBtn").GetComponent<Button>()!.IsSelected);

        driver.Click("洞府");

        Assert.Equal(PaneName.CaveScence, panes.current!.type);
        Assert.False(Pane(PaneName.BattleScence).ActiveSelf);
        Assert.True(driver.Find("CaveBtn").GetComponent<Button>()!.IsSelected);
        Assert.False(driver.Find("BattleBtn").GetComponent<Button>()!.IsSelected);
    }

    [Theory]
    [InlineData(1, "meditate-man")]
    [InlineData(2, "meditate-woman")]
    public void The_meditating_figure_is_of_the_characters_sex_and_breathes(int gender, string figure)
    {
        Enter(gender, level: 3, full: false);
        var head = Pane(PaneName.BattleScence).FindDeep("Figure")!.FindChild("head")!;
        // The picture's file name tells the two figures apart. The casts make the test fail if the
        // head has no sprite or one of another kind.
        var picture = (SvgSprite)head.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.Equal(figure, Path.GetFileNameWithoutExtension(picture.Picture.Path));

        var heights = new List<float>();
        // Ten samples a quarter of a second apart cover 2.5 seconds of breathing. The spread
        // between highest and lowest is tested, so the phase at the start does not matter.
        for (var i = 0; i < 10; i++)
        {
            driver.Wait(0.25);
            heights.Add(head.Transform.LocalPosition.Y);
        }
        Assert.True(heights.Max() - heights.Min() > 1, "the head does not rise and fall with the breath");
    }

    [Fact]
    public void Pressing_the_level_up_button_raises_the_level_and_sounds_the_chime()
    {
        Enter(gender: 2, level: 4, full: true);
        // Voices may already be playing in the hub, so the chime is recognised by a rise over this
        // count.
        var voices = Game.Audio.VoiceCount;

        driver.Click("突破");

        Assert.Equal(5u, SaveAndLoad.instance!.info.level);
        Assert.True(Game.Audio.VoiceCount > voices);
        // Having been used, the button goes idle again at level 5.
        Assert.False(driver.Find("Upadd").GetComponent<Button>()!.Interactable);
    }

    [Theory]
    [InlineData("HeadImage", PaneName.PlayerAttrScence)]
    [InlineData("BusinessBtn", PaneName.BusinessScence)]
    [InlineData("AdventureBtn", PaneName.Adventure)]
    [InlineData("DuJieBtn", PaneName.DuJiePane)]
    public void The_routed_buttons_reach_the_hubs_pane_manager(string button, PaneName opened)
    {
        // A full record at level 10 is what makes DuJieBtn appear, so this one setup serves all
        // four buttons.
        Enter(gender: 1, level: 10, full: true);
        InstanceModel.AddIfMissing(SaveAndLoad.instance!.Owner);
        driver.Wait(0.1);

        driver.Click(button);

        Assert.Equal(opened, ScenceMgr.GetInstance().current!.type);
        // The pane that was left is kept as OldBase, which gives the opened pane something to hand
        // back to.
        Assert.Equal(PaneName.BattleScence, ScenceMgr.GetInstance().OldBase!.type);
    }

    [Fact]
    public void At_a_tenth_level_the_tribulation_button_covers_the_idle_level_up()
    {
        Enter(gender: 2, level: 10, full: true);

        Assert.True(driver.Find("DuJieBtn").ActiveInHierarchy);
        Assert.False(driver.Find("Upadd").GetComponent<Button>()!.Interactable);
        // The driver refuses to click a control that is covered or disabled and throws. The level
        // is checked as well, to show that nothing got through.
        Assert.Throws<DriverException>(() => driver.Click("突破"));
        Assert.Equal(10u, SaveAndLoad.instance!.info.level);
    }

    [Fact]
    public void The_market_sign_stands_only_beside_cultivation_and_returns_when_a_closed_pane_hands_back()
    {
        Enter(gender: 1, level: 10, full: true);
        InstanceModel.AddIfMissing(SaveAndLoad.instance!.Owner);
        driver.Wait(0.1);
        // The reference is kept while the sign is hidden and shown again, so the same object is
        // followed throughout.
        var market = driver.Find("BusinessBtn");
        Assert.True(market.ActiveInHierarchy);

        driver.Click("洞府");
        Assert.False(market.ActiveInHierarchy);
        driver.Click("修炼");
        Assert.True(market.ActiveInHierarchy);

        // The tribulation's pane, closed for good, shows the one before it again without a switch.
        driver.Click("DuJieBtn");
        driver.Wait(0.1);
        Assert.False(market.ActiveInHierarchy);
        // Called directly on the manager, so no toolbar click is involved in the return to
        // cultivation.
        ScenceMgr.GetInstance().OnDestroyScence(PaneName.DuJiePane);
        driver.Wait(0.1);
        Assert.True(market.ActiveInHierarchy);
    }
}
