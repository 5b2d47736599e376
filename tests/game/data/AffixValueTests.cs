/*
 * Tests AffixValue, which holds a text, an int or a float and converts between them on reading.
 * Reads and saves must not depend on the locale, so tests switch to de-DE, where the decimal
 * separator is a comma, and restore the former culture in a finally block to keep it from leaking
 * into later tests.
 */
using System.Globalization;
using System.Text.Json;
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Data;

public sealed class AffixValueTests
{
    /// <summary>
    /// Halves round to the even neighbour: 19.5 gives 20 but 18.5 gives 18. A float too large for
    /// an int, 3e12, stops at int.MaxValue.
    /// </summary>
    public static TheoryData<AffixValue, int, float, string> Reads => new()
    {
        { "4", 4, 4f, "4" },
        { "-3", -3, -3f, "-3" },
        { 12, 12, 12f, "12" },
        { 19.5f, 20, 19.5f, "19.5" },
        { 18.5f, 18, 18.5f, "18.5" },
        { 7.34f * 1.5f, 11, 11.01f, "11.01" },
        { 3e12f, int.MaxValue, 3e12f, "3E+12" },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void Every_kind_reads_alike_in_any_locale(AffixValue value, int integer, float number, string text)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (var culture in new[] { "en-US", "de-DE" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                Assert.Equal(integer, value.ToInt());
                Assert.Equal(number, value.ToDecimal(), 3);
                Assert.Equal(text, value.ToString());
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_decimal_text_reads_with_a_point_and_codes_read_by_number_or_name()
    {
        Assert.Equal(7.34f, ((AffixValue)"7.34").ToDecimal());
        Assert.Equal(AllAffixType.FireBody, ((AffixValue)"FireBody").ToCode());
        Assert.Equal(AllAffixType.FireBody, ((AffixValue)20004).ToCode());
    }

    /// <summary>
    /// The text "1.5" is refused here, although a float value with a fraction is rounded.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("")]
    public void A_word_where_a_whole_number_is_needed_is_a_fault(string text) =>
        Assert.Throws<FormatException>(() => ((AffixValue)text).ToInt());

    [Fact]
    public void An_unsigned_read_refuses_a_negative_value() =>
        Assert.Throws<FormatException>(() => ((AffixValue)"-1").ToUInt());

    [Fact]
    public void A_saved_value_keeps_its_kind()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The first three hold the same number in three kinds, which a plain JSON number could
            // blur. Infinity has no JSON number form at all.
            AffixValue[] values = ["12", 12, 12f, 11.01f, float.PositiveInfinity, "", -7];
            var json = JsonSerializer.Serialize(values, SaveJson.Options);
            var back = JsonSerializer.Deserialize<AffixValue[]>(json, SaveJson.Options)!;
            Assert.Equal(values, back);
            // Kinds are compared separately, so the check does not rest on how equality treats
            // them.
            Assert.Equal(values.Select(static v => v.Kind), back.Select(static v => v.Kind));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
