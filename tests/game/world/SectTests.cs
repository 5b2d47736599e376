/*
 * Checks the building of sects and what is drawn from them: offers to the player, tower layers of
 * books, treasuries and reward tasks. The data manager and the player record come from
 * WorldFixture, and the full world exists only in tests that call OnBuildAllSectANDAllSkill. Other
 * tests put a short list in sectInfosData or pass in a small pool, so that the permitted results
 * are known. As the picks are random, these tests repeat the draw and check limits instead of
 * exact results.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class SectTests : WorldFixture
{

    [Fact]
    public void A_new_world_has_forty_three_sects_whose_own_books_open_the_catalogue()
    {
        data.OnBuildAllSectANDAllSkill();
        var sects = data.sectInfosData;

        // One count for each sect level from 10 to 90; together they make 43.
        Assert.Equal([4, 5, 6, 7, 6, 5, 4, 3, 3], Enumerable.Range(1, 9).Select(t => sects.Count(s => s.SectLevel == 10 * t)));
        Assert.Equal(Enumerable.Range(60001, 43), sects.Select(s => s.SectID));
        Assert.Equal(43, sects.Select(s => s.SectName).Distinct().Count());
        // Two books for each of the 43 sects make 86, and they must lead the skill list in the
        // order of the sects.
        Assert.Equal(sects.SelectMany(s => s.SectSpecBook).Select(b => b.ItemID), data.Skill.Take(86).Select(b => b.ItemID));
        Assert.All(sects, s =>
        {
            Assert.False(s.IsNullOrEmpty());
            // The sect's last character is dropped before the ending is added, so 栖霞宗 would own
            // 栖霞心法 and 栖霞秘法.
            Assert.Equal([s.SectName[..^1] + "心法", s.SectName[..^1] + "秘法"], s.SectSpecBook.Select(b => b.Name));
            Assert.Equal([TorwerLayer.FirstLayer, TorwerLayer.SecondLayer, TorwerLayer.thireeLayer, TorwerLayer.fourthLayer], s.CurSectBooks.Keys);
            Assert.All(s.CurSectBooks.Values, layer => Assert.Equal(6, layer.Select(b => b.ItemID).Distinct().Count()));
            // ItemIndex must equal the item's place in the list, 0 to 34.
            Assert.Equal(Enumerable.Range(0, 35), s.SectRandomItems.Select(i => i.ItemIndex));
            Assert.StartsWith(s.SectName, s.SectBackContent);
        });
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The reach differs by direction: at level 9 a sect of 20 is 11 above and stays out, while at
    /// 104 a sect of 90 is 14 below and still comes in. At 110 nothing is near enough and the list
    /// is empty.
    /// </summary>
    [Theory]
    [InlineData(0u, new[] { 10 })]
    [InlineData(9u, new[] { 10 })]
    [InlineData(15u, new[] { 10, 20 })]
    [InlineData(104u, new[] { 90 })]
    [InlineData(110u, new int[0])]
    public void Sects_are_offered_near_the_players_level(uint level, int[] levels)
    {
        // Each level gets a camp 0 sect beside its camp 1 sect. With camp 1 alone an offer can
        // come up short, and the count of two would not hold.
        data.sectInfosData = [.. Enumerable.Range(1, 9).SelectMany(t => new[] { Sect(10 * t, 0), Sect(10 * t, 1) })];
        for (var n = 0; n < 100; n++)
        {
            var offers = data.GetRandomSectInfoItem(level);
            Assert.Equal(levels.Length == 0 ? 0 : 2, offers.Count);
            Assert.All(offers, o => Assert.Contains(o.SectLevel, levels));
        }
    }

    [Fact]
    public void A_pick_offers_a_camp_one_sect_only_on_its_draw_and_the_others_always()
    {
        data.sectInfosData = [Sect(10, 1), Sect(20, 1)];
        // Each of the two picks can fail by itself, so 300 calls must show the counts 0, 1 and 2.
        var counts = Enumerable.Range(0, 300).Select(_ => data.GetRandomSectInfoItem(5).Count).ToHashSet();
        Assert.Equal([0, 1, 2], counts.Order());

        data.sectInfosData = [Sect(10, 0)];
        // The only sect fills both places, so an offer may name the same sect twice.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, data.GetRandomSectInfoItem(5).Count));
    }

    [Fact]
    public void A_layer_holds_different_books_and_never_the_last_of_a_grade()
    {
        // Books 1 and 2 share the lowest grade here, with 2 as its last; books 3 to 22 alternate
        // between two other grades. That leaves enough books for six different ones without book
        // 2.
        List<Item> pool = [Book(1, StepsType.RenDownSteps), Book(2, StepsType.RenDownSteps), .. Enumerable.Range(3, 20).Select(i => Book(i, StepsType.RenCenterSteps + i % 2))];
        for (var n = 0; n < 30; n++)
        {
            var layer = data.OnSetBookItemsData(TorwerLayer.FirstLayer, 6, pool);
            Assert.Equal(6, layer.Select(b => b.ItemID).Distinct().Count());
            Assert.DoesNotContain(layer, b => b.ItemID == 2);
        }
        Assert.Equal(1, data.GetStepItemData(StepsType.RenDownSteps, pool).ItemID);
    }

    [Fact]
    public void A_layer_short_of_books_stays_short_instead_of_hanging()
    {
        // Here each grade has a single book, and it is drawn although it is also the last of its
        // grade. Two of six places are filled, and the other four log one error each.
        var layer = data.OnSetBookItemsData(TorwerLayer.fourthLayer, 6, [Book(1, StepsType.DICenterSteps), Book(2, StepsType.DIUpSteps)]);
        Assert.Equal([1, 2], layer.Select(b => b.ItemID).Order());
        Assert.Equal(4, Errors.Count());
    }

    [Fact]
    public void A_treasury_offers_items_of_its_band_and_of_level_zero_but_no_stones()
    {
        // Player level and sect level are set far apart to show which one rules: pills and goods
        // follow the sect's 70, equipment and LingBao the player's 1.
        Info.level = 1;
        for (var n = 0; n < 20; n++)
        {
            var treasury = data.GetRandomSectTreasuryItem(70, 35);
            Assert.All(treasury, i => Assert.True(i.ItemID is not (5001 or 5002)));
            Assert.All(treasury.Where(i => i.ItemType is ItemType.DanYao or ItemType.ItemGoods), i => Assert.True(i.ItemLevel == 0 || i.ItemLevel is >= 70 and <= 80, i.Name));
            Assert.All(treasury.Where(i => i.ItemType is ItemType.Equipment or ItemType.LingBao), i => Assert.InRange(i.ItemLevel, 1, 5));
        }
        Assert.Contains(data.GetRandomSectTreasuryItem(500, 35), i => i.ItemID == 2401);
    }

    [Fact]
    public void The_joined_sects_tower_and_treasury_are_made_anew_in_the_player_record_only()
    {
        data.OnBuildAllSectANDAllSkill();
        var sect = data.sectInfosData[0];
        // The copy gets empty collections of its own, so whatever is in them afterwards was made
        // by the update.
        Info.PlayerSect = sect with { CurSectBooks = [], SectRandomItems = [] };
        Info.level = 40;

        data.OnUpdateCurTimerSectItemList();

        Assert.Equal(4, Info.PlayerSect.CurSectBooks.Count);
        Assert.Equal(35, Info.PlayerSect.SectRandomItems.Count);
        Assert.All(Info.PlayerSect.SectRandomItems.Where(i => i.ItemType == ItemType.Equipment), i => Assert.InRange(i.ItemLevel, 30, 44));
        // The world's sect must keep the very same tower object; a rebuilt one with equal books
        // would fail.
        Assert.Same(sect.CurSectBooks, data.sectInfosData[0].CurSectBooks);
    }

    [Fact]
    public void Reward_offers_are_six_and_an_empty_table_offers_none()
    {
        Assert.Equal(6, data.GetRandomSectRewardTaskItem().Count);
        data.RewardTaskData = [];
        Assert.Empty(data.GetRandomSectRewardTaskItem());
        Assert.Single(Errors);
    }

    static SectInfo Sect(int level, int camp) => new() { SectLevel = level, SectCamp = camp, SectName = $"{level}-{camp}" };

    static Item Book(int id, StepsType grade) => new() { ItemID = id, Name = "b" + id, StepsType = grade, ItemType = ItemType.Skill };
}
