/*
 * Pins down how the game's data records decide that they are empty, equal or cleared. The rules
 * differ from record to record, so each is tested by itself. Clears are mostly checked by
 * comparing the whole record with a new one that sets only the surviving fields, which also
 * catches a field cleared or kept by mistake.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Data;

public sealed class RecordTests
{
    [Fact]
    public void A_cleared_item_is_not_empty_while_a_default_one_is()
    {
        Assert.True(new Item().IsEmptyOrNull());
        // default skips the constructor and field initialisers, so the emptiness check must also
        // cope with fields left null.
        Assert.True(default(Item).IsEmptyOrNull());
        var item = new Item { Name = "青竹笠", Image = "hat", ItemID = 3101, ItemLSPrice = 130, Describe = "d", ItemIndex = 4 };
        item.typeDatas.Add(new AffixTypeData());
        item.OnClear();
        // OnClear sets ItemID to ClearedItemID, which does not count as empty. Price, description
        // and index survive it.
        Assert.False(item.IsEmptyOrNull());
        Assert.Equal((Item.ClearedItemID, ItemType.Default, true, 130, "d", 4), (item.ItemID, item.ItemType, item.IsOverLap, item.ItemLSPrice, item.Describe, item.ItemIndex));
        Assert.Empty(item.typeDatas);
        // Despite its name, SetItemID changes ItemIndex and leaves ItemID alone.
        item.SetItemID(9);
        Assert.Equal((9, Item.ClearedItemID), (item.ItemIndex, item.ItemID));
    }

    [Fact]
    public void Items_match_by_id_and_name_but_are_equal_only_in_every_field()
    {
        var a = new Item { Name = "丹", ItemID = 2001, ItemNum = 1 };
        // Assignment copies the item, so changing b leaves a with ItemNum 1.
        var b = a;
        b.ItemNum = 5;
        Assert.True(a == b);
        Assert.False(a.Equals(b));
        Assert.True(a.Equals(a with { }));
        // The list is compared by reference, so a different list instance breaks equality. The
        // plain copy above shares the list and stays equal.
        Assert.False(a.Equals(a with { typeDatas = [] }));
        List<Item> bag = [a, b];
        // Remove goes by Equals and not by ==. It therefore skips a, which matches b by id and
        // name, and takes out b itself.
        bag.Remove(b);
        Assert.Equal(1, Assert.Single(bag).ItemNum);
    }

    [Fact]
    public void Emptiness_needs_all_texts_for_some_records_and_any_for_others()
    {
        // For these three records one filled text is enough to count as not empty. The next three
        // are still empty with several texts filled.
        Assert.False(new MagicInfo { MagicName = "镜" }.IsEmptyOrNull());
        Assert.False(new MapTaskInfo { TaskName = "t" }.IsEmptyOrNull());
        Assert.False(new MailItemInfo { MailTitle = "t" }.IsEmptyOrNull());
        Assert.True(new LevelMapInfo { MapImage = "m", MapName = "n", MapContent = "c" }.IsNullOrEmpty());
        Assert.True(new SectTaskInfo { TaskName = "n", TaskContent = "c" }.IsNullOrEmpty());
        Assert.True(new SectInfo { SectName = "n", SectSimpleText = "s" }.IsNullOrEmpty());
        var adventure = new AdventureInfo { AdventureName = "n", AdventureDes = "d", AdventureAttrStr = "30002:5;" };
        // All three texts are set, yet the record stays empty until it also has an adventure type.
        Assert.True(adventure.IsEmptyOrNull());
        adventure.Adventure = AdventureType.Give;
        Assert.False(adventure.IsEmptyOrNull());
        Assert.True(new SkillInfo { SkillAttr = [] }.IsEmptyOrNull());
        Assert.False(new SkillInfo { SkillAttr = [new AffixTypeData()] }.IsEmptyOrNull());
    }

    [Fact]
    public void Clears_keep_what_they_are_meant_to_keep()
    {
        var fate = new affixInfo { TitleStr = "t", AttrStr = "a", AddAttrStr = "10001:5;", StepsType = StepsType.RenUpSteps };
        fate.CleartStr();
        // AddAttrStr survives the clear, and the emptiness check ignores it.
        Assert.Equal(new affixInfo { AddAttrStr = "10001:5;" }, fate);
        Assert.True(fate.IsEmptyOrNull());

        var sect = new SectInfo { SectID = 4, SectName = "n", SectCamp = 1, PostName = PostType.ZhangLao };
        var books = sect.SectSpecBook;
        sect.OnClear();
        // SectID is kept, and a cleared camp is -1 rather than 0. The book list remains the same
        // instance, so references held elsewhere stay valid.
        Assert.Equal((4, -1, PostType.None, ""), (sect.SectID, sect.SectCamp, sect.PostName, sect.SectName));
        Assert.Same(books, sect.SectSpecBook);

        var task = new SectTaskInfo { TaskID = 3, TaskName = "n", TaskTimer = 60, TaskPostOpt = PostType.NeiMenDiZi };
        task.OnClear();
        Assert.Equal(new SectTaskInfo { TaskPostOpt = PostType.NeiMenDiZi }, task);

        var adventure = new AdventureInfo { Adventure = AdventureType.Answer, AdventureName = "n", AdventureAnswer = "a", AdventureSuccess = StatsType.Failed };
        adventure.ClearAll();
        // The answer and the success state outlive ClearAll.
        Assert.Equal(new AdventureInfo { AdventureAnswer = "a", AdventureSuccess = StatsType.Failed }, adventure);

        var line = new UintedInfo { UintedName = "n", UintedNumber = 3 };
        line.clearInfo();
        // Cleared texts become "无" and not an empty string, including UintedPost, which was not
        // set here.
        Assert.Equal(("无", "无", 0u), (line.UintedName, line.UintedPost, line.UintedNumber));
    }
}
