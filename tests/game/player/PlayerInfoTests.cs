/*
 * Exercises playerInfo, the player's record, through the ways affixes reach it: fates, equipment,
 * skills and direct lists. Affix text such as "10003:5;" is parsed into code and value pairs, and
 * the record routes each pair to its attribute block, a balance or another field. The tests follow
 * values in and back out again, so that replacing or removing something leaves no residue. They
 * also cover the numbering and uniqueness rules of the treasure, skill and bag lists.
 */
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Player;

public sealed class PlayerInfoTests : GameTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's record.
    /// </summary>
    readonly playerInfo info = new();

    /// <summary>
    /// Title and description are filled in because SetStartFate passes over a fate that lacks them.
    /// </summary>
    static affixInfo Fate(string affixes) => new() { TitleStr = "t", AttrStr = "a", AddAttrStr = affixes };

    [Fact]
    public void A_new_record_has_its_defaults_and_becomes_playable_with_three_fates()
    {
        Assert.Equal((true, 10f, 95u, 64u, 1f, true), (info.IsStart, info.WaitTimer, info.Defalutprob, info.BackpackNumber, info.SectCloserExpMulte, info.SectGetSalary));
        info.playerName = "云";
        info.ImageStr = "head1";
        info.StartFate = [Fate("10001:1;"), Fate("10001:1;")];
        // Name, image and two fates are not enough; the third fate alone turns the answer to
        // false.
        Assert.True(info.IsNullOrEmpty());
        info.StartFate.Add(Fate("10001:1;"));
        Assert.False(info.IsNullOrEmpty());
    }

    [Fact]
    public void A_level_jump_is_stored_but_grows_nothing()
    {
        info.level = 1;
        Assert.Equal((1u, 10, 20), (info.PlayerProperty.Level, info.PlayerProperty.Attack, info.PlayerProperty.Hp));
        // The record keeps the 3, but its block accepts single steps only and stays at level 1.
        // ClearInfo likewise resets the record's level and leaves the block's alone.
        info.level = 3;
        Assert.Equal((3u, 1u), (info.level, info.PlayerProperty.Level));
        info.ClearInfo();
        Assert.Equal((0u, 1u), (info.level, info.PlayerProperty.Level));
    }

    [Fact]
    public void Lists_apply_by_category_and_removal_touches_only_attributes()
    {
        var list = ToolsUtil.GetFateAttr("10003:5;20006:3;30002:100;60000:40;30011:SkillFire;30019:icon;");
        info.SetPlayerProperty(list);
        Assert.Equal((5, 3, 100UL), (info.PlayerProperty.Attack, info.PlayerProperty.WindBody, info.lingshi));
        // Types from NoneOther upward may carry text, such as SkillFire, so their value is passed
        // as 0 rather than converted.
        foreach (var e in list) info.DeleteNoneProperty(e.affixType, e.affixType < AllAffixType.NoneOther ? e.affixTypeValue.ToInt() : 0);
        Assert.Equal((0, 3, 100UL), (info.PlayerProperty.Attack, info.PlayerProperty.WindBody, info.lingshi));
        // A null list must be accepted without an exception.
        info.OnSetAffixType(null);
    }

    [Fact]
    public void Balances_never_go_below_zero_nor_wrap()
    {
        info.SetNoneOther(AllAffixType.LingShi, 50);
        info.SetNoneOther(AllAffixType.LingShi, -80);
        info.SetNoneOther(AllAffixType.ZiLingShi, -1);
        Assert.Equal((0UL, 0u), (info.lingshi, info.zishi));
        // Both balances are unsigned, so unclamped sums would wrap: 50 - 80 to a huge number, and
        // the maximum - 1 + 10 to 8. After clamping, subtraction is exact again.
        info.lingshi = ulong.MaxValue - 1;
        info.zishi = uint.MaxValue - 1;
        info.SetNoneOther(AllAffixType.LingShi, 10);
        info.SetNoneOther(AllAffixType.ZiLingShi, 10);
        Assert.Equal((ulong.MaxValue, uint.MaxValue), (info.lingshi, info.zishi));
        info.SetNoneOther(AllAffixType.LingShi, -5);
        Assert.Equal(ulong.MaxValue - 5, info.lingshi);
    }

    [Fact]
    public void Starting_fates_apply_their_affixes()
    {
        // The middle fate has no title or description, so its 999 is not applied and Hp is 50 - 20
        // = 30.
        info.StartFate = [Fate("10001:50;"), new affixInfo { AddAttrStr = "10001:999;" }, Fate("10001:-20;10002:90;20002:8;")];
        info.SetStartFate();
        Assert.Equal((30, 90, 8), (info.PlayerProperty.Hp, info.PlayerProperty.Mp, info.PlayerProperty.WoodBody));
    }

    [Fact]
    public void A_count_multiplies_every_value_into_an_integer()
    {
        var list = info.OnSetCountItemAttr(ToolsUtil.GetFateAttr("10001:20;"), 3);
        Assert.Equal(AffixValue.FromInt(60), list[0].affixTypeValue);
        info.SetPlayerProperty(list);
        Assert.Equal(60, info.PlayerProperty.Hp);
    }

    [Fact]
    public void Changing_equipment_takes_the_old_affixes_off_first()
    {
        // The starting 7 belongs to no item. Weapon a makes it 10, and weapon b must give 7 + 4 =
        // 11; leaving a's affix in place would give 14.
        info.minRandomExp = 7;
        info.OnSetCurrentEquipItemData(EquipType.weaponEquip, new Item { Name = "a", ItemAttr = "10012:3;10003:2;" });
        info.OnSetCurrentEquipItemData(EquipType.weaponEquip, new Item { Name = "b", ItemAttr = "10012:4;" });
        Assert.Equal((11L, 0), (info.minRandomExp, info.PlayerProperty.Attack));
        info.OnSetCurrentEquipItemData(EquipType.MagicEquip, new MagicInfo { MagicName = "镜", MagicAttr = "10004:6;" });
        info.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, new Item { Name = "丹", ItemAttr = "30020:50;" });
        Assert.Equal(6, info.PlayerProperty.Armor);
        info.OnDeleteCurrentEquipItemData(EquipType.weaponEquip);
        info.OnDeleteCurrentEquipItemData(EquipType.MagicEquip);
        // Nothing was ever worn in this place, so the call must be harmless.
        info.OnDeleteCurrentEquipItemData(EquipType.HeadEquip);
        Assert.Equal((7L, 0), (info.minRandomExp, info.PlayerProperty.Armor));
        Assert.Equal([EquipType.RecoveryEqip], info.Equip.Keys);
    }

    [Fact]
    public void Treasures_are_numbered_by_position()
    {
        foreach (var name in new[] { "a", "b", "c" }) info.OnAddMagicItem(new MagicInfo { MagicName = name });
        // The changed copy replaces the entry at its own index. Removing b then closes the gap, so
        // c moves from index 2 to 1 and keeps its lock.
        info.OnSetseclectMagicItem(info.MagiceList[2] with { IsLock = true });
        info.OnDeleteCurMagicItem(info.MagiceList[1]);
        Assert.Equal([("a", 0, false), ("c", 1, true)], info.MagiceList.Select(static m => (m.MagicName, m.MagicIndex, m.IsLock)));
    }

    static SkillInfo Skill(string name, int id, SkillType type, string affixes) => new()
    {
        SkillName = name,
        SkillID = id,
        SkillType = type,
        SkillImage = "i",
        SkillCurLevel = 1,
        SkillAttr = ToolsUtil.GetFateAttr(affixes),
    };

    [Fact]
    public void Skills_are_unique_by_name_within_a_kind_and_forgetting_one_unequips_its_kind()
    {
        var first = Skill("掌", 6001, SkillType.Moves, "60000:1;");
        info.OnAddSkillData(first);
        // The name decides, not the id: this second skill is refused, and so is the blank one
        // after it.
        info.OnAddSkillData(Skill("掌", 6002, SkillType.Moves, "60000:2;"));
        info.OnAddSkillData(new SkillInfo());
        Assert.Equal(6001, Assert.Single(info.AllSkillList[SkillType.Moves]).SkillID);
        info.OnSetTypeSkill(SkillType.Moves, first);
        // Forgetting the skill empties its list but keeps the key in AllSkillList, while the
        // equipped entry goes altogether.
        info.OnDelSkillData(first);
        Assert.Empty(info.AllSkillList[SkillType.Moves]);
        Assert.Empty(info.EquipSkill);
    }

    [Fact]
    public void A_passive_skill_level_moves_its_effect_and_reaches_the_equipped_copy()
    {
        var secret = Skill("心法", 6100, SkillType.Secret, "10012:20;30018:1.5;30011:Fx;60001:7.34;");
        info.OnAddSkillData(secret);
        info.SetPlayerProperty(secret.SkillAttr);
        // An equipped copy that no longer shares the learned one's list, as after a load.
        info.OnSetTypeSkill(SkillType.Secret, secret with { SkillAttr = [.. secret.SkillAttr] });
        // A level multiplies the 10012 and 60001 values by 1.5 and leaves 30018 and the text
        // alone. The old effect is taken off before the new one goes on, so the record goes 20,
        // 30, 45; adding without removing would give 50 after the first level.
        var raised = info.OnLevelUpTypeSkillItem(SkillType.Secret, secret);
        Assert.Equal(30L, info.minRandomExp);
        raised = info.OnLevelUpTypeSkillItem(SkillType.Secret, raised);
        Assert.Equal(45L, info.minRandomExp);
        Assert.Equal(3, raised.SkillCurLevel);
        // The expected value is computed in float and printed with seven digits, so that it
        // carries the same rounding as the stored one.
        Assert.Equal(["45", "1.5", "Fx", (7.34f * 1.5f * 1.5f).ToString("G7", System.Globalization.CultureInfo.InvariantCulture)], raised.SkillAttr.Select(static e => e.affixTypeValue.ToString()));
        Assert.Equal(AffixValueKind.Float, raised.SkillAttr[0].affixTypeValue.Kind);
        Assert.Equal(raised, info.EquipSkill[SkillType.Secret]);
        Assert.Equal(raised, info.AllSkillList[SkillType.Secret][0]);
    }

    [Fact]
    public void Fate_items_enter_the_bag_numbered_by_its_count()
    {
        // Replaces the item factory, so the name shows which code and value the record passed on.
        Seams.FateItem = (code, value) => new Item { Name = code + value, ItemID = 1 };
        info.StartFate = [Fate("30005:010201;10001:5;30004:010107;"), Fate("30003:0101;")];
        info.OnSetFateItemData();
        // The 10001 affix yields no item. The indices match the bag's count before each add, 0, 1
        // and 2, with the zero raised to 1.
        Assert.Equal([1, 1, 2], info.myBag.Select(static i => i.ItemIndex));
        Assert.Equal("Skill010201", info.myBag[0].Name);
    }
}
