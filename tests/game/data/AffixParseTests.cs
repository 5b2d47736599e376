/*
 * Covers the text form of affix lists, "code:value;", as ToolsUtil reads and writes it. Malformed
 * input ends in one of two ways: some is logged to Errors, which the base class collects, and the
 * rest throws FormatException. The tests fix which case does which.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Data;

public sealed class AffixParseTests : GameTestBase
{
    /// <summary>
    /// Blank entries are dropped and white space goes even from inside a value, so "1 2" becomes
    /// "12". Codes may be names or numbers, repeats are kept, and a number with no enum member,
    /// 12345, still passes.
    /// </summary>
    public static TheoryData<string, AllAffixType[], string[]> Lists => new()
    {
        { "10001:5;10003:2", [AllAffixType.Hp, AllAffixType.Attack], ["5", "2"] },
        { "10001:5;;10003: 2\n\t;", [AllAffixType.Hp, AllAffixType.Attack], ["5", "2"] },
        { " Attack :1 2;10003:3;\n", [AllAffixType.Attack, AllAffixType.Attack], ["12", "3"] },
        { "30011:Skill Fire Ball;12345:1", [AllAffixType.PrefabSkill, (AllAffixType)12345], ["SkillFireBall", "1"] },
        { "", [], [] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_parses_into_numbered_entries_without_white_space(string text, AllAffixType[] codes, string[] values)
    {
        var list = ToolsUtil.GetFateAttr(text);
        Assert.Equal(codes, list.Select(static e => e.affixType));
        Assert.Equal(values, list.Select(static e => e.affixTypeValue.ToString()));
        Assert.Equal(Enumerable.Range(1, codes.Length), list.Select(static e => e.TypeId));
        // TypeFlag is true only for the entry numbered 1.
        Assert.Equal(list.Select(static e => e.TypeId == 1), list.Select(static e => e.TypeFlag));
        Assert.All(list, static e => Assert.Equal(AffixValueKind.Text, e.affixTypeValue.Kind));
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_entry_of_three_parts_is_logged_and_skipped_without_taking_a_number()
    {
        var list = ToolsUtil.GetFateAttr("10001:5:7;10003:2");
        var only = Assert.Single(list);
        // The skipped entry uses up no number, so the second one gets TypeId 1 and the flag that
        // goes with it.
        Assert.Equal((1, true, AllAffixType.Attack), (only.TypeId, only.TypeFlag, only.affixType));
        Assert.Equal(["Fate file Attr Str is format failed"], Errors);
    }

    /// <summary>
    /// The rows are a missing value, a name in the wrong case, an unknown name, and a code that is
    /// neither number nor name.
    /// </summary>
    [Theory]
    [InlineData("10001")]
    [InlineData("attack:5")]
    [InlineData("Strength:5")]
    [InlineData("1x0:5")]
    public void An_entry_without_a_value_or_with_an_unknown_code_fails_the_parse(string text) =>
        Assert.Throws<FormatException>(() => ToolsUtil.GetFateAttr(text));

    [Fact]
    public void The_value_of_a_code_is_that_of_its_last_entry()
    {
        Assert.Equal("20", ToolsUtil.GetFateAttr("30002:10;10001:1;30002:20;", AllAffixType.LingShi)?.ToString());
        Assert.Null(ToolsUtil.GetFateAttr("30002:10;", AllAffixType.ZiLingShi));
    }

    [Fact]
    public void A_written_list_uses_names_in_the_map_order_and_parses_back()
    {
        var map = new Dictionary<AllAffixType, AffixValue>
        {
            [AllAffixType.SkillCD] = 1.5f,
            [AllAffixType.Hp] = 60,
            [AllAffixType.SkillImage] = "fire",
        };
        var text = ToolsUtil.GetAttr2Fate(map);
        Assert.Equal("SkillCD:1.5;Hp:60;SkillImage:fire;", text);
        // Only the codes are compared, because parsed values come back as Text whatever kind was
        // written.
        Assert.Equal(map.Keys, ToolsUtil.GetFateAttr(text).Select(static e => e.affixType));
        Assert.Equal("", ToolsUtil.GetAttr2Fate(new Dictionary<AllAffixType, AffixValue>()));
    }

    [Fact]
    public void Sub_parts_and_fixed_length_pieces()
    {
        // An empty part after the separator is kept, while a second separator logs an error and
        // returns null.
        Assert.Equal(["a", ""], ToolsUtil.GetSubAttrType("a@"));
        Assert.Null(ToolsUtil.GetSubAttrType("a@b@c"));
        Assert.Equal(["This is String is Format failed"], Errors);
        Assert.Equal(["01", "02", "07"], ToolsUtil.GetSubLengthAttrData("010207", 2));
        // Five characters do not divide into pairs, so the result is null, as it is for null text.
        // Empty text gives an empty array instead.
        Assert.Null(ToolsUtil.GetSubLengthAttrData("01020", 2));
        Assert.Null(ToolsUtil.GetSubLengthAttrData(null, 2));
        Assert.Equal([], ToolsUtil.GetSubLengthAttrData("", 2));
    }
}
