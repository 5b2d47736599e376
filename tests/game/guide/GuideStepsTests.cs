/*
 * Tests UIBeginnerGuideManager alone, with steps built from short JSON layouts instead of the
 * shipped guide text. The constructor registers the step template and makes the manager that the
 * tests share; Hole, Words and List then build the data, and Shown reads the text of the current
 * step. Most tests follow one path: add a list, show it, click or finish a step, and look at what
 * is shown next.
 */
using System.Numerics;
using Cloudstep.Content.Shell.Guide;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Guide;

/// <summary>The guide manager with real "Gesture" steps, moved on by real clicks on the veil.</summary>
public sealed class GuideStepsTests : UiScene
{
    readonly UIBeginnerGuideManager manager;

    public GuideStepsTests()
    {
        // The steps are made from this template, so it is registered before a list can be shown.
        GestureTemplate.Register(runtime);
        manager = new SceneObject("Guide").AddComponent<UIBeginnerGuideManager>();
    }

    /// <summary>
    /// The anchors stretch the layer over its whole parent, so x and y are the hole's centre in
    /// canvas units and w and h its full size. Pass whole numbers: they are formatted in the
    /// current culture, and a decimal comma would break the JSON.
    /// </summary>
    static string Hole(float x, float y, float w, float h) =>
        $$$"""{"Saved":true,"anchorMin":{"x":0,"y":0},"anchorMax":{"x":1,"y":1},"pivot":{"x":0.5,"y":0.5},"Scale":{"x":1,"y":1,"z":1},"childPos":{"x":{{{x}}},"y":{{{y}}},"z":0},"childScale":{"x":1,"y":1,"z":1},"childSize":{"x":{{{w}}},"y":{{{h}}}}}""";

    /// <summary>
    /// The content goes into the JSON unescaped, so it must hold no quotes or backslashes. Style 0
    /// puts it in the default panel, which is the one Shown reads.
    /// </summary>
    static string Words(string content, int style = 0) =>
        $$$"""{"Saved":true,"anchoredPos":{"x":640,"y":600,"z":0},"anchorMin":{"x":0,"y":0},"anchorMax":{"x":0,"y":0},"pivot":{"x":0.5,"y":0.5},"Scale":{"x":1,"y":1,"z":1},"Size":{"x":400,"y":120},"guideTextContent":"{{{content}}}","guideTextTitle":"题","textBgStyle":{{{style}}}}""";

    /// <summary>
    /// Makes one step per text, all with the same hole. Tests that need step ids set them on the
    /// result.
    /// </summary>
    static UIBeginnerGuideDataList List(params string[] contents)
    {
        var list = new UIBeginnerGuideDataList();
        foreach (var c in contents) list.OnSetGuideData(Hole(200, 200, 80, 60), Words(c));
        return list;
    }

    /// <summary>
    /// Null means that no step is up, which the tests use as the sign that the guide is over.
    /// </summary>
    string? Shown() => manager.curGuide?.textWidget?.defaultContent?.Text;

    [Fact]
    public void Two_lists_of_two_and_one_steps_show_in_order_on_three_clicks_and_then_the_guide_is_over()
    {
        manager.AddGuideList(List("一", "二"));
        manager.AddGuideList(List("三"));
        // Adding a list that is already registered must not queue it twice, so the count stays at
        // two.
        manager.AddGuideList(manager.guideDataList[0]);
        Assert.Equal(2, manager.guideDataList.Count);
        manager.ShowGuideList();
        // Holds the text before the first click as well, so three clicks give four entries, the
        // last being null.
        var seen = new List<string?> { Shown() };
        // Anywhere counts: inside the hole, on the text panel, in a corner.
        foreach (var (x, y) in new[] { (200f, 520f), (640f, 120f), (5f, 5f) })
        {
            Click(x, y);
            seen.Add(Shown());
        }
        Assert.Equal(["一", "二", "三", null], seen);
        Assert.Null(manager.curGuideData);
        // The last step's object is looked for only after a frame, which gives its removal time to
        // take effect.
        Frame();
        Assert.Empty(runtime.Scenes.FindComponents<UIBeginnerGuide>());
    }

