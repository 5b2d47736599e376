/*
 * Tests the tribulation, a chance roll that raises the player's level or costs experience, first
 * through the arithmetic of TribulationChance and then through the pane itself. The pane tests put
 * materials in the bag, open the pane with OpenPane, fill slots with Choose and answer the
 * confirmation, then let frames pass until the result is in. The last test goes through the scene
 * manager instead, because leaving and destroying the pane depend on the manager's own list of
 * panes.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Character;

public sealed class TribulationTests : CharacterFixture
{
    // Tribulation materials of the tables and the chance each adds.
    const int Calm = 2301, Meridian = 2302, Thunder = 2303;

    /// <summary>
    /// Looked up on each use, so after the pane is destroyed this gives null rather than a stale
    /// object.
    /// </summary>
    DuJieObject Pane => DuJieObject.Instance!;

    SceneObject OpenPane(uint level = 10, ulong exp = 1000)
    {
        // The level climbs one step at a time instead of jumping, and a record already at or above
        // the wanted level is left as it is. Experience is set afterwards, so the requested amount
        // is what stands.
        for (var l = Info.level + 1; l <= level; l++) Info.level = l;
        Info.exp = exp;
        return Open(GamesPrefab.DuJiePane);
    }

    /// <summary>Fills a slot through the picker: its button, the material's cell, then OK.</summary>
    void Choose(int slot, int materialId)
    {
        Click(Pane.DuJieItems[slot]);
        // The picker also holds a cell named SelectObj that carries an item, so it is skipped to
        // hit a real choice. First throws when the material is not offered.
        var cell = runtime.Scenes.FindComponents<DuJieMatrItem>().First(c => c.Owner.Name != "SelectObj" && c.MyItem.ItemID == materialId);
        Click(cell.Owner);
        Click("OkBtn");
    }

    /// <summary>
    /// Gives the units shown on each filled picker cell, not the number of cells. Empty cells and
    /// SelectObj are left out.
    /// </summary>
    List<int> Offered() =>
        [.. runtime.Scenes.FindComponents<DuJieMatrItem>().Where(c => c.Owner.Name != "SelectObj" && !c.MyItem.IsEmptyOrNull()).Select(c => c.MyItem.ItemNum)];

    /// <summary>
    /// At level 20 two steps of five come off 95, giving 85. At 180 the sum would be 5 and is held
    /// at 10, and a base of 5 less 10 also ends at 10 instead of wrapping round as an unsigned
    /// number.
    /// </summary>
    [Theory]
    [InlineData(95u, 10u, 90u)]
    [InlineData(95u, 20u, 85u)]
    [InlineData(95u, 170u, 10u)]
    [InlineData(95u, 180u, 10u)]
    [InlineData(5u, 20u, 10u)]
    public void The_base_chance_falls_five_every_ten_levels_down_to_ten(uint recordBase, uint level, uint chance) =>
        Assert.Equal(chance, TribulationChance.Base(recordBase, level));

    /// <summary>
    /// Thirty percent of 5 is 1.5 and of 25 is 7.5, which go to the even neighbours 2 and 8.
    /// </summary>
    [Theory]
    [InlineData(1000ul, 300ul)]
    [InlineData(5ul, 2ul)]
    [InlineData(25ul, 8ul)]
    [InlineData(0ul, 0ul)]
    public void A_failure_costs_thirty_percent_rounded_half_to_even(ulong exp, ulong loss) => Assert.Equal(loss, TribulationChance.Loss(exp));

    [Fact]
    public void The_roll_passes_at_most_the_chance()
    {
        // A roll equal to the chance still passes, so a chance of 100 lets a roll of exactly 100
        // through.
        Assert.True(TribulationChance.Passes(90.00f, 90));
        Assert.False(TribulationChance.Passes(90.01f, 90));
        Assert.True(TribulationChance.Passes(100.00f, 100));
    }

    [Fact]
    public void A_slot_takes_one_unit_and_an_entry_fills_no_more_slots_than_it_has_units()
    {
        InBag(Calm, 2);
        InBag(Thunder, 1);
        OpenPane();
        // Level 10 takes one step of five off the base of 95.
        Assert.Equal("90", Pane.Probtext!.Text);

        Choose(0, Calm);
        Choose(1, Calm);
        Click(Pane.DuJieItems[2]);
        // Both units of the calming pill are in slots: only the thunder pill is offered for the third.
        Assert.Equal([1], Offered());
        // OK is pressed without picking a cell, which leaves slot 2 empty for Choose to open and
        // fill.
        Click("OkBtn");
        Choose(2, Thunder);
        Frames(1);

        Assert.Equal([1, 1, 1], Pane.Slots().Select(s => s.DuJGridItem.ItemNum));
        // Two calming pills add 5 each and the thunder pill 15. With the base of 90 that makes
        // 115, which is shown as 100.
        Assert.Equal(5u + 5 + 15, Pane.miniProb);
        Assert.Equal("100", Pane.Probtext.Text);
    }

    [Fact]
    public void Replacing_a_material_takes_its_chance_back_and_a_refill_of_the_same_slot_offers_its_unit_again()
    {
        InBag(Meridian, 1);
        InBag(Thunder, 1);
        OpenPane();
        Choose(0, Thunder);
        Choose(0, Meridian);
        // Only Meridian's 10 remains. Had Thunder's 15 not been taken back, the sum would be 25.
        Assert.Equal(10u, Pane.miniProb);

        Click(Pane.DuJieItems[0]);
        // The unit sitting in slot 0 counts as available while that same slot is being refilled,
        // so both entries show one unit.
        Assert.Equal([1, 1], Offered());
    }

    [Fact]
    public void A_press_outside_the_picker_closes_it_and_a_press_on_it_does_not()
    {
        InBag(Calm, 1);
        OpenPane();
        Click(Pane.DuJieItems[0]);
        Click("PickerLead");
        Assert.True(Pane.DujieBarPane!.ActiveSelf);
        Click("Chance");
        Assert.False(Pane.DujieBarPane.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_start_changes_nothing()
    {
        InBag(Calm, 1);
        OpenPane();
        Choose(0, Calm);
        Click("DuJieBtn");
        Assert.Equal("开始渡劫！", Answer(false));
        // As long a wait as the tests that do start, so a roll begun by mistake would have shown
        // its result by now.
        Frames(40);

        Assert.True(Pane.DuJieBtnsPane!.ActiveSelf);
        Assert.Equal((10u, 1000ul, 1), (Info.level, Info.exp, Info.myBag.Count));
    }

    [Fact]
    public void A_passed_tribulation_raises_the_level_applies_the_gifts_and_uses_one_unit_a_slot()
    {
        InBag(Calm, 3);
        OpenPane(exp: 1000);
        Choose(0, Calm);
        Choose(1, Calm);
        // Set after the slots are filled, so that a roll of any value up to 100 passes.
        Pane.DefalutProb = 100;
        var hp = Info.PlayerProperty.Hp;
        Click("DuJieBtn");
        Answer(true);
        Frames(1);
        Assert.False(Pane.DuJieBtnsPane!.ActiveSelf);
        Assert.False(Pane.Ps!.IsPlaying && !Pane.Ps.IsPaused);

        Frames(40);

        Assert.Equal(11u, Info.level);
        Assert.Equal(1000ul, Info.exp);
        // The calming pill gives 20 health each, on top of the level's own growth.
        Assert.True(Info.PlayerProperty.Hp >= hp + 40);
        // Three units less one for each of the two filled slots leaves one.
        Assert.Equal(1, Info.myBag.Single().ItemNum);
        Assert.True(Pane.QuitPaneBtn!.Owner.ActiveSelf);
        Assert.Equal(DuJieObject.Passed, Pane.QuitPaneBtn.Owner.GetComponentInChildren<Cloudstep.Platform.UI.Label>()!.Text);
    }

    [Fact]
    public void A_failed_tribulation_costs_thirty_percent_and_still_uses_the_materials()
    {
        InBag(Thunder, 1);
        OpenPane(exp: 1000);
        Choose(0, Thunder);
        // The chance is brought down to zero after Choose has added Thunder's 15, while the
        // material itself stays in the slot to be used up.
        Pane.DefalutProb = 0;
        Pane.miniProb = 0;
        Pane.Slots().First().BSetProb = false;
        Click("DuJieBtn");
        Answer(true);
        Frames(40);

        Assert.Equal((10u, 700ul), (Info.level, Info.exp));
        // The entry held a single unit, so using it removes the entry from the bag altogether.
        Assert.Empty(Info.myBag);
        Assert.Equal(DuJieObject.Failed, Pane.QuitPaneBtn!.Owner.GetComponentInChildren<Cloudstep.Platform.UI.Label>()!.Text);
    }

    [Fact]
    public void Leaving_keeps_the_pane_and_empties_its_slots_and_the_result_button_destroys_it()
    {
        InBag(Thunder, 1);
        var manager = ScenceMgr.GetInstance();
        manager.SwitchingScence(GamesPrefab.PlayerAttrScence, PaneName.PlayerAttrScence);
        manager.SwitchingScence(GamesPrefab.DuJiePane, PaneName.DuJiePane);
        Frames(1);
        Choose(0, Thunder);

        Click("QuitBtn");
        Assert.Equal(PaneName.PlayerAttrScence, manager.current!.type);
        manager.SwitchingScence("", PaneName.DuJiePane);
        Frames(1);
        // OpenPane is not used here, so the record keeps its starting level below 10 and the
        // emptied pane shows the full 95.
        Assert.Equal((0u, "95"), (Pane.miniProb, Pane.Probtext!.Text));
        Assert.All(Pane.Slots(), s => Assert.True(s.DuJGridItem.IsEmptyOrNull()));

        var heard = 0;
        Action hear = () => heard++;
        EventRouter.Global.AddListener(EventsType.PlyerEvent.BattleDuJieChanged, hear);
        Pane.OnDuJiePanBtn();
        // The router is global and would keep calling the listener after this test, so it is
        // removed right after the one call it counts.
        EventRouter.Global.RemoveListener(EventsType.PlyerEvent.BattleDuJieChanged, hear);
        Frames(1);
        Assert.Equal(1, heard);
        Assert.False(manager.scences!.ContainsKey(PaneName.DuJiePane));
        Assert.Null(DuJieObject.Instance);
        Assert.Equal(PaneName.PlayerAttrScence, manager.current!.type);
    }
}
