/*
 * Checks how LoadDataManager turns ids, map types and adventure types into rows, and what a miss
 * does in each case. The constructor installs two small tables as the global GameTextAssets.Source
 * and only then calls LoadDataFile, so every test starts from the same few rows. Misses differ by
 * lookup: a search for one row throws, while GetRange logs an error and returns null.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class LookupTests : GameTestBase
{
    readonly LoadDataManager data = new();

    public LookupTests()
    {
        // Id 3101 stands in two rows so that the lookup has to choose: row A must win over row B.
        GameTextAssets.Source = new TextFixture()
            .With("Item_Equipments", """[ { "ItemID": 3101, "Name": "A" }, { "ItemID": 3101, "Name": "B" }, { "ItemID": 3999, "Name": "C" } ]""")
            .With("AdventureData", """[ { "AdventureName": "g", "Adventure": "Give" }, { "AdventureName": "a", "Adventure": "Answer" } ]""");
        data.LoadDataFile();
    }

    [Fact]
    public void Ids_find_the_first_row_of_their_kind()
    {
        Assert.Equal("A", data.FindItemDataWithId(3101).Name);
        Assert.Same(data.EquipmentsData, data.GetRange(3999));
        var miss = Assert.Throws<InvalidOperationException>(() => data.FindItemDataWithId(3102));
        Assert.Equal("Can't Find id = 3102's item mes", miss.Message);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(9999)]
    public void Kinds_without_a_list_log_and_give_nothing(int id)
    {
        Assert.Null(data.GetRange(id));
        Assert.Equal(["Aim Type Error!"], Errors);
    }

    [Fact]
    public void Every_book_is_found_by_its_id_also_past_the_book_kind()
    {
        Assert.Throws<InvalidOperationException>(() => data.FindItemDataWithId(6001));
        // Adds ids 6001 to 7200 (6001 + 1199), so the last books run on into the 7000s and must
        // still be found among the skills.
        for (var n = 0; n < 1200; n++) data.Skill.Add(new Item { ItemID = 6001 + n, Name = "b" + n, ItemType = ItemType.Skill });

        Assert.Equal("b0", data.FindItemDataWithId(6001).Name);
        Assert.Equal("b1199", data.FindItemDataWithId(7200).Name);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Misses_of_maps_enemies_and_adventure_types_fail_with_their_messages()
    {
        Assert.Equal("can't Find it HeiFengShan,No Faild. error", Assert.Throws<InvalidOperationException>(() => data.GetLevelMapTypeData(MapLevelType.HeiFengShan)).Message);
        Assert.Equal("This`s enemyId7, don't is AllEnemyinfoData!", Assert.Throws<InvalidOperationException>(() => data.GetIDToEnemyInfoData(7)).Message);
        Assert.Equal("a", data.GetAdventureTypeInfo(AdventureType.Answer).AdventureName);
        // ThrowsAny also accepts types derived from ArgumentException. Exchange is in neither of
        // the two adventure rows.
        Assert.ThrowsAny<ArgumentException>(() => data.GetAdventureTypeInfo(AdventureType.Exchange));
    }
}
