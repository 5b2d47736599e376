/*
 * Checks the ToolsUtil helpers that turn item data into player-facing text, colours, mails and
 * skills. Most of them read the attribute text of an item, a run of code:value pairs split by
 * semicolons, and decide per code whether and how it is shown. The expected strings are exact,
 * including line breaks, because the same code can be worded or placed differently from one helper
 * to another. The constructor supplies the content files as the text source.
 */
using Cloudstep.Game;
using Cloudstep.Tests.Content;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class DescriptionTests : GameTestBase
{
    public DescriptionTests() => GameTextAssets.Source = new ContentFiles();

    /// <summary>
    /// Codes 10006 and 10012 are left out silently, so a text holding just a hidden code gives an
    /// empty string. The last pair needs no closing semicolon, and 30021 is written as a
    /// percentage.
    /// </summary>
    [Theory]
    [InlineData("10003:12;10006:5;", "攻击 + 12\n")]
    [InlineData("30021:20", "生命值 + 20%\n")]
    [InlineData("20006:3;10012:4;30013:5;", "风灵根 + 3\n渡劫概率 + 5\n")]
    [InlineData("10006:5", "")]
    [InlineData("", "")]
    public void Attribute_lines_show_only_the_codes_an_item_shows(string attr, string lines) =>
        Assert.Equal(lines, ToolsUtil.OnSetAttr2Content(attr));

    [Fact]
    public void The_element_line_of_a_skill_comes_last_and_needs_its_threshold()
    {
        // Code 60008 stands first here, yet its line is written last and without a line break. It
        // is put together from three codes: the element in 30012, the threshold 40 in 30016 and
        // the damage 12.5.
        var withThreshold = ToolsUtil.GetFateAttr("60008:12.5;30012:FireBody;60006:2;30016:40;");
        Assert.Equal("减少冷却时间 2秒\n当火灵根达到40时增加伤害 + 12.5", ToolsUtil.OnSkillData2Des(withThreshold));
        // Without element and threshold the 60008 entry yields no line at all.
        Assert.Equal("减少冷却时间 2秒\n", ToolsUtil.OnSkillData2Des(ToolsUtil.GetFateAttr("60008:12.5;60006:2;")));
    }

    [Fact]
    public void A_book_names_its_realm_skill_and_cost()
    {
        ToolsUtil.OnSetItemTipsData(10, SubItemType.Stunt, "30019:Fx;30012:GoldBody;30016:11;60008:3.5;60001:9;", "玄飞剑诀", out var content, out var use);
        // This helper keeps the order of the codes and ends the element line with a break, unlike
        // OnSkillData2Des.
        Assert.Equal("当金灵根达到11时增加伤害 + 3.5\n增加对所有敌人造成伤害 9%\n", content);
        // Level 10 gives the realm name. The attributes hold no 30017, so nothing follows the
        // colon for the cost.
        Assert.Equal("炼气期方可使用。使用后,可以习得绝技:《玄飞剑诀》,可在人物-功法中查看当施放时灵力消耗为:", use);

        // Level 0 has no realm, so the sentence starts without a name. Code 10012, hidden in the
        // attribute lines above, is shown for a Secret book.
        ToolsUtil.OnSetItemTipsData(0, SubItemType.Secret, "10012:7;", "S", out content, out use);
        Assert.Equal(("灵气获取 + 7\n", true), (content, use.StartsWith("方可使用。", StringComparison.Ordinal)));
        ToolsUtil.OnSetItemTipsData(500, SubItemType.Moves, "30017:30;", "M", out _, out use);
        Assert.StartsWith("踏云期方可使用。", use);
    }

    [Fact]
    public void Grades_posts_and_elements_have_their_names()
    {
        Assert.Equal(["", "外门弟子", "执法弟子", "掌门"], new[] { PostType.None, PostType.WaiMenDiZi, PostType.ZhiFaDiZi, PostType.ZhangMen }.Select(ToolsUtil.GetCurrentPostTypeFormString));
        // The post None gives an empty string, but a number outside the enum throws.
        Assert.Equal("this's is +8 No failed Enum ;", Assert.Throws<ArgumentOutOfRangeException>(() => ToolsUtil.GetCurrentPostTypeFormString((PostType)8)).Message);
        Assert.Equal("十一级丹方", ToolsUtil.GetStepsType2String(DanStepsType.eleven));
        Assert.Equal("this is None No failed", Assert.Throws<ArgumentOutOfRangeException>(() => ToolsUtil.GetStepsType2String(DanStepsType.None)).Message);
        // None is handled differently by each helper: the elixir grade throws, while the item
        // grade falls back to white.
        Assert.Equal(("#A12315", "#FFFFFF"), (ToolsUtil.GetStepTypeHexColor(StepsType.TianJiSteps), ToolsUtil.GetStepTypeHexColor(StepsType.None)));
        Assert.Equal((byte)0x56, ToolsUtil.GetStepTypeColor(StepsType.RenJiSteps).Red);
        Assert.Equal(("风", ""), (ToolsUtil.GetLingGen2Str(AllAffixType.WindBody), ToolsUtil.GetLingGen2Str(AllAffixType.Hp)));
    }

    [Fact]
    public void A_reward_list_colours_each_name_and_keeps_the_colour_before_an_odd_grade()
    {
        List<Item> items = [new() { Name = "A", StepsType = StepsType.RenJiSteps }, new() { Name = "B", StepsType = StepsType.TianJiSteps }, new() { Name = "C", StepsType = (StepsType)13 }];
        // Grade 13 has no colour of its own, so C keeps the one used for B. This colour set is not
        // that of GetStepTypeHexColor, where TianJiSteps is #A12315.
        Assert.Equal("<color=#007F54>A</color>;<color=#FCF54C>B</color>;<color=#FCF54C>C</color>;", ToolsUtil.SpliteColorName(items));
        Assert.Equal("", ToolsUtil.SpliteColorName([]));
    }

    [Fact]
    public void Mails_are_one_per_fight_award_or_one_plain_mail()
    {
        var sword = new Item { Name = "剑", Image = "sword" };
        // A fight mail looks only at the award list, so the single item passed beside an empty
        // list produces no mail.
        Assert.Empty(ToolsUtil.OnSetMailItemDate(MailType.FightMail, "t", "d", sword, []));
        var fight = Assert.Single(ToolsUtil.OnSetMailItemDate(MailType.FightMail, "t", "d", default, [sword]));
        // The award's name is added after the description and its picture becomes the mail's
        // picture. A plain mail takes the single item and leaves both texts alone.
        Assert.Equal(("d:剑", "sword"), (fight.MailDescribe, fight.MailImage));
        var plain = Assert.Single(ToolsUtil.OnSetMailItemDate(MailType.NoneMail, "t", "d", sword, []));
        Assert.Equal(("d", "", sword), (plain.MailDescribe, plain.MailImage, plain.MailItem!.Value));
    }

    [Fact]
    public void A_book_becomes_the_skill_it_teaches()
    {
        var body = new Item { Name = "踏云步", Image = "Body", ItemID = 6100, ItemLevel = 20, StepsType = StepsType.TianUpSteps, subItemType = SubItemType.Body, Content = "c", ItemAttr = "30019:BodyCloudStep;30011:BodyCloudStep;30018:6;30012:WindBody;30017:50;60005:3;" };
        var skill = ToolsUtil.OnItem2SkillInfo(body);
        // The grade sets the highest level, 10 for TianUpSteps and 3 for RenDownSteps below, and
        // WindBody in 30012 sets the element.
        Assert.Equal((10, 1, SkillType.Body, propertiesType.Wind), (skill.SkillMaxLevel, skill.SkillCurLevel, skill.SkillType, skill.propertiestype));
        // Cooldown 6 comes from 30018 and cost 50 from 30017. The picture comes from the
        // attributes and not from the item's own Image, "Body".
        Assert.Equal(("BodyCloudStep", "BodyCloudStep", 6f, 50, "c"), (skill.SkillImage, skill.SkillPreb, skill.SkillCD, skill.SkillMp, skill.AttrDes));

        var heart = ToolsUtil.OnItem2SkillInfo(new Item { Name = "心", Image = "Heart", subItemType = SubItemType.Heart, ItemAttr = "10001:5;", StepsType = StepsType.RenDownSteps });
        // With no picture among the attributes the item's Image is used, and the missing cooldown
        // and prefab become 0 and an empty string.
        Assert.Equal(("Heart", 3, 0f, ""), (heart.SkillImage, heart.SkillMaxLevel, heart.SkillCD, heart.SkillPreb));
        Assert.True(ToolsUtil.OnItem2SkillInfo(new Item()).IsEmptyOrNull());
        // An empty item quietly gives an empty skill, but a named item whose kind teaches nothing
        // throws.
        Assert.Throws<ArgumentException>(() => ToolsUtil.OnItem2SkillInfo(new Item { Name = "x", subItemType = SubItemType.LianDan }));

        var treasure = ToolsUtil.OnItem2MagicItem(new Item { Name = "葫芦", Image = "gourd", ItemID = 4001, ItemAttr = "10001:40;" });
        Assert.Equal((4001, "体力值 + 40\n", false), (treasure.MaigcID, treasure.MagicContent, treasure.BUse));
    }
}
