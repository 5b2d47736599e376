/*
 * Pins down how ToolsUtil turns text pools into realm names, prefixes, sect names and
 * descriptions, and how it converts seconds to hours and years. The constructor makes one
 * TextFixture the global source, and a test has to add its text there before the ToolsUtil call
 * that reads it. Sect names are remembered from call to call, so a fresh batch starts with
 * OnClearSectNameList.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class NamePoolTests : GameTestBase
{
    readonly TextFixture files = new();

    public NamePoolTests() => GameTextAssets.Source = files;

    [Fact]
    public void Realm_lines_drop_their_number_and_white_space()
    {
        files.With("Level", "0,凡 人\n1,炼气期,一层\n");
        // Only the first comma cuts, so the second name keeps its own comma. The line break at the
        // end leaves an empty third entry.
        Assert.Equal(["凡人", "炼气期,一层", ""], ToolsUtil.LevelNameList);
        Assert.Equal("", ToolsUtil.GetLevelName(99));
    }

    [Fact]
    public void Prefixes_join_every_first_word_with_every_second_word()
    {
        files.With("PrefixName", "A;B;\nX;Y;Z");
        // The semicolon after B leaves an empty third first word, which is why X, Y and Z also
        // appear bare.
        Assert.Equal(["AX", "AY", "AZ", "BX", "BY", "BZ", "X", "Y", "Z"], ToolsUtil.GetPrefixName());
    }

    [Fact]
    public void Sect_names_of_a_batch_never_repeat_and_a_pool_too_small_is_reported()
    {
        // 3 × 6 × 6 gives 108 possible names, enough for 43 different ones.
        files.With("SectNamePool", "甲,乙,丙\n子,丑,寅,卯,辰,巳\n派,门,宗,府,教,山");
        var names = Enumerable.Range(0, 43).Select(_ => ToolsUtil.GetRandomSectName()).ToList();
        Assert.Equal(43, names.Distinct().Count());

        ToolsUtil.OnClearSectNameList();
        files.With("SectNamePool", "甲\n子\n派,门");
        // 1 × 1 × 2 gives just two names. The shortage is logged, yet a valid name still comes
        // back.
        Assert.Contains(ToolsUtil.GetRandomSectName(), new[] { "甲子派", "甲子门" });
        Assert.Equal(["SectNamePool made only 2 different sect names."], Errors);
    }

    [Fact]
    public void A_sect_background_follows_its_name_ending_and_its_camp()
    {
        files.With("SectBackWord", "宗|立宗三千年。\n门|a|b\n特殊|古钟自鸣。\n阵营|邪说。-正说。");
        // The last character of the name picks the line. In the 阵营 line camp 0 takes the text
        // before the dash and camp 1 the text after it.
        Assert.Equal("栖霞宗立宗三千年。\n古钟自鸣。\n栖霞宗正说。", ToolsUtil.GetSectBackString("栖霞宗", 1));
        // The 门 line has two bars, and neither a nor b may reach the result: the bare name stands
        // there instead.
        Assert.Equal("栖霞门\n古钟自鸣。\n栖霞门邪说。", ToolsUtil.GetSectBackString("栖霞门", 0));
    }

    [Fact]
    public void A_short_description_takes_an_element_word_and_a_camp_word()
    {
        Assert.Equal("，", ToolsUtil.GetSimpleSectString(1, 0));
        files.With("ProPerWord", "金\n木\n水\n火\n土\n雷\n风").With("CampWord", "邪\n正");
        // The element counts from one (2 is 木), the camp from zero (1 is 正). Element 9 lies past
        // the seven lines and gets a random one.
        Assert.Equal("木，正", ToolsUtil.GetSimpleSectString(2, 1));
        Assert.Matches("^[金木水火土雷风]，正$", ToolsUtil.GetSimpleSectString(9, 1));
    }

    [Fact]
    public void The_plot_file_splits_into_story_and_guide()
    {
        files.With("PlotContent", "story||guide");
        Assert.Equal(("story", "guide", ""), (ToolsUtil.OnLoadPlotText(PlotType.Content), ToolsUtil.OnLoadPlotText(PlotType.Guide), ToolsUtil.OnLoadPlotText(PlotType.Guide01)));
    }

    /// <summary>
    /// 900 s is 0.25 h and goes down to 0.2, 2700 s is 0.75 h and goes up to 0.8. The float nearest
    /// to 0.05 lies just above the tie, which agrees with 0.1 for 180 s.
    /// </summary>
    [Theory]
    [InlineData(5400f, 1.5f)]
    [InlineData(900f, 0.2f)]
    [InlineData(2700f, 0.8f)]
    [InlineData(180f, 0.1f)]
    public void Hours_round_to_one_decimal_with_ties_to_even(float seconds, float hours) =>
        Assert.Equal(hours, ToolsUtil.OnSecond2Hours(seconds));

    /// <summary>
    /// 899 s is less than one full year but counts as 1, while 1800 s gives 2 and not 3: one is a
    /// lower limit, not an addition.
    /// </summary>
    [Theory]
    [InlineData(0ul, 1)]
    [InlineData(899ul, 1)]
    [InlineData(1800ul, 2)]
    public void Life_time_counts_nine_hundred_seconds_a_year(ulong seconds, int years) =>
        Assert.Equal(years, ToolsUtil.GetLifeTimeFromYearTime(seconds));
}
