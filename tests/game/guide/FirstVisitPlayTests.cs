/*
 * Drives the whole game through a Driver, once as a new player and once as a returning one. The
 * first test runs the new-character script up to the story, skips it, walks the practice body,
 * then goes through Targets in step with the guide: it reads the current step's hole, compares it
 * with the scene rectangles of the named controls, and clicks to reach the next step. The second
 * test plays two scripts on one driver with its own data folder, so the saved record carries over
 * from the first to the second.
 */
using System.Numerics;
using Cloudstep.Game;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Input;
using Cloudstep.Platform.UI;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Guide;

/// <summary>
/// A played first visit: the title's clicks make a character, the story is skipped, and each guide step's hole is
/// checked against the real control or pane it explains before the click moves on.
/// </summary>
public sealed class FirstVisitPlayTests
{
    /// <summary>
    /// These prefixes are joined with object names to make the paths given to driver.Find, so
    /// renaming a parent in the scene breaks each target below it.
    /// </summary>
    const string FightHud = "FightCanvas(Clone)/Canvas/";
    const string Hub = "Canvas/";
    const string Toolbar = "Canvas/SeclectToobar/";
    const string Cultivation = "BattleScence/BattleScence/Canvas/";

    // What each step's hole must sit on, in the order the guides show them.
    static readonly string[][] Targets =
    [
        [FightHud + "PlayerPlate"],
        [FightHud + "LeftJoyStick/JoyStick"],
        [FightHud + "LeftJoyStick/SpeedBtn"],
        [FightHud + "LeftJoyStick/StuntBtn"],
        [FightHud + "LeftJoyStick/GodSkillBtn"],
        [FightHud + "LeftJoyStick/RecoverBtn"],
        [FightHud + "LeftJoyStick/SpeedBtn", FightHud + "LeftJoyStick/StuntBtn", FightHud + "LeftJoyStick/GodSkillBtn", FightHud + "LeftJoyStick/RecoverBtn"],
        [FightHud + "LeftJoyStick/JoyStick", FightHud + "LeftJoyStick/SpeedBtn", FightHud + "LeftJoyStick/StuntBtn", FightHud + "LeftJoyStick/GodSkillBtn", FightHud + "LeftJoyStick/RecoverBtn"],
        [Cultivation + "ExpPlate"],
        [Cultivation + "Upadd"],
        [Toolbar + "BarBtn"],
        [Hub + "HeadRing/HeadImage"],
        [Toolbar + "UintedBtn"],
        [Toolbar + "RuinsBtn"],
        [Toolbar + "BattleBtn"],
    ];

    /// <summary>
    /// Reading stops at the line that is exactly "guides", which leaves the story on screen for the
    /// test to skip by hand. Lines starting with "saved" are dropped from what remains.
    /// </summary>
    static IEnumerable<string> NewCharacterUpToTheStory() =>
        File.ReadLines(SourceTree.Script("new-character.play")).TakeWhile(static l => l != "guides")
            .Where(static l => !l.StartsWith("saved", StringComparison.Ordinal));

