/*
 * Reads the shipped plot texts through ToolsUtil.OnLoadPlotText and tests the beginner guide
 * twice, as data and against a running hub. GuideLists cuts the guide piece into lists of steps,
 * and ParseStep turns each step into a Step with its hole and panel as rectangles, asserting the
 * record's shape on the way, so a malformed step fails both tests. A game has to be up before the
 * texts are read, either a ContentWorld or a Driver. List 0 is the fight practice and list 1 the
 * hub guide, whose steps pair by index with HubControls.
 */
using System.Drawing;
using System.Numerics;
using System.Text.Json;
using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Content.Shell.Guide;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Content;

/// <summary>The shipped opening story and beginner guide read whole, and the hub guide points at the hub's real controls.</summary>
public sealed class PlotContentTests
{
    // What the hub guide's steps highlight, in order.
    static readonly string[] HubControls = ["ExpPlate", "Upadd", "BarBtn", "HeadRing", "UintedBtn", "RuinsBtn", "BattleBtn"];
    static readonly string[] FightKeys = ["WASD", "J", "K", "L", "H"];
    // The panel style without a title; the other style shows one.
    const int PlainPanel = 0;

    /// <summary>
    /// Both rectangles keep their lower left corner in X and Y with y up, so RectangleF's Top is
    /// the lower edge here.
    /// </summary>
    sealed record Step(RectangleF Hole, RectangleF Panel, int Style, string Title, string Content);

    [Fact]
    public void The_plot_file_holds_a_story_and_two_guide_lists_of_whole_steps()
    {
        using var world = new ContentWorld(1);
        var story = ToolsUtil.OnLoadPlotText(PlotType.Content);
        Assert.True(story.Length > 200, "the opening story is missing or cut short");
        Assert.Equal(("", ""), (ToolsUtil.OnLoadPlotText(PlotType.Guide01), ToolsUtil.OnLoadPlotText(PlotType.Guide02)));

        var lists = GuideLists();
        Assert.Equal(2, lists.Count);
        Assert.Equal(HubControls.Length, lists[1].Count);
        // The gallery pictures every step of both lists.
        Assert.Equal([GuideGallery.PracticeSteps, GuideGallery.HubSteps], lists.Select(l => l.Count));
        var canvas = new RectangleF(0, 0, Canvas.ScreenWidth, Canvas.ScreenHeight);
        Assert.All(lists.SelectMany(l => l), step =>
        {
            Assert.True(canvas.Contains(step.Hole) && canvas.Contains(step.Panel), step.Content);
            // IntersectsWith ignores a shared edge, so a panel may touch its hole: a hole ending
            // at x 300 passes beside a panel starting at 300.
            Assert.False(step.Panel.IntersectsWith(step.Hole), $"the panel covers its own hole: {step.Content}");
            Assert.True(step.Content.Length > 0 && (step.Style == PlainPanel || step.Title.Length > 0), step.Content);
        });
        var fightWords = string.Concat(lists[0].Select(s => s.Content));
        Assert.All(FightKeys, key => Assert.Contains(key, fightWords));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Every_hub_guide_hole_covers_the_control_it_explains()
    {
        using var driver = new Driver(seed: 1, scene: HubScene.Key);
        var info = (SaveAndLoad.instance ?? new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>()).info;
        info.playerName = "云无涯";
        info.gender = 1;
        info.ImageStr = "man-1";
        info.StartFate = [new affixInfo(), new affixInfo(), new affixInfo()];
        GlobalGame.ScenesName = ScenesType.Games;
        // The hub is loaded after the character's fields are filled in, so that what it builds can
        // read them.
        driver.Runtime.Scenes.Load(HubScene.Key);
        driver.Wait(0.1);

        var steps = GuideLists()[1];
        // Step i must explain HubControls[i]: a step moved in the guide needs the same move in
        // that array.
        for (var i = 0; i < HubControls.Length; i++)
        {
            var rect = driver.Find(HubControls[i]).GetComponent<UIRect>()!;
            // Rect is valid only after a layout pass, so pending changes are laid out before the
            // corners are read.
            rect.Canvas!.EnsureLayout();
            var min = rect.Transform.TransformPoint(rect.Rect.Min);
            var max = rect.Transform.TransformPoint(rect.Rect.Max);
            // World y runs up as the holes' y does, so nothing is flipped; the lower corner goes
            // in as left and top because RectangleF takes the smaller values there.
            var control = RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
            Assert.True(steps[i].Hole.Contains(control), $"{HubControls[i]} at {control} lies outside the hole {steps[i].Hole}");
        }
    }

    // The guide piece as the guide controller splits it: lists at "%", steps at ";", records at "-". Holes and panels
    // are in canvas units, y up from the lower left.
    static List<List<Step>> GuideLists() =>
        [.. ToolsUtil.OnLoadPlotText(PlotType.Guide).Split('%').Select(part => part.Split(';').Select(ParseStep).ToList())];

    static Step ParseStep(string text)
    {
        // This also cuts at a hyphen or minus sign inside the JSON, so a negative number or a
        // hyphenated text yields more than two pieces and fails the count below.
        var records = text.Split('-');
        Assert.Equal(2, records.Length);
        using var highlight = JsonDocument.Parse(records[0]);
        using var panel = JsonDocument.Parse(records[1]);
        var h = highlight.RootElement;
        var t = panel.RootElement;
        Assert.True(h.GetProperty("Saved").GetBoolean() && t.GetProperty("Saved").GetBoolean());
        // The panel is anchored at the lower left corner of the screen, so its position is a point of the canvas.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Vec(t, "anchorMin"), Vec(t, "anchorMax")));
        var pivot = Vec(t, "pivot");
        var size = Vec(t, "Size");
        // The position is that of the pivot, so the pivot's share of the size is taken off:
        // position (600, 300), size (400, 200) and pivot (0.5, 0.5) give corner (400, 200). The
        // stored offsets must then be exactly (400, 200) and (800, 400).
        var corner = Vec(t, "anchoredPos") - size * pivot;
        Assert.Equal((corner, corner + size), (Vec(t, "offsetMin"), Vec(t, "offsetMax")));
        var holeSize = Vec(h, "childSize");
        // childPos is taken as the hole's centre: (300, 200) with size (100, 60) gives corner
        // (250, 170).
        var holeCorner = Vec(h, "childPos") - holeSize / 2;
        return new Step(
            new RectangleF(holeCorner.X, holeCorner.Y, holeSize.X, holeSize.Y),
            new RectangleF(corner.X, corner.Y, size.X, size.Y),
            t.GetProperty("textBgStyle").GetInt32(),
            t.GetProperty("guideTextTitle").GetString()!,
            t.GetProperty("guideTextContent").GetString()!);
    }

    /// <summary>
    /// A missing key or component throws, which fails the test that is parsing the step.
    /// </summary>
    static Vector2 Vec(JsonElement record, string key)
    {
        var v = record.GetProperty(key);
        return new(v.GetProperty("x").GetSingle(), v.GetProperty("y").GetSingle());
    }
}
