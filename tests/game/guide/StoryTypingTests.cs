/*
 * Times the opening story frame by frame with a fixed three-character plot. The constructor
 * supplies the text, builds a canvas with a label and a skip button, and adds the story component
 * last, when the objects it works with exist. Step then advances the runtime and counts frames,
 * and the tests compare that count with changes in the label and with the story's end.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Guide;

/// <summary>The opening story typed one character every ten frames after its wait, and cut short by its button.</summary>
public sealed class StoryTypingTests : GameTestBase
{
    const float Wait = 0.5f;
    const double Frame = 1 / 60.0;

    sealed class Plot(string text) : ITextAssetSource
    {
        /// <summary>
        /// Answers only the plot's key; other keys get null.
        /// </summary>
        public string? LoadText(string key) => key == LoadAllFileDataFields.PlotContent ? text : null;
    }

    readonly LoadTextTest story;
    readonly Button skip;
    int frames;

    public StoryTypingTests()
    {
        GameTextAssets.Source = new Plot("云阶山||");
        runtime.Scenes.Register("story", _ => { });
        runtime.Scenes.Load("story");
        var stage = new SceneObject("Story");
        stage.AddComponent<Canvas>();
        new SceneObject("Text").AddComponent<Label>().Owner.SetParent(stage, false);
        var button = new SceneObject("SkipBtn");
        button.SetParent(stage, false);
        skip = button.AddComponent<Button>();
        story = stage.AddComponent(new LoadTextTest { WaitTime = Wait });
    }

    /// <summary>
    /// Only the story component goes away at the end, not its owner or the label, so the text can
    /// still be read afterwards.
    /// </summary>
    string Shown => story.Owner.GetComponentInChildren<Label>()!.Text;

    void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            runtime.Frame(Frame);
            frames++;
        }
    }

    /// <summary>
    /// A wait of 0.5 seconds is 30 frames at 60 a second. From the first character on, the gaps are
    /// 10, 10 and then 10 more until the component is destroyed.
    /// </summary>
    [Fact]
    public void After_the_wait_a_character_comes_every_ten_frames_and_the_story_ends_ten_frames_after_the_last()
    {
        var came = new List<int>();
        var ended = -1;
        var lastLength = 0;
        // The limit of 200 frames keeps a story that never ends from hanging the test; the count
        // and gap checks then fail instead.
        while (frames < 200 && ended < 0)
        {
            Step();
            if (Shown.Length != lastLength)
            {
                came.Add(frames);
                lastLength = Shown.Length;
            }
            if (story.IsDestroyed) ended = frames;
        }
        Assert.Equal(3, came.Count);
        Assert.True(came[0] * Frame >= Wait, $"the first character came on frame {came[0]}, inside the wait");
        Assert.Equal([10, 10, 10], new[] { came[1] - came[0], came[2] - came[1], ended - came[2] });
        Assert.Equal("云阶山", Shown);
        Assert.Equal(0, story.Index);
    }

    /// <summary>
    /// Five frames fall inside the 30-frame wait, so no character has come yet. The negative value
    /// means: run until two characters show.
    /// </summary>
    [Theory]
    [InlineData(5, "")]
    [InlineData(-1, "云阶")]
    public void Skipping_ends_the_story_at_once_with_the_text_shown_so_far(int atFrame, string kept)
    {
        if (atFrame > 0) Step(atFrame);
        else
        {
            while (Shown.Length < 2 && frames < 200) Step();
        }
        skip.OnClick.Invoke();
        Assert.True(story.IsDestroyed);
        // Sixty frames would be time enough for six more characters, so a typist still running
        // would change the text.
        Step(60);
        Assert.Equal(kept, Shown);
    }
}