    /// <summary>
    /// With "b" the guide starts at the second step and passes over the first. With "z", which no
    /// step has, nothing is shown but targetID still holds "z". A list that was not added first is
    /// not shown either.
    /// </summary>
    [Theory]
    [InlineData("b", true, "二", "")]
    [InlineData("z", true, null, "z")]
    [InlineData("", false, null, "")]
    public void A_list_starts_at_the_step_with_the_target_id_and_an_unknown_id_or_list_shows_nothing(string id, bool registered, string? shown, string targetAfter)
    {
        var list = List("一", "二");
        list.guideDataList[0].guideID = "a";
        list.guideDataList[1].guideID = "b";
        if (registered) manager.AddGuideList(list);
        manager.ShowGuideList(list, id);
        Assert.Equal(shown, Shown());
        Assert.Equal(targetAfter, manager.targetID);
    }

    [Fact]
    public void A_step_with_another_id_is_not_finished_by_it()
    {
        var list = List("一", "二");
        list.guideDataList[0].guideID = "a";
        manager.AddGuideList(list);
        manager.ShowGuideList();
        // The current step has id "a", so finishing "b" leaves it up. Only the matching id moves
        // the guide on to the second step.
        manager.FinishGuide("b");
        Assert.Equal("一", Shown());
        manager.FinishGuide("a");
        Assert.Equal("二", Shown());
    }

    [Fact]
    public void The_hole_is_cut_over_the_child_rectangle_in_canvas_units_and_the_titled_panel_shows_its_title()
    {
        var list = new UIBeginnerGuideDataList();
        list.OnSetGuideData(Hole(300, 500, 120, 80), Words("内容", (int)TextBgStyle.WithTitle));
        manager.AddGuideList(list);
        manager.ShowGuideList();
        var step = manager.curGuide!;
        var light = step.highLightWidget!;
        Assert.Equal(new Vector3(300, 500, 0), light.center);
        // A child 120 by 80 gives half extents of 60 and 40. The widget's fields and the
        // material's parameters must carry the same numbers, or the drawn hole and the one the
        // code reports would drift apart.
        Assert.Equal((60f, 40f), (light.width, light.height));
        Assert.Equal(new Vector4(300, 500, 0, 0), light.rectMaterial!.GetVector(HoleImage.CenterParameter));
        Assert.Equal(60f, light.rectMaterial.GetFloat(HoleImage.HalfWidthParameter));
        Assert.Equal(40f, light.rectMaterial.GetFloat(HoleImage.HalfHeightParameter));
        var text = step.textWidget!;
        // The titled style swaps which panel is active, so title and content are read from the
        // withTitle labels and not from the default one.
        Assert.True(text.withTitleStyle!.ActiveSelf);
        Assert.False(text.defaultStyle!.ActiveSelf);
        Assert.Equal(("题", "内容"), (text.withTitleTitle!.Text, text.withTitleContent!.Text));
        // The panel sits where its record puts it.
        Assert.Equal(new Vector3(640, 600, 0), text.Transform.Position);
    }

    [Fact]
    public void Empty_layouts_leave_the_step_as_its_template_made_it()
    {
        var list = new UIBeginnerGuideDataList();
        list.OnSetGuideData("", "");
        manager.AddGuideList(list);
        manager.ShowGuideList();
        var step = manager.curGuide!;
        // With no hole layout to load, no hole material is made. The step still counts, and one
        // click finishes it and ends the guide.
        Assert.Null(step.highLightWidget!.rectMaterial);
        Assert.Equal("", step.textWidget!.defaultContent!.Text);
        Click(640, 360);
        Assert.Null(manager.curGuide);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_leaves_the_first_registered()
    {
        var second = new SceneObject("Guide2").AddComponent<UIBeginnerGuideManager>();
        // The newcomer is gone after a frame without having taken over the static instance. Once
        // the first manager's owner is destroyed too, the instance becomes null, so a later
        // manager can register.
        Frame();
        Assert.True(second.IsDestroyed);
        Assert.Same(manager, UIBeginnerGuideManager.instance);
        runtime.Destroy(manager.Owner);
        Frame();
        Assert.Null(UIBeginnerGuideManager.instance);
    }
}
