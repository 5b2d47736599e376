/*
 * Checks that the hub's header shows what the player record holds. Each test fills the record,
 * enters the hub through the fixture, and then builds a header whose labels and portrait are plain
 * scene objects. The header is never told of a change: it has to pick up new values from the
 * record as frames run.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Hub;

public sealed class HeaderTests : HubFixture
{
    /// <summary>
    /// The labels and the portrait are assigned before the component is added. One frame then runs,
    /// so the returned header has already read the record.
    /// </summary>
    playerAttr MakeHeader()
    {
        var plate = new SceneObject("Header");
        plate.AddComponent<Canvas>();
        Label Text(string name)
        {
            var o = new SceneObject(name);
            o.SetParent(plate, false);
            return o.AddComponent<Label>();
        }
        var head = new SceneObject("HeadImage");
        head.SetParent(plate, false);
        var header = plate.AddComponent(new playerAttr
        {
            playerName = Text("playerName"),
            lingshi = Text("lingshi"),
            ZiLingShi = Text("ZiLingShi"),
            levelText = Text("levelText"),
            HeadImage = head.AddComponent<CircleImage>(),
        });
        runtime.Frame(Frame60);
        return header;
    }

    /// <summary>
    /// Both the atlas and the picture name come from the record, so gender and ImageStr are set as
    /// a matching pair.
    /// </summary>
    [Theory]
    [InlineData(1, "man-3")]
    [InlineData(2, "woman-3")]
    public void The_portrait_comes_from_the_atlas_of_the_characters_sex(int gender, string picture)
    {
        Info.gender = gender;
        Info.ImageStr = picture;
        EnterHub();

        Assert.Equal(picture, MakeHeader().HeadImage!.Sprite?.Name);
    }

    [Fact]
    public void Name_realm_and_both_currencies_follow_the_record()
    {
        Info.level = 3;
        Info.lingshi = 12840;
        Info.zishi = 36;
        EnterHub();
        var header = MakeHeader();
        Assert.Equal("云无涯", header.playerName!.Text);
        Assert.Equal(ToolsUtil.GetLevelName(3), header.levelText!.Text);
        Assert.Equal("12840", header.lingshi!.Text);
        Assert.Equal("36", header.ZiLingShi!.Text);

        // Only the record is changed here, and a single frame must be enough for the header to
        // follow.
        Info.lingshi = 7;
        Info.zishi = 46;
        Info.level = 4;
        runtime.Frame(Frame60);

        Assert.Equal("7", header.lingshi.Text);
        Assert.Equal("46", header.ZiLingShi.Text);
        Assert.Equal(ToolsUtil.GetLevelName(4), header.levelText.Text);
        // If levels 3 and 4 had the same name, the check above would pass with a stale label; this
        // rules that out.
        Assert.NotEqual(header.levelText.Text, ToolsUtil.GetLevelName(3));
    }
}
