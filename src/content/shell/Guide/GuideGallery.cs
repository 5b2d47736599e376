using Cloudstep.Content.Scenes.Hub;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Shell.Guide;

/// <summary>
/// The gallery's pictures of a first visit: the story part-typed and whole, then every step of the practice
/// ground's guide and of the hub's guide, each reached the way a player reaches it, by finishing the steps before.
/// </summary>
public static class GuideGallery
{
    const double Frame = 1 / 60.0;
    // Frames for a shown step to lay out and the stage to notice the guide moved on.
    const int SettleFrames = 3;
    const double PartTyped = 0.4;
    /// <summary>The steps of the practice ground's guide and of the hub's guide, as the guide text holds them.</summary>
    public const int PracticeSteps = 8, HubSteps = 7;

    public static IEnumerable<GameEntry.Screen> Screens()
    {
        yield return new("story-typing", HubScene.Key, r => Story(r, PartTyped));
        yield return new("story-whole", HubScene.Key, r => Story(r, 1));
        for (var i = 0; i < PracticeSteps; i++)
        {
            var step = i;
            yield return new($"guide-practice-{i + 1}", HubScene.Key, r => Steps(r, step));
        }
        for (var i = 0; i < HubSteps; i++)
        {
            var step = PracticeSteps + i;
            yield return new($"guide-hub-{i + 1}", HubScene.Key, r => Steps(r, step));
        }
    }

    // The stage over a new character's hub, the story's typing stopped with the given share of it shown.
    static void Story(Runtime runtime, double share)
    {
        var story = Open(runtime);
        var shown = Math.Max(1, (int)(story.ReadText.Length * share) - 1);
        story.Index = shown;
        story.Str = story.ReadText[..shown];
        // The typing waits a moment before it goes on, longer than the gallery waits for its picture.
        if (story.Text1 is not null) story.Text1.Text = story.Str;
    }

    // The story skipped, then <paramref name="finished"/> steps clicked away, counting on through both lists.
    static void Steps(Runtime runtime, int finished)
    {
        Open(runtime).OnSkipBtn();
        Settle(runtime);
        for (var i = 0; i < finished; i++)
        {
            UIBeginnerGuideManager.instance?.FinishGuide();
            Settle(runtime);
        }
    }

    static LoadTextTest Open(Runtime runtime)
    {
        // A character as the title makes one, then the hub entered afresh as the loading scene leaves it.
        var saves = SaveAndLoad.instance ?? new SceneObject(SaveAndLoad.ObjectName).AddComponent<SaveAndLoad>();
        NewCharacter.InitGamesInfo(saves, "云无涯", "man-2", man: true, [new(), new(), new()]);
        GlobalGame.ScenesName = ScenesType.Games;
        ScenceMgr.Instance?.Destroy();
        runtime.Scenes.Load(HubScene.Key);
        runtime.Frame(Frame);
        var stage = StoryStage.Open(runtime);
        runtime.Frame(Frame);
        return stage.GetComponentInChildren<LoadTextTest>()!;
    }

    static void Settle(Runtime runtime)
    {
        for (var i = 0; i < SettleFrames; i++) runtime.Frame(Frame);
    }
}
