/*
 * Runs recorded player scripts against the character stage in a headless driver and then checks
 * the player record they leave behind. Play loads the named script, lets a test read the starting
 * record before the first step, runs the steps and hands back the same record for the assertions.
 * What needs the live game, such as the open panes, has to be read in the atEnd callback, because
 * the driver is disposed when Play returns.
 */
using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Character;

/// <summary>The character panes' playtest scripts, run on the character stage as a player would, then the record checked.</summary>
public sealed class PlaytestScriptTests
{
    const ulong StageExperience = 12000;

    static string ScriptPath(string name) => SourceTree.Script(name + ".play");

    static playerInfo Play(string name, int seed = 1, Action<playerInfo>? atStart = null, Action? atEnd = null)
    {
        using var driver = new Driver(seed, scene: CharacterStage.Key) { Output = TextWriter.Null };
        // The record is fetched before the script runs, so atStart sees the untouched stage and
        // the caller later sees the changes in the same object.
        var record = SaveAndLoad.instance!.info;
        atStart?.Invoke(record);
        Script.Run(driver, File.ReadLines(ScriptPath(name)));
        atEnd?.Invoke();
        return record;
    }

    [Fact]
    public void Equipping_forgetting_and_raising_skills_keeps_the_equipped_copy_in_step()
    {
        SkillInfo second = default;
        var record = Play("character-skills", atStart: r => second = r.AllSkillList[SkillType.Moves][1]);

        // The stage begins with at least two moves. Only the one that stood at index 1 remains,
        // raised from level 1 to 2, and the equipped copy must show the same level.
        var left = Assert.Single(record.AllSkillList[SkillType.Moves]);
        Assert.Equal((second.SkillID, 2), (left.SkillID, left.SkillCurLevel));
        Assert.Equal((second.SkillID, 2), (record.EquipSkill[SkillType.Moves].SkillID, record.EquipSkill[SkillType.Moves].SkillCurLevel));
        // Raising from level 1 costs 1 × grade × 100, so the grade alone decides what is taken
        // from the 12000.
        Assert.Equal(StageExperience - (ulong)(int)second.StepsType * 100, record.exp);
    }

    [Fact]
    public void Taking_off_putting_on_and_replacing_treasures_leaves_the_attributes_where_they_began()
    {
        (int, int, int, int) start = default;
        var swordAttack = 0;
        var record = Play("character-treasures", atStart: r =>
        {
            start = (r.PlayerProperty.Attack, r.PlayerProperty.Armor, r.PlayerProperty.Hp, r.PlayerProperty.Mp);
            var sword = (Item)r.Equip[EquipType.weaponEquip];
            // Only attack affixes are summed, because the script ends with the sword in the bag
            // and its attack is the one difference expected.
            swordAttack = ToolsUtil.GetFateAttr(sword.ItemAttr).Where(a => a.affixType == AllAffixType.Attack).Sum(a => a.affixTypeValue.ToInt());
        });

        Assert.Equal((start.Item1 - swordAttack, start.Item2, start.Item3, start.Item4), (record.PlayerProperty.Attack, record.PlayerProperty.Armor, record.PlayerProperty.Hp, record.PlayerProperty.Mp));
        Assert.False(record.Equip.ContainsKey(EquipType.weaponEquip));
        Assert.Contains(record.myBag, i => i.ItemID == 3703);
        Assert.Equal([false, true, false], record.MagiceList.Select(m => m.BUse));
        Assert.Equal(1, ((MagicInfo)record.Equip[EquipType.MagicEquip]).MagicIndex);
    }

    [Fact]
    public void A_tribulation_with_three_materials_passes_and_uses_one_unit_a_slot()
    {
        var closed = false;
        // Whether the pane has left the manager is read inside atEnd, while the scene manager
        // still exists.
        var record = Play("tribulation-passed", atEnd: () => closed = !ScenceMgr.Instance!.scences!.ContainsKey(PaneName.DuJiePane));

        Assert.Equal((11u, StageExperience), (record.level, record.exp));
        Assert.Equal([(2303, 3)], record.myBag.Select(i => (i.ItemID, i.ItemNum)));
        Assert.True(closed);
    }

    [Fact]
    public void A_failed_tribulation_costs_thirty_percent_of_the_experience()
    {
        // With this seed the roll comes out above the chance of 90.
        var record = Play("tribulation-failed", seed: 9);

        // Thirty percent of 12000 is 3600, which leaves 8400, and the level stays at 10.
        Assert.Equal((10u, StageExperience - 3600), (record.level, record.exp));
        Assert.Equal(3, record.myBag.Count);
    }
}
