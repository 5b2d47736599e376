/*
 * Tests the character attribute panes: treasures, the weapon slot, the bag and the skill list.
 * Each test first puts what it needs into the player record, opens a page with OpenAttr, then
 * presses buttons or calls the page logic and compares the record with what the widgets show. Worn
 * things exist twice, in their list and in the equipped slot, so many checks look at both sides.
 * Attributes are taken before anything is worn, and wearing and taking off must bring them back to
 * that value.
 */
using Cloudstep.Game;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Character;

public sealed class WidgetTests : CharacterFixture
{
    // Two treasures with attack and one weapon of the tables.
    const int Gourd = 4001, Bell = 4002, Sword = 3703;

    /// <summary>
    /// Both are looked up on each use, as every test opens its own panes.
    /// </summary>
    static PlayerAttrUiManage Logic => PlayerAttrUiManage.Instance;
    static MagicInfoPane Panel => MagicInfoPane.Instance!;

    void OpenAttr(string page)
    {
        Open(GamesPrefab.PlayerAttrScence);
        // The buttons are set up once the pane exists and before its page button is pressed.
        Hub.m_PlayerEventSystem.InitializeBtnAcrtion();
        Click(page);
        Frames(1);
    }

    MagicInfo Owned(int id)
    {
        var magic = ToolsUtil.OnItem2MagicItem(TableItem(id));
        Info.OnAddMagicItem(magic);
        // Gives back the entry as the record's list holds it, which is the one just added at the
        // end.
        return Info.MagiceList[^1];
    }

    /// <summary>The attack, health and mp, which treasures and weapons change.</summary>
    (int, int, int) Attributes => (Info.PlayerProperty.Attack, Info.PlayerProperty.Hp, Info.PlayerProperty.Mp);

    /// <summary>
    /// Searched anew on each call because the list can be rebuilt between presses. Single throws
    /// when the name is missing or appears twice.
    /// </summary>
    Skillinfo Entry(string name) => Logic.SkillItemsAll!.GetComponentsInChildren<Skillinfo>().Single(s => s.ItemInfo.SkillName == name);

    static string Caption(Button? button) => button!.Owner.GetComponentInChildren<Label>()!.Text;

    [Fact]
    public void Equipping_replacing_and_taking_off_treasures_marks_exactly_the_worn_one_and_restores_the_attributes()
    {
        Owned(Gourd);
        Owned(Bell);
        var before = Attributes;
        OpenAttr("MagicButton");

        // The panel acts on the treasure last handed to it, so each press of UseBtn needs the
        // right one chosen first.
        Panel.OnSetMagicInfo(Info.MagiceList[0]);
        Click("UseBtn");
        Assert.NotEqual(before, Attributes);
        Panel.OnSetMagicInfo(Info.MagiceList[1]);
        Click("UseBtn");
        Assert.Equal([false, true], Info.MagiceList.Select(m => m.BUse));
        // The worn treasure is known by its place in the list, here 1 for the bell.
        Assert.Equal(1, ((MagicInfo)Info.Equip[EquipType.MagicEquip]).MagicIndex);
        Assert.Equal(Skillinfo.Unequip, Caption(Panel.UseBtn));

        // The panel still shows the worn bell, so the same button now takes it off.
        Click("UseBtn");
        Assert.Equal([false, false], Info.MagiceList.Select(m => m.BUse));
        Assert.False(Info.Equip.ContainsKey(EquipType.MagicEquip));
        Assert.Equal(before, Attributes);
        // Destroyed entries are left out of the count. Both treasures stay owned and listed after
        // being taken off.
        Assert.Equal(2, Logic.MagiceItemList!.Children.Count(c => !c.IsDestroyed));
    }

    [Fact]
    public void Taking_off_one_of_two_alike_treasures_clears_its_own_mark()
    {
        Owned(Gourd);
        // Both treasures have the same id, so the mark can be cleared correctly only by the worn
        // one's own place in the list, not by its id.
        var second = Owned(Gourd);
        OpenAttr("MagicButton");
        TreasureMarks.PutOn(Info, second);
        // PutOn changed the record while the page was open, so the page is set up again before the
        // treasure is taken off.
        Hub.m_PlayerEventSystem.InitializeBtnAcrtion();

        Logic.OnUnloadEquipItem(EquipType.MagicEquip);

        Assert.Equal([false, false], Info.MagiceList.Select(m => m.BUse));
        Assert.False(Info.Equip.ContainsKey(EquipType.MagicEquip));
    }

    [Fact]
    public void Selling_the_worn_treasure_takes_it_off_first_and_pays_its_price()
    {
        Owned(Gourd);
        var bell = Owned(Bell);
        // Taken before the bell is put on, so a sale that forgot to take it off would leave its
        // attributes behind and fail below.
        var before = Attributes;
        TreasureMarks.PutOn(Info, bell);
        OpenAttr("MagicButton");
        Panel.OnSetMagicInfo(Info.MagiceList[1]);

        Click("SellBtn");
        Assert.Equal($"出售此{bell.MagicName},将会获得+{bell.MagicLSPrice}灵石", Answer(true));

        Assert.Equal(before, Attributes);
        Assert.False(Info.Equip.ContainsKey(EquipType.MagicEquip));
        Assert.Equal([Gourd], Info.MagiceList.Select(m => m.MaigcID));
        // The player starts with no lingshi, so the balance equals the price alone.
        Assert.Equal((ulong)bell.MagicLSPrice, Info.lingshi);
        Assert.False(Panel.BackObject!.ActiveSelf);
    }

