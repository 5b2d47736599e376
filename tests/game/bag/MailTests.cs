/*
 * Checks the way of items between a fight, the bag and the mailbox, with the aim that a unit
 * exists in one place at a time. The constructor registers small templates, Open shows the mailbox
 * built from them, and Rows reads the rows that are visible. Mails live in Tray.MailItems, and the
 * open pane works on CurMailItems, which must hold the same mails after deleting and clearing. A
 * claimed mail stays in the list with a null MailItem until it is removed.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.Bag;

public sealed class MailTests : BagFixture
{
    public MailTests()
    {
        // A mailbox template with rows, as the content makes them, reduced to what the rules touch.
        var templates = runtime.Assets.Templates;
        // The template is a function that builds a new tree when called, so mailboxes opened one
        // after another share no objects. The children come first because the control is wired to
        // them.
        templates.Add(GamesPrefab.MailObject, () =>
        {
            var root = new SceneObject(GamesPrefab.MailObject);
            var rows = new SceneObject("Rows");
            rows.SetParent(root);
            var detail = new SceneObject("Detail");
            detail.SetParent(root);
            var award = new SceneObject("Award");
            award.SetParent(detail);
            var delete = new SceneObject("Delete");
            delete.SetParent(detail);
            root.AddComponent(new MailPaneControl
            {
                AllMailItemPane = rows,
                MailItemPane = detail,
                MailItemObject = award,
                MailItemName = detail.AddComponent<Label>(),
                DeleteItemBtn = delete.AddComponent<Button>(),
            });
            return root;
        });
        templates.Add(GamesPrefab.MailItemObject, () =>
        {
            var row = new SceneObject(GamesPrefab.MailItemObject);
            var mark = new SceneObject("Adjunct");
            mark.SetParent(row);
            // The mark stands for an item still attached to the mail; claiming switches it off.
            row.AddComponent(new MailItemControl { MailAdjunct = mark });
            return row;
        });
    }

    MailPaneControl Open()
    {
        Tray.OnShowMailPane();
        Frames();
        return MailPaneControl.Instance!;
    }

    /// <summary>
    /// Rows that were removed or hidden can still hang under the container, so they are filtered
    /// out to keep counts and indexes in line with what is shown.
    /// </summary>
    List<MailItemControl> Rows(MailPaneControl box) => box.AllMailItemPane!.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponent<MailItemControl>()!).ToList();

    void Loot(int entries, int loot)
    {
        // Written straight into the record, past the rules of addItem, so updateItemList is needed
        // to bring the bag up to date.
        for (var i = 0; i < entries; i++) Info.myBag.Add(Stack(3000 + i, 1, cap: 1, whole: true));
        Bag.updateItemList();
        saves.FightItem = [.. Enumerable.Range(0, loot).Select(i => Stack(2900 + i, 2))];
        saves.bFightOk = true;
        saves.CurBatMap = new LevelMapInfo { MapName = "青云山" };
    }

    [Theory]
    [InlineData(60, 5, 5, 60)]
    [InlineData(59, 5, 0, 64)]
    public void Fight_loot_comes_into_the_bag_or_all_of_it_into_fight_mails(int entries, int loot, int mails, int after)
    {
        Loot(entries, loot);

        // A second toolbar stands for the return to the hub and picks up the loot while the frames
        // run. Both mail lists are added up below, so it does not matter which toolbar holds the
        // mails.
        var tray = new SceneObject("Toolbar2").AddComponent<SeclectToobar>();
        Frames(2);

        Assert.Equal(mails, tray.MailItems.Count + Tray.MailItems.Count);
        Assert.Equal(after, Entries.Count);
        // The list and the flag are cleared together, so a later return does not hand out the same
        // loot again.
        Assert.Empty(saves.FightItem);
        Assert.False(saves.bFightOk);
        Assert.All(tray.MailItems.Concat(Tray.MailItems), m => Assert.Equal(SeclectToobar.FightTitle, m.MailTitle));
        Assert.All(tray.MailItems.Concat(Tray.MailItems), m => Assert.StartsWith("青云山所得之物:", m.MailDescribe));
    }

    [Fact]
    public void A_return_without_loot_changes_neither_the_bag_nor_the_mails()
    {
        saves.bFightOk = true;
        new SceneObject("Toolbar2").AddComponent<SeclectToobar>();
        Frames(2);
        Assert.Empty(Entries);
        Assert.Empty(Tray.MailItems);
        // Without loot the delivery is skipped altogether, and so the flag is left as it was.
        Assert.True(saves.bFightOk);
    }

    [Fact]
    public void A_mail_is_claimed_once_and_its_claim_is_not_offered_again()
    {
        Tray.OnSetBag2Mail(Stack(2999, 4));
        Tray.OnSetBag2Mail(Stack(2998, 1));
        var box = Open();
        Assert.Equal(2, Rows(box).Count);

        box.OnGetIndexShowItemPane(0);
        box.OnGetMailItemBtn();
        // The second claim finds no item in the mail, so the bag stays at 4 units.
        box.OnGetMailItemBtn();

        Assert.Equal([4], Entries.Select(e => e.ItemNum));
        Assert.False(Rows(box)[0].MailAdjunct!.ActiveSelf);
        Assert.True(Rows(box)[1].MailAdjunct!.ActiveSelf);
        Assert.True(Tray.MailItems[0].IsOpenState);
        Assert.Null(Tray.MailItems[0].MailItem);

        var again = Open();
        again.OnGetAllMailItemBtn();
        // Claiming everything twice adds only the one unit still waiting, which makes 4 + 1 = 5.
        again.OnGetAllMailItemBtn();
        Assert.Equal(4 + 1, Entries.Sum(e => e.ItemNum));
        Assert.All(Tray.MailItems, m => Assert.Null(m.MailItem));
    }

    [Fact]
    public void A_mail_with_its_item_cannot_be_deleted_and_clear_all_keeps_unclaimed_mails()
    {
        for (var i = 0; i < 3; i++) Tray.OnSetBag2Mail(Stack(2990 + i, 1));
        var box = Open();
        box.OnGetIndexShowItemPane(1);
        box.OnDeleteMailItemBtn();
        Assert.Equal([MailPaneControl.UnclaimedTips], Toasts);
        Assert.Equal(3, box.CurMailItems.Count);

        box.OnGetMailItemBtn();
        box.OnDeleteMailItemBtn();

        var rows = Rows(box);
        // With the middle mail gone, the rows are renumbered from 0. A row hands its index to the
        // pane when clicked, so an old number would select the wrong mail.
        Assert.Equal([0, 1], rows.Select(r => r.ItemIndex));
        Assert.Equal([2990, 2992], box.CurMailItems.Select(m => m.MailItem!.Value.ItemID));
        Assert.Equal(box.CurMailItems, Tray.MailItems);
        rows[1].OnClick();
        Assert.Equal(1, box.ClickItemIndex);

        box.OnGetIndexShowItemPane(0);
        box.OnGetMailItemBtn();
        box.OnClearAllItemBtn();
        Assert.Equal([2992], box.CurMailItems.Select(m => m.MailItem!.Value.ItemID));
        Assert.Single(Rows(box));
        Assert.Equal(box.CurMailItems, Tray.MailItems);
    }

    [Fact]
    public void A_full_bag_into_mail_and_back_keeps_every_unit_once()
    {
        Info.BackpackNumber = 3;
        Bag.OnEnable();
        for (var i = 0; i < 5; i++) Bag.addItem(Stack(2980 + i, 2, cap: 2));
        Assert.Equal(2, Tray.MailItems.Count);

        var box = Open();
        box.OnGetAllMailItemBtn();
        // Nothing fits into the full bag, so two items must still be in the mail. Claimed mails
        // may remain in the list, which is why only those with an item are counted.
        Assert.Equal(2, Tray.MailItems.Count(m => m.MailItem is not null));
        var item = Entries[0];
        item.IsOverLap = true;
        Bag.DeleteBagItem(item);
        // Entries[0] is read again because the first removal moved the next entry up. The two free
        // cells are what the two mailed items need.
        Bag.DeleteBagItem(Entries[0] with { IsOverLap = true });
        box = Open();
        box.OnGetAllMailItemBtn();
        box.OnClearAllItemBtn();

        Assert.Empty(Tray.MailItems);
        Assert.Equal([2982, 2983, 2984], Entries.Select(e => e.ItemID).Order());
        Assert.All(Entries, e => Assert.Equal(2, e.ItemNum));
    }
}
