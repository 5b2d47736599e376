/*
 * Checks the tooltip's two forms, its count stepper and the handing out of rewards. The
 * constructor registers the tooltip template, which Tooltips.Open needs to build one. Open then
 * runs a frame, because captions and button states are read only after the view has refreshed.
 */
using Cloudstep.Content.Shell;
using Cloudstep.Game;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class TooltipTests : BagFixture
{
    public TooltipTests() => runtime.Assets.Templates.Add(GamesPrefab.Tooltips, Tooltip.Build);

    Tooltips Open(Item item, bool grid = true)
    {
        // A bag cell passes no slot, while the worn form passes the item's own slot so that the
        // take-off knows where to act.
        var tips = Tooltips.Open(Bag.Owner, item, item.ItemType, grid, grid ? EquipType.None : item.equipType)!;
        Frames();
        return tips;
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_book_may_be_read_up_to_ten_levels_above_the_reader(int above, bool usable)
    {
        Info.level = 20;
        var book = Stack(6999, 1, cap: 1, whole: true);
        book.ItemType = ItemType.Skill;
        book.ItemLevel = 20 + above;

        var tips = Open(book);

        Assert.Equal(usable, tips.UseBtn!.Interactable);
        Assert.Equal(Tooltips.UseCaption, tips.UseText!.Text);
    }

    [Fact]
    public void The_stepper_stays_between_one_and_the_entrys_count()
    {
        var tips = Open(Stack(2999, 3));
        Assert.Equal(("1/3", false, true), (tips.ItemCount!.Text, tips.LeftBtn!.Interactable, tips.RightBtn!.Interactable));

        // Five steps up from 1 stop at 3, the size of the entry, where the right button is
        // switched off.
        for (var i = 0; i < 5; i++) tips.OnAddItemCount();
        Frames();
        Assert.Equal(("3/3", true, false), (tips.ItemCount.Text, tips.LeftBtn.Interactable, tips.RightBtn.Interactable));

        tips.OnLessItemCount();
        Frames();
        Assert.Equal("2/3", tips.ItemCount.Text);
    }

    [Fact]
    public void The_equipped_form_offers_only_the_take_off_and_one_tooltip_is_open_at_a_time()
    {
        var hat = Row(3101);
        var first = Open(hat);
        var worn = Open(hat, grid: false);

        Assert.True(first.IsDestroyed);
        Assert.Equal(Tooltips.EquipCaption, worn.UseText!.Text);
        Assert.False(worn.UseBtn!.Owner.ActiveSelf);
        Assert.False(worn.SellBtn!.Owner.ActiveSelf);
        Assert.False(worn.ItemCount!.Owner.ActiveSelf);
        Assert.True(worn.EquipBtn!.Owner.ActiveSelf);
        // The button's object carries the name of the change it asks for.
        Assert.Equal(nameof(ChangeType.Unload), worn.EquipBtn.Owner.Name);
        Assert.Same(worn, Tooltips.Instance);
    }

    [Fact]
    public void Rewards_enter_the_bag_in_order_and_what_does_not_fit_becomes_mail()
    {
        Info.BackpackNumber = 2;
        Bag.OnEnable();
        var shown = new List<string>();
        WorldSeams.RewardTips = shown.Add;

        Hub.OnAddReward([Stack(2901, 1), Stack(2902, 1), Stack(2903, 1)]);
        // A null list is accepted and shows no message, so only the first call's message is
        // counted.
        Hub.OnAddReward(null);

        Assert.Equal([2901, 2902], Entries.Select(e => e.ItemID));
        Assert.Equal(2903, Tray.MailItems.Single().MailItem!.Value.ItemID);
        Assert.Single(shown);
        Assert.Contains("丹2903", shown[0]);
    }
}
