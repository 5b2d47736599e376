/*
 * Checks how InitialControl turns guide text into its two step lists, and how the layout records
 * inside a step are read and written. Text is split at percent signs into lists, at semicolons
 * into steps and at hyphens into a hole layout and a text layout. The steps keep their layouts as
 * raw strings, so the test of the shipped text loads each one itself to prove that it parses.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Guide;

/// <summary>Building the two guide lists from the guide text of the plot file.</summary>
public sealed class GuideTextTests : GameTestBase
{
    /// <summary>
    /// The smallest step that counts: a hole layout, a hyphen and a text layout.
    /// </summary>
    const string Step = """{"Saved":true}-{"Saved":true}""";

    /// <summary>
    /// Two steps, a percent sign and one step give 2 and 1. A closing semicolon adds no step, while
    /// two percent signs make three lists and leave both results empty.
    /// </summary>
    [Theory]
    [InlineData(Step + ";" + Step + "%" + Step, 2, 1)]
    [InlineData(Step + ";" + Step + ";", 2, 0)]
    [InlineData(Step + "%" + Step + "%" + Step, 0, 0)]
    // A negative number splits its step into three pieces: the step is skipped, the others stay.
    [InlineData(Step + """;{"childPos":{"x":-4}}-{"Saved":true};""" + Step, 2, 0)]
    [InlineData("""{"Saved":true}""", 0, 0)]
    public void Lists_split_at_percent_steps_at_semicolon_and_a_step_needs_exactly_two_pieces(string text, int first, int second)
    {
        var control = new SceneObject("Control").AddComponent<InitialControl>();
        control.OnInitAllGuideData(text);
        Assert.Equal((first, second), (control.InitdataList.guideDataList.Count, control.GamedataList.guideDataList.Count));
    }

    [Fact]
    public void The_shipped_guide_text_builds_both_lists_with_valid_layouts()
    {
        var control = new SceneObject("Control").AddComponent<InitialControl>();
        control.OnInitAllGuideData();
        // Eight and seven steps are also what the played first visit clicks through, so a change
        // in the guide text touches both tests.
        Assert.Equal(8, control.InitdataList.guideDataList.Count);
        Assert.Equal(7, control.GamedataList.guideDataList.Count);
        foreach (var step in control.InitdataList.guideDataList.Concat(control.GamedataList.guideDataList))
        {
            var hole = new GuideHighLightData();
            hole.Load(step.guideHighLightData);
            var words = new GuideTextData();
            words.Load(step.guideTextPanelData);
            // Load does not throw on broken text, so a bad layout shows up only through the values
            // checked here.
            Assert.True(hole.Saved && words.Saved);
            Assert.True(hole.childSize.x > 0 && hole.childSize.y > 0);
            Assert.NotEqual("", words.guideTextContent);
        }
    }

    [Fact]
    public void A_layout_record_written_and_read_again_keeps_its_fields()
    {
        var data = new GuideTextData { Saved = true, guideTextContent = "内容", guideTextTitle = "题", textBgStyle = 1, Size = new(440, 160), anchoredPos = new(600, 530, 0) };
        var again = new GuideTextData();
        again.Load(data.Serialize());
        Assert.Equal((true, "内容", "题", 1, 440f, 530f), (again.Saved, again.guideTextContent, again.guideTextTitle, again.textBgStyle, again.Size.x, again.anchoredPos.y));
        var hole = new GuideHighLightData { Saved = true, childPos = new(10, 20, 0) };
        // An unset target is written out as an explicit null instead of being left out.
        Assert.Contains("\"target\":null", hole.Serialize());
        // A broken text changes nothing.
        again.Load("{not json");
        Assert.Equal("内容", again.guideTextContent);
    }
}
