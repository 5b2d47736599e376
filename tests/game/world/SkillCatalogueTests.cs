/*
 * Checks how OnCreateAllSkillItem builds the skill catalogue from the All_Skill text, tier by tier
 * from level 10 to 120, and how single books get their affixes and prices. Tests go through Build,
 * which installs a source and returns the resulting list, or call the builder methods directly.
 * Prefixes and realm names come from the same fixture and must be there before the build. Affixes
 * travel as text in ItemAttr, in the form id:value; and are read back either by splitting or with
 * ToolsUtil.GetFateAttr.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class SkillCatalogueTests : GameTestBase
{
    /// <summary>
    /// Each line reads kind;element:name@picture?number. For the first line the book carries Sword
    /// under 30019 and 30011, 0.9 under 30018 and GoldBody under 30012.
    /// </summary>
    const string FourKinds = "Moves;GoldBody:剑诀@Sword?0.9\nStunt;FireBody:焰@Flame?5\nBody;WindBody:步@Step?6\nShenTong;thunderBody:雷@Bolt?14";
    /// <summary>
    /// 8 × 8 gives 64 prefixes. A base name needs at most 3 + 6 + 9 + 9 × 3 = 45 over all tiers, so
    /// names do not run out. The 130 realm lines reach past the top level of 120.
    /// </summary>
    readonly TextFixture files = new TextFixture().With("PrefixName", "甲;乙;丙;丁;戊;己;庚;辛\n子;丑;寅;卯;辰;巳;午;未").With("Level", string.Join('\n', Enumerable.Range(0, 130).Select(l => $"{l},炼气期一层")));
    readonly LoadDataManager data = new();

    public SkillCatalogueTests() => GameTextAssets.Source = files;

    List<Item> Build(string source)
    {
        files.With("All_Skill", source);
        data.OnCreateAllSkillItem();
        return data.Skill;
    }

    [Fact]
    public void Tiers_make_three_six_nine_then_three_books_an_entry_and_fifteen_passive_pairs()
    {
        var books = Build(FourKinds);
        int Count(int level, SubItemType kind) => books.Count(b => b.ItemLevel == level && b.subItemType == kind);

        // The columns follow Kinds(): Moves, Stunt, Body, ShenTong, Heart, Secret. The first tier
        // has no ShenTong books.
        Assert.Equal([3, 3, 3, 0, 15, 15], Kinds().Select(k => Count(10, k)));
        Assert.Equal([6, 6, 6, 3, 15, 15], Kinds().Select(k => Count(20, k)));
        Assert.Equal([9, 9, 9, 3, 15, 15], Kinds().Select(k => Count(30, k)));
        Assert.All(Enumerable.Range(4, 9), tier => Assert.Equal([3, 3, 3, 3, 15, 15], Kinds().Select(k => Count(10 * tier, k))));
        // Ids run without a gap across tiers and kinds. The tiers hold 39, 51, 60 and nine times
        // 42 books, 528 in all, so the last id is 6528.
        Assert.Equal(Enumerable.Range(6001, books.Count), books.Select(b => b.ItemID));
        Assert.All(books, b => Assert.Equal(b.Name, data.FindItemDataWithId(b.ItemID).Name));
        Assert.Empty(Errors);

        static SubItemType[] Kinds() => [SubItemType.Moves, SubItemType.Stunt, SubItemType.Body, SubItemType.ShenTong, SubItemType.Heart, SubItemType.Secret];
    }

    [Fact]
    public void Mana_costs_run_on_per_kind_and_moves_carry_the_cost_before_them()
    {
        // Reads the mana cost, affix 30017, from the first book of a level and kind; a book
        // without that entry makes First throw.
        var books = Build(FourKinds);
        int Cost(int level, SubItemType kind) => books.First(b => b.ItemLevel == level && b.subItemType == kind).ItemAttr
            .Split(';').Select(p => p.Split(':')).First(p => p[0] == "30017")[1] is var v ? int.Parse(v) : -1;

        Assert.Equal([15, 25, 40, 60], new[] { 10, 20, 30, 40 }.Select(l => Cost(l, SubItemType.Stunt)));
        Assert.Equal([30, 50, 100], new[] { 10, 20, 30 }.Select(l => Cost(l, SubItemType.Body)));
        Assert.Equal([70, 130], new[] { 20, 30 }.Select(l => Cost(l, SubItemType.ShenTong)));
        // Moves take over the last cost set before them. Nothing precedes the first tier, hence 0;
        // then comes Body's 30, as that tier has no ShenTong, and then ShenTong's 70 from level
        // 20.
        Assert.Equal([0, 30, 70], new[] { 10, 20, 30 }.Select(l => Cost(l, SubItemType.Moves)));
    }

    [Fact]
    public void A_book_carries_its_fixed_entries_grade_prices_and_texts()
    {
        var books = Build(FourKinds);
        var first = books[0];
        Assert.StartsWith("30019:Sword;30011:Sword;30018:0.9;30012:GoldBody;30017:0;", first.ItemAttr);
        Assert.Equal(("Moves", 1, true, ItemType.Skill), (first.Image, first.ItemZSPrice, first.IsOverLap, first.ItemType));
        Assert.EndsWith("剑诀", first.Name);
        Assert.Contains("《" + first.Name + "》", first.Describe);
        // The grade range moves up with the level: numbers 1 to 9 at level 10, but 2 to 12 at
        // level 120.
        Assert.All(books.Where(b => b.ItemLevel == 10 && b.subItemType < SubItemType.Heart), b => Assert.InRange((int)b.StepsType, 1, 9));
        Assert.All(books.Where(b => b.ItemLevel == 120 && b.subItemType < SubItemType.Heart), b => Assert.InRange((int)b.StepsType, 2, 12));
        Assert.All(books.Where(b => b.ItemLevel == 120), b => Assert.Equal(12, b.ItemZSPrice));
        Assert.All(books.Where(b => b.subItemType == SubItemType.Secret), b => Assert.Equal($"10012:{b.ItemLevel};", b.ItemAttr));
        // Names ending in 法 are left out, so uniqueness is required just of the others.
        Assert.Equal(books.Select(b => b.Name).Where(n => !n.EndsWith("法")).Count(), books.Select(b => b.Name).Where(n => !n.EndsWith("法")).Distinct().Count());
    }

    /// <summary>
    /// The price is band × grade × level: 60 × 12 × 50 = 36000 for the top row. The number of
    /// affixes falls with the band, 5, 3, 1, and no grade means no price and no affix.
    /// </summary>
    [Theory]
    [InlineData(StepsType.TianJiSteps, 60 * 12 * 50, 5)]
    [InlineData(StepsType.DIJiSteps, 25 * 8 * 50, 3)]
    [InlineData(StepsType.RenDownSteps, 10 * 1 * 50, 1)]
    [InlineData(StepsType.None, 0, 0)]
    public void Heart_books_are_priced_by_band_grade_and_level(StepsType grade, int price, int affixes)
    {
        var book = data.OnBuildSkillItemData("心法", 50, 6001, "Heart", grade, SubItemType.Heart);
        Assert.Equal(price, book.ItemLSPrice);
        var entries = ToolsUtil.GetFateAttr(book.ItemAttr);
        Assert.Equal(affixes, entries.Count);
        Assert.All(entries, e => Assert.InRange((int)e.affixType, 10001, 10008));
    }

    [Fact]
    public void Damage_affixes_stay_in_their_bands_and_an_element_bonus_brings_its_threshold()
    {
        for (var n = 0; n < 200; n++)
        {
            var price = 0;
            var attr = data.OnBuildSkillAttrData(SubItemType.Stunt, 40, StepsType.TianUpSteps, ref price);
            var entries = ToolsUtil.GetFateAttr(attr);
            // A threshold entry comes along with an element bonus and is not a draw of its own, so
            // it is left out of the 7 to 10.
            var damage = entries.Count(e => e.affixType != AllAffixType.SkillLingGenOPt);
            Assert.InRange(damage, 7, 10);
            for (var i = 0; i < entries.Count; i++)
                if (entries[i].affixType == AllAffixType.AddLinGenDamage)
                {
                    // The threshold must stand directly before its bonus. A bonus in first place
                    // would fail the test too, through the index -1.
                    Assert.Equal(AllAffixType.SkillLingGenOPt, entries[i - 1].affixType);
                    Assert.InRange(entries[i - 1].affixTypeValue.ToInt(), 40, 79);
                }
            Assert.All(entries.Where(e => e.affixType == AllAffixType.ReduceSKillTime), e => Assert.InRange(e.affixTypeValue.ToDecimal(), 0, 16));
        }
    }

    [Fact]
    public void A_shen_tong_line_first_ends_the_first_tier_before_any_other_kind()
    {
        // In the first tier the ShenTong line makes no book and also ends the reading of lines, so
        // the Moves line after it is lost there. The Heart books are still made.
        var books = Build("ShenTong;thunderBody:雷@Bolt?14\nMoves;GoldBody:剑诀@Sword?0.9");
        Assert.DoesNotContain(books, b => b.ItemLevel == 10 && b.subItemType is SubItemType.Moves or SubItemType.ShenTong);
        Assert.Equal(15, books.Count(b => b.ItemLevel == 10 && b.subItemType == SubItemType.Heart));
    }

    [Fact]
    public void A_base_name_out_of_prefixes_makes_fewer_books_instead_of_hanging()
    {
        // Two first words and one second word allow two names, fewer than the three the first tier
        // asks for. Later tiers add no Moves book either.
        files.With("PrefixName", "甲;乙\n子");
        var books = Build("Moves;GoldBody:剑诀@Sword?0.9");
        Assert.Equal(["乙子剑诀", "甲子剑诀"], books.Where(b => b.subItemType == SubItemType.Moves).Select(b => b.Name).Order(StringComparer.Ordinal));
        Assert.NotEmpty(Errors);
    }

    /// <summary>
    /// In turn: no @ between name and picture, Gold in place of GoldBody, and two Moves lines in
    /// one source.
    /// </summary>
    [Theory]
    [InlineData("Moves;GoldBody:剑诀Sword?0.9")]
    [InlineData("Moves;Gold:剑诀@Sword?0.9")]
    [InlineData("Moves;GoldBody:a@A?1\nMoves;WoodBody:b@B?1")]
    public void A_faulty_source_is_reported(string source) => Assert.Throws<FormatException>(() => Build(source));

    [Fact]
    public void Without_a_source_no_book_is_made()
    {
        // The fixture has no All_Skill and no fallback, so the text is null; the call must return
        // quietly with an empty list.
        data.OnCreateAllSkillItem();
        Assert.Empty(data.Skill);
    }
}