    /// <summary>
    /// Transforms two opposite corners and sorts them by axis, so a mirrored scale still gives a
    /// positive width and height. With only two corners taken, the result fits rectangles that are
    /// not rotated.
    /// </summary>
    static UIRectangle WorldRect(UIRect rect)
    {
        var r = rect.Rect;
        var a = rect.Transform.TransformPoint(r.Min);
        var b = rect.Transform.TransformPoint(r.Max);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new UIRectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void Each_hole_of_both_guides_lands_on_what_it_explains_and_the_hub_is_free_afterwards()
    {
        using var driver = new Driver(seed: 2) { Output = TextWriter.Null };
        Script.Run(driver, NewCharacterUpToTheStory());
        Assert.True(driver.Sees("跳过"));
        var camera = Camera2D.Main(driver.Runtime)!;
        // Remembered before the story is skipped, because the practice ground moves this same
        // camera. The end of the test compares against these values.
        var (hubView, hubSize) = (camera.Transform.Position, camera.OrthographicSize);
        driver.Click("SkipBtn");
        driver.Wait(0.3);
        // On the practice ground the keys the guide explains move the body the player sees, and keep it in view.
        var body = FightPlayerInfo.Instance!.PlayerPrefab!.Transform;
        var start = body.Position;
        driver.Key(Key.D, 0.4);
        Assert.True(body.Position.X > start.X, "the practice body does not walk");
        // Six seconds to the left, against 0.4 to the right, takes the body far past its start, so
        // the next check fails unless the camera follows or the ground stops it.
        driver.Key(Key.A, 6);
        Assert.True(MathF.Abs(body.Position.X - camera.Transform.Position.X) < camera.OrthographicSize, "the practice body walks out of view");
        // The first eight entries match the first guide list and the last seven the second, so a
        // step added to the guide text needs an entry at the same place here.
        foreach (var targets in Targets)
        {
            var manager = UIBeginnerGuideManager.instance!;
            var light = manager.curGuide!.highLightWidget!;
            // The widget's width and height are half extents around its centre: centre (300, 500)
            // with 60 and 40 gives a rectangle from (240, 460), 120 wide and 80 high.
            var hole = new UIRectangle(light.center.X - light.width, light.center.Y - light.height, light.width * 2, light.height * 2);
            // A step with several targets has one hole for them together, so each centre must lie
            // inside it but the width limit is waived. For a single target 100 wide, the hole must
            // stay under 280.
            foreach (var name in targets)
            {
                var target = WorldRect(driver.Find(name).GetComponent<UIRect>()!);
                Assert.True(hole.Contains(target.Center), $"the hole {hole} misses {name} at {target}");
                // The hole frames its target, not a wide field around it.
                Assert.True(hole.Width < target.Width * 2.2f + 60 || targets.Length > 1, $"the hole {hole} is far wider than {name} at {target}");
            }
            // The click finishes this step. The manager's current guide is read afresh at the top
            // of the loop, so the next step must be up by then.
            driver.Click("HighLight");
            driver.Wait(0.1);
        }
        Assert.Null(UIBeginnerGuideManager.instance!.curGuide);
        Assert.Null(FightPlayerInfo.Instance);
        // Leaving the practice ground has to give the hub its camera position and zoom back
        // exactly.
        Assert.Equal((hubView, hubSize), (camera.Transform.Position, camera.OrthographicSize));
        Assert.False(driver.Sees("跳过"));
        Script.Run(driver, ["click BarBtn", "wait 0.3", "see 3/64"]);
    }

    [Fact]
    public void A_continued_game_opens_the_hub_with_neither_story_nor_guide()
    {
        // The record must outlive the restart, so it lives in a folder of the test's own.
        var folder = Directory.CreateTempSubdirectory("continue");
        using var driver = new Driver(seed: 1, dataDir: folder.FullName) { Output = TextWriter.Null };
        Script.Run(driver, File.ReadLines(SourceTree.Script("new-character.play")).Where(static l => !l.StartsWith("saved", StringComparison.Ordinal)));
        // RealTime is still zero after the character is made and becomes positive once the game is
        // continued, which shows that the second script loaded the record.
        Assert.True(SaveAndLoad.instance!.info.RealTime == 0);
        Script.Run(driver, File.ReadLines(SourceTree.Script("continue-game.play")));
        Assert.True(SaveAndLoad.instance!.info.RealTime > 0);
        Assert.Null(UIBeginnerGuideManager.instance?.curGuide);
        Assert.Empty(driver.Runtime.Scenes.FindComponents<LoadTextTest>());
        // The driver is closed before its data folder is deleted. The using declaration disposes
        // it again at the end of the method, so Dispose has to accept a second call.
        driver.Dispose();
        folder.Delete(recursive: true);
    }
}
