/*
 * Pins down how JSON tables become typed rows and how maps are joined with their tasks.
 * JsonDataTable.Read takes the text and a blank row, and each row then starts from the values of
 * the row before it. A fault anywhere stops the whole read with a FormatException, while a missing
 * file simply gives no rows. The map test relies on the same inheritance.
 */
using System.Globalization;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.World;

public sealed class DataTableTests : GameTestBase
{
    [Fact]
    public void Rows_inherit_the_keys_they_leave_out_and_the_first_row_starts_empty()
    {
        // Row B shows that keys are matched by exact case, as "itemid" leaves 3102 alone, and that
        // 3000 reads as Equipment. Row C leaves out the ID and price and so repeats 3102 and 130;
        // its unknown key is ignored.
        var rows = JsonDataTable.Read("""
            [
              { "ItemID": 3101, "Name": "A", "ItemLSPrice": 130, "IsOverLap": "TRUE", "ItemType": "Equipment" },
              { "ItemID": 3102, "Name": "B", "itemid": 9, "ItemType": 3000 },
              { "Name": "C", "ItemType": 7000, "Unknown": 1 }
            ]
            """, new Item());

        Assert.Equal([3101, 3102, 3102], rows.Select(r => r.ItemID));
        Assert.Equal([130, 130, 130], rows.Select(r => r.ItemLSPrice));
        Assert.Equal([ItemType.Equipment, ItemType.Equipment, (ItemType)7000], rows.Select(r => r.ItemType));
        Assert.All(rows, r => Assert.True(r.IsOverLap));
        Assert.Equal(("", 0, SubItemType.Default), (rows[0].Describe, rows[0].ItemLevel, rows[0].subItemType));
        // Inheriting must not share the collection, or adding to one row would change the next.
        Assert.NotSame(rows[0].typeDatas, rows[1].typeDatas);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData(null)]
    public void An_empty_array_or_a_missing_file_gives_no_rows(string? json) =>
        Assert.Empty(JsonDataTable.Read(json, new Item()));

    /// <summary>
    /// In turn: a root that is no array, an unknown enum name, text where a number belongs, a value
    /// for a collection field, and a row that is no object.
    /// </summary>
    [Theory]
    [InlineData("""{ "ItemID": 1 }""")]
    [InlineData("""[ { "ItemType": "Armour" } ]""")]
    [InlineData("""[ { "ItemLevel": "ten" } ]""")]
    [InlineData("""[ { "typeDatas": [] } ]""")]
    [InlineData("""[ 5 ]""")]
    public void A_faulty_table_aborts_its_read(string json) =>
        Assert.Throws<FormatException>(() => JsonDataTable.Read(json, new Item()));

    [Fact]
    public void Numbers_read_alike_in_every_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German uses the comma for decimals and the dot for grouping, so a culture-bound
            // parse could read "1.25" as 125.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var enemy = Assert.Single(JsonDataTable.Read("""[ { "EnemyID": 1, "EnemySpeed": 2.5, "EnemyFoundDis": "1.25" } ]""", new EnemyAttrInfo()));
            Assert.Equal((2.5f, 1.25f), (enemy.EnemySpeed, enemy.EnemyFoundDis));
        }
        finally
        {
            // The culture is restored even when an assertion fails, so later tests don't inherit
            // it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Maps_take_their_tasks_only_when_they_are_regular_and_complete()
    {
        // The second and third maps inherit image, name and content from the row above. The second
        // is therefore incomplete only through its empty award list, and the third is complete but
        // refused because 505 is not a regular map.
        GameTextAssets.Source = new TextFixture()
            .With("Maps", """
                [
                  { "MapLevelType": "MangShanZhen", "MapImage": "m", "MapName": "n", "MapContent": "c", "MapAwardList": "5001" },
                  { "MapLevelType": "HeiFengShan", "MapAwardList": "" },
                  { "MapLevelType": 505, "MapAwardList": "5001" }
                ]
                """)
            .With("Tasks", """
                [
                  { "MapLevelType": 501, "TaskName": "a" }, { "MapLevelType": 502, "TaskName": "b" },
                  { "MapLevelType": 505, "TaskName": "c" }, { "MapLevelType": 501, "TaskName": "d" }
                ]
                """);

        var maps = LoadDataManager.LoadAllMapInfoJsonData("Maps", "Tasks");

        // The first map collects both rows marked 501, "a" and "d", in table order although other
        // rows lie between them.
        Assert.Equal([["a", "d"], [], []], maps.Select(m => m.mapTasks.Select(t => t.TaskName).ToArray()));
    }
}
