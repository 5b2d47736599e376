/*
 * Checks that the attribute pane shows the current record and rebuilds its lists cleanly when it
 * is opened or switched again. OpenAttr makes the pane and binds it, after which tests click its
 * buttons and read the widgets through Logic. The lists are made anew on a refresh, so the tests
 * compare counts and names to catch leftovers from the previous build.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Character;

public sealed class AttributePaneTests : CharacterFixture
{
    static PlayerAttrUiManage Logic => PlayerAttrUiManage.Instance;

    /// <summary>Opens the attribute pane as the hub does: made, then bound and refreshed by the player event system.</summary>
    SceneObject OpenAttr()
    {
        var pane = Open(GamesPrefab.PlayerAttrScence);
        Hub.m_PlayerEventSystem.InitializeBtnAcrtion();
        Frames(1);
        return pane;
    }

    /// <summary>
    /// Destroyed objects may still be listed as children, so they are left out of the count.
    /// </summary>
    static int Entries(SceneObject? container) => container!.Children.Count(c => !c.IsDestroyed);

    [Fact]
    public void After_a_change_of_character_the_texts_follow_the_new_block_only()
    {
        OpenAttr();
        var first = Info;
        // The record is swapped before the old pane is destroyed and a new one bound. The first
        // record is kept so that a later write to it can show whether the texts still listen to
        // it.
        saves.info = NewRecord();
        runtime.Destroy(runtime.Scenes.Find(GamesPrefab.PlayerAttrScence));
        Frames(1);
        OpenAttr();

        Info.PlayerProperty.Attack = 77;
        Assert.Equal("77", Logic.PlayerAttack!.Text);
        first.PlayerProperty.Attack = 500;
        Assert.Equal("77", Logic.PlayerAttack.Text);
    }

    [Fact]
    public void Opening_twice_rebuilds_the_treasure_and_elixir_lists_without_duplicates()
    {
        Info.OnAddMagicItem(ToolsUtil.OnItem2MagicItem(TableItem(4001)));
        Info.OnAddMagicItem(ToolsUtil.OnItem2MagicItem(TableItem(4002)));
        Info.DanYaoAll[DanStepsType.Once] = [new() { DanYaoName = "培元丹", DanYaoNumber = 2, DanYaoMaxNum = 10 }];
        // A step without elixirs still gets its button, which the list of names below relies on.
        Info.DanYaoAll[DanStepsType.three] = [];
        OpenAttr();
        // Binds the same pane a second time without destroying it; lists that were only appended
        // to would now hold four treasures.
        Hub.m_PlayerEventSystem.InitializeBtnAcrtion();
        Frames(1);

        Assert.Equal(2, Entries(Logic.MagiceItemList));
        Assert.Equal(["Once", "three"], Logic.DanOrder!.Children.Select(c => c.Name));
        Click("MagicButton");
        Click("ElixirButton");
        Click("Once");
        Assert.Equal("2", Logic.Danitems!.GetComponentInChildren<DanInfo>()!.DanNumber!.Text);
    }

    [Fact]
    public void The_skill_page_lists_the_kind_of_its_toggle_built_anew_and_an_unlearned_kind_is_empty()
    {
        Info.OnAddSkillData(Skill(1, SkillType.Moves, "青锋诀"));
        Info.OnAddSkillData(Skill(2, SkillType.Moves, "落雁诀"));
        Info.OnAddSkillData(Skill(3, SkillType.Stunt, "雷音"));
        OpenAttr();
        Click("SkillButton");
        // The moves are shown without a click on a toggle, so the stunt is not counted.
        Assert.Equal(2, Entries(Logic.SkillItemsAll));

        Click("stuntbutton");
        Frames(1);
        Assert.Equal(["雷音"], Logic.SkillItemsAll!.GetComponentsInChildren<Skillinfo>().Select(s => s.ItemInfo.SkillName));
        Click("movesbutton");
        Frames(1);
        Assert.Equal(["青锋诀", "落雁诀"], Logic.SkillItemsAll!.GetComponentsInChildren<Skillinfo>().Select(s => s.ItemInfo.SkillName));
        // Nothing of this kind was learned, so the list must come out empty instead of keeping the
        // two moves.
        Click("ShenTongBtn");
        Frames(1);
        Assert.Equal(0, Entries(Logic.SkillItemsAll));
    }

    [Fact]
    public void Leaving_switches_back_to_the_attribute_page_and_the_sect_texts_show_the_record()
    {
        OpenAttr();
        Click("BodyButton");
        Assert.True(Logic.PlayerPage["BodyButton"].ActiveSelf);
        // Called while the body page is open, so the return to the attribute page must also hide
        // the body page.
        Logic.OnSetCurrentPane();
        Assert.True(Logic.PlayerPage["AttrButton"].ActiveSelf);
        Assert.False(Logic.PlayerPage["BodyButton"].ActiveSelf);
        Assert.Equal((Info.PlayerSect.SectName, ""), (Logic.sectName!.Text, Logic.postName!.Text));
    }
}
