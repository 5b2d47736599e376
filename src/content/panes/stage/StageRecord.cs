/*
 * Builds one of two sample player records from fixed values and the game's item and skill data.
 * Make sets the basics and returns the record, or first passes it to Fill, which dresses it. Order
 * matters in Fill: treasures go in before one is marked, and skills are learned before a move is
 * chosen.
 */
using Cloudstep.Game;

namespace Cloudstep.Content.Panes;

/// <summary>The characters the stage shows: a fresh one at the tenth level with nothing yet, or one with a life behind them.</summary>
public static class StageRecord
{
    const uint TribulationLevel = 10;
    const ulong FullExperience = 12000;

    public static playerInfo Make(LoadDataManager data, bool full)
    {
        var record = new playerInfo
        {
            playerName = "云无涯",
            ImageStr = "head",
            gender = 1,
            StartFate = [new(), new(), new()],
            Maxexp = FullExperience,
            exp = FullExperience,
            lingshi = 12840,
        };
        // Steps through 1, 2 and on to 10 instead of assigning 10 once, so anything tied to
        // setting the level happens at each step.
        for (var level = 1u; level <= TribulationLevel; level++) record.level = level;
        if (full) Fill(record, data);
        return record;
    }

    static void Fill(playerInfo record, LoadDataManager data)
    {
        record.Defalutprob = 95;
        Wear(record, data, 3703);
        Wear(record, data, 3101);
        foreach (var id in new[] { 4001, 4002, 4003 }) record.OnAddMagicItem(ToolsUtil.OnItem2MagicItem(data.FindItemDataWithId(id)));
        // Index 1 is the second treasure, so the loop above must leave at least two in the list.
        TreasureMarks.PutOn(record, record.MagiceList[1]);

        foreach (var kind in new[] { SubItemType.Moves, SubItemType.Moves, SubItemType.Stunt, SubItemType.Body, SubItemType.Heart })
        {
            // Keeps the books of this kind whose name the record does not know yet. Moves stands
            // twice in the list, so its second pass skips the book learned in the first and takes
            // another.
            var books = data.Skill.FindAll(b => b.subItemType == kind && !(record.AllSkillList.TryGetValue(Kind(kind), out var known) && known.Exists(s => s.SkillName == b.Name)));
            if (books.Count > 0) record.OnAddSkillData(ToolsUtil.OnItem2SkillInfo(books[0]));
        }
        if (record.AllSkillList.TryGetValue(SkillType.Moves, out var moves)) record.OnSetTypeSkill(SkillType.Moves, moves[0]);

        record.SetNoneBody(AllAffixType.GoldBody, 42);
        record.SetNoneBody(AllAffixType.WoodBody, 18);
        record.SetNoneBody(AllAffixType.WaterBody, 66);
        record.SetNoneBody(AllAffixType.FireBody, 30);
        record.SetNoneBody(AllAffixType.SoilBody, 12);
        record.SetNoneBody(AllAffixType.WindBody, 51);
        record.SetNoneBody(AllAffixType.thunderBody, 24);

        record.DanYaoAll[DanStepsType.Once] = [new() { DanYaoName = "培元丹", DanYaoNumber = 3, DanYaoMaxNum = 10 }, new() { DanYaoName = "聚气丹", DanYaoNumber = 10, DanYaoMaxNum = 10 }];
        record.DanYaoAll[DanStepsType.two] = [new() { DanYaoName = "筑基丹", DanYaoNumber = 1, DanYaoMaxNum = 5 }];

        foreach (var (id, count) in new[] { (2301, 2), (2302, 1), (2303, 3) })
        {
            var material = data.FindItemDataWithId(id);
            if (material.IsEmptyOrNull()) continue;
            material.ItemNum = count;
            // Counts from 1, using the size before the add: an empty bag gives 1, 2, 3, and a
            // skipped material leaves no gap.
            material.ItemIndex = record.myBag.Count + 1;
            record.myBag.Add(material);
        }
    }

    /// <summary>
    /// A book kind two past SkillStart becomes the SkillType of value 2, so both enums must keep
    /// the same order.
    /// </summary>
    static SkillType Kind(SubItemType book) => (SkillType)((int)book - (int)SubItemType.SkillStart);

    static void Wear(playerInfo record, LoadDataManager data, int id)
    {
        var item = data.FindItemDataWithId(id);
        if (!item.IsEmptyOrNull()) record.OnSetCurrentEquipItemData(item.equipType, item);
    }
}