    [Fact]
    public void The_lock_is_recorded_at_once_and_the_panel_shows_the_description_lines()
    {
        var gourd = Owned(Gourd);
        OpenAttr("MagicButton");
        Panel.OnSetMagicInfo(gourd);
        Assert.Equal(gourd.MagicContent, Panel.MagicAttr!.Text);
        // The two texts must differ, otherwise the check above could not tell which of them the
        // panel shows.
        Assert.NotEqual(gourd.MagicAttr, Panel.MagicAttr.Text);

        Click("LockImage");
        // Read back from the record's list rather than from the panel, so a lock kept only on
        // screen would fail.
        Assert.True(Info.MagiceList[0].IsLock);
        Click("LockImage");
        Assert.False(Info.MagiceList[0].IsLock);
    }

    [Fact]
    public void Taking_off_a_weapon_puts_it_in_the_bag_and_takes_its_attack_away()
    {
        var before = Attributes;
        // The sword goes straight into the slot without passing through the bag, so the one found
        // in the bag later can only come from taking it off.
        Info.OnSetCurrentEquipItemData(EquipType.weaponEquip, TableItem(Sword));
        OpenAttr("AttrButton");
        Assert.Equal(Info.PlayerProperty.Attack.ToString(System.Globalization.CultureInfo.InvariantCulture), Logic.PlayerAttack!.Text);

        Logic.OnUnloadEquipItem(EquipType.weaponEquip);

        Assert.Equal(before, Attributes);
        Assert.Equal([Sword], bag.Items.Select(i => i.ItemID));
        var slot = runtime.Scenes.FindComponents<EquipInfo>().Single(e => e.CurrentType == EquipType.weaponEquip);
        // The slot widget must forget the item and hide its picture as well, not only the record.
        Assert.Null(slot.Current);
        Assert.False(slot.EquipImage!.Owner.ActiveSelf);
    }

    [Fact]
    public void Equipping_another_skill_of_a_kind_gives_the_first_entry_its_equip_caption_back()
    {
        Info.OnAddSkillData(Skill(1, SkillType.Moves, "青锋诀"));
        Info.OnAddSkillData(Skill(2, SkillType.Moves, "落雁诀"));
        OpenAttr("SkillButton");

        Click(Entry("青锋诀").UseBtn!.Owner);
        Click(Entry("落雁诀").UseBtn!.Owner);

        Assert.Equal(2, Info.EquipSkill[SkillType.Moves].SkillID);
        // On a skill entry bUse goes with the caption: true while the button offers to equip,
        // false while the skill is worn. That is the reverse of BUse on treasures, which marks the
        // worn one.
        Assert.Equal((Skillinfo.Equip, true), (Caption(Entry("青锋诀").UseBtn), Entry("青锋诀").bUse));
        Assert.Equal((Skillinfo.Unequip, false), (Caption(Entry("落雁诀").UseBtn), Entry("落雁诀").bUse));
        Assert.True(runtime.Scenes.FindComponents<playerSkill>().Single(p => p.playerType == SkillType.Moves).SkillImage!.Owner.ActiveSelf);
    }

    /// <summary>
    /// The skill is level 2 and of grade 3, so the cost is 2 × 3 × 100 = 600. With 599 nothing is
    /// spent and a toast refuses, and with exactly 600 the level rises and nothing is left.
    /// </summary>
    [Theory]
    [InlineData(599ul, 599ul, 2)]
    [InlineData(600ul, 0ul, 3)]
    public void A_level_up_costs_level_times_grade_times_a_hundred_and_raises_the_equipped_copy(ulong exp, ulong left, int level)
    {
        Info.OnAddSkillData(Skill(1, SkillType.Moves, "青锋诀", level: 2, grade: StepsType.RenUpSteps));
        Info.OnSetTypeSkill(SkillType.Moves, Info.AllSkillList[SkillType.Moves][0]);
        Info.exp = exp;
        OpenAttr("SkillButton");

        Click(Entry("青锋诀").LevelBtn!.Owner);
        Assert.Equal("是否升级当前技能！将消耗灵气+600", Answer(true));

        Assert.Equal(left, Info.exp);
        Assert.Equal(level, Info.AllSkillList[SkillType.Moves][0].SkillCurLevel);
        // The equipped skill is stored apart from the list, so both must reach the new level.
        Assert.Equal(level, Info.EquipSkill[SkillType.Moves].SkillCurLevel);
        Assert.Equal(level == 2 ? ["当前灵气无法升级该技能"] : [], Toasts());
    }

    [Fact]
    public void Forgetting_a_skill_unequips_it_and_rebuilds_the_list_and_passive_kinds_offer_neither_button()
    {
        Info.OnAddSkillData(Skill(1, SkillType.Moves, "青锋诀"));
        Info.OnAddSkillData(Skill(5, SkillType.Heart, "清心诀"));
        Info.OnSetTypeSkill(SkillType.Moves, Info.AllSkillList[SkillType.Moves][0]);
        OpenAttr("SkillButton");

        Click(Entry("青锋诀").DelBtn!.Owner);
        Assert.Equal("是否遗忘当前技能！", Answer(true));
        Frames(1);
        Assert.False(Info.AllSkillList[SkillType.Moves].Count > 0);
        Assert.False(Info.EquipSkill.ContainsKey(SkillType.Moves));
        // Entries already destroyed are skipped, so this counts what is left of the rebuilt list.
        Assert.Equal(0, Logic.SkillItemsAll!.Children.Count(c => !c.IsDestroyed));

        Click("heartbutton");
        Frames(1);
        var heart = Entry("清心诀");
        // A heart skill works without being equipped, so its entry shows neither the forget nor
        // the use button.
        Assert.False(heart.DelBtn!.Owner.ActiveSelf || heart.UseBtn!.Owner.ActiveSelf);
    }
}
