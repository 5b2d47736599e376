/*
 * Runs the playtest tool from script lines down to the command's exit status, against the kit
 * gallery scene. Most steps go through a Driver, either directly or by Script.Run, and a failing
 * step surfaces as a DriverException whose message the tests inspect. The last test calls
 * Program.Main in the same process and checks the numbers it returns. Files are written to a
 * temporary folder that belongs to the one test instance.
 */
using Cloudstep.Content.Kit;
using Cloudstep.Platform.UI;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Platform.UI;

public sealed class PlaytestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share saved data, scripts or
    /// pictures.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("playtest-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_script_clicks_types_waits_leaves_and_restarts_on_the_kit_gallery()
    {
        using var driver = new Driver(seed: 4, dataDir: Path.Combine(folder, "data"), scene: KitGallery.Key);
        var output = new StringWriter();
        driver.Output = output;
        var pauses = new List<bool>();
        driver.Runtime.PauseChanged += pauses.Add;
        var shot = Path.Combine(folder, "kit.png");
        // Backspace takes the last of three typed characters, leaving 云无. Clicking the tab then
        // leaves the pointer on it, hence Hovered there and Normal on the name field in the dump.
        Script.Run(driver,
        [
            "# a name, a tab and a round trip through the background",
            "click PlayerName",
            "type 云",
            "type 无涯",
            "key Backspace",
            "see 云无",
            "click 功法",
            "dump",
            "wait 0.25",
            "away 3600",
        ]);
        Assert.Contains("InputField Canvas/Controls/PlayerName [Normal] \"云无\"", output.ToString());
        Assert.Contains("Toggle Canvas/Controls/Pages/SkillButton [Hovered] on", output.ToString());
        Assert.Contains("Toggle Canvas/Controls/Pages/AttrButton [Normal] off", output.ToString());
        // Going away pauses once and coming back resumes once.
        Assert.Equal([true, false], pauses);
        // The equality is exact: the hour comes from "away 3600" alone, and the quarter second of
        // "wait" must not show on this clock.
        Assert.Equal(Driver.StartDate.AddHours(1), driver.Clock.UtcNow);

        // The same driver goes on after the restart, and the name typed before must be gone.
        Script.Run(driver, ["restart", "see 背包", "shot " + shot]);
        Assert.Contains("PlayerName [Normal] \"\"", driver.Dump());
        Assert.True(new FileInfo(shot).Length > 10_000);
    }

    [Theory]
    [InlineData("click Cell45", "line 2: click Cell45: \"Cell45\" is covered by")]
    [InlineData("click 背包里没有的", "nothing on screen is called")]
    [InlineData("see 无此字", "no text on screen shows")]
    [InlineData("wait soon", "is not a number of seconds")]
    [InlineData("jump", "unknown command \"jump\"")]
    [InlineData("click Sort", "the game logged an error: InvalidOperationException")]
    public void A_script_stops_at_the_first_line_that_fails(string line, string message)
    {
        using var driver = new Driver(scene: KitGallery.Key);
        var sort = driver.Find("Sort").GetComponent<Button>()!;
        // Only the "click Sort" row reaches this listener. Its exception must arrive as a logged
        // error that the driver reports, since Assert.Throws accepts DriverException itself and no
        // other type.
        sort.OnClick.AddListener(() => throw new InvalidOperationException("a fault in a pane"));
        var e = Assert.Throws<DriverException>(() => Script.Run(driver, ["wait 0.1", line, "click Expand"]));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_control_covered_by_another_cannot_be_clicked()
    {
        using var driver = new Driver(scene: KitGallery.Key);
        // The bag's close button stands over the corner of the sheet; its centre belongs to it, not to the sheet.
        driver.Click("CloseBag");
        var cover = Kit.Plate(driver.Find("Canvas"), new() { Name = "Cover", Place = Place.Fill() });
        var e = Assert.Throws<DriverException>(() => driver.Click("Expand"));
        Assert.Contains("is covered by Canvas/Cover", e.Message);
        // With the cover inactive the same click must pass; an exception here would fail the test.
        cover.SetActive(false);
        driver.Click("Expand");
    }

    [Fact]
    public void The_command_fails_with_a_status_and_the_gallery_writes_a_picture_a_screen()
    {
        var script = Path.Combine(folder, "bad.txt");
        File.WriteAllLines(script, ["click Expand", "click Nowhere"]);
        // Status 1 means a script line failed, 0 that the script passed, and 2 that the arguments
        // were unusable, here a --scene without its value.
        Assert.Equal(1, Program.Main(["run", script, "--seed", "9", "--scene", KitGallery.Key]));
        File.WriteAllLines(script, ["click Expand", "see 扩充 +8"]);
        Assert.Equal(0, Program.Main(["run", script, "--seed", "9", "--scene", KitGallery.Key]));
        Assert.Equal(2, Program.Main(["run", script, "--seed", "9", "--scene"]));
        var pictures = Gallery.Shoot(Path.Combine(folder, "gallery"));
        Assert.All(pictures, p => Assert.True(File.Exists(p)));
        Assert.Contains(pictures, p => p.EndsWith("kit.png", StringComparison.Ordinal));
    }
}
