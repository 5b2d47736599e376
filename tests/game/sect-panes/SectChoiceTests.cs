/*
 * Tests the sect pane before and after joining: the re-roll of offers and its price, the choice of
 * a row, the countdown texts, and the gate with its building buttons. ShowSectPane brings the pane
 * up from the toolbar, and the tests then call its handlers and compare Info, which holds offers,
 * balances and the joined sect, with what the rows and panels show. An empty PlayerSect means that
 * no sect is joined, and it decides which of the two panels is visible.
 */
using Cloudstep.Game;
using Cloudstep.Platform.UI;
using Xunit;

namespace Cloudstep.Tests.Game.SectPanes;

public sealed class SectChoiceTests : SectPaneFixture
{
    /// <summary>
    /// Read anew from the list's children on each use, so it follows changes to the rows.
    /// </summary>
    SectItem[] Rows => [.. Pane.SectItemList!.Children.Select(static c => c.GetComponent<SectItem>()!)];

    [Theory]
    [InlineData(39u, 1000u)]
    [InlineData(40u, 2000u)]
    [InlineData(59u, 2000u)]
    [InlineData(100u, 5000u)]
    public void The_re_roll_costs_a_thousand_spirit_stones_for_every_twenty_levels(uint level, uint price)
    {
        // The price is the level divided by 20 without remainder, times 1000: 39 gives 1 and so
        // 1000, while 40 and 59 both give 2 and so 2000.
        Info.level = level;
        Pane.TimerUpdate();
        Assert.Equal(price, Pane.UpdatePrice);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Pane.DicUpdatePrice!.Text);
    }

    [Fact]
    public void A_re_roll_pays_its_price_for_new_offers_and_a_short_balance_changes_nothing()
    {
        ShowSectPane();
        // Enough for one re-roll at 1000 but not for two: the first leaves 500, and the second
        // must be refused.
        Info.lingshi = 1500;
        Pane.OnUpdateSectItem(Pane.DicSectBtn!);
        Assert.Equal(500ul, Info.lingshi);
        var dice = SectDicUpdate.Instance!;
        Assert.True(dice.animator!.Enabled);
        // Sixty frames of 1/60 second let one second pass, after which the dice animation has
        // switched itself off.
        Frame(60);
        Assert.False(dice.animator.Enabled);
        var offers = Info.SelectSects;
        Pane.OnUpdateSectItem(Pane.DicSectBtn!);
        Assert.Equal(500ul, Info.lingshi);
        // Compares the reference, not the contents: a refused re-roll must leave the very same
        // list in place.
        Assert.Same(offers, Info.SelectSects);
        Assert.False(dice.animator.Enabled);
        Assert.False(Pane.DicSectBtn!.Interactable);
    }

    [Fact]
    public void Joining_takes_the_offer_whose_toggle_was_on_at_the_first_post_and_shows_the_gate()
    {
        ShowSectPane();
        Assert.True(Pane.NoJoinSectPane!.ActiveSelf);
        Assert.False(Pane.JoinSectPane!.ActiveSelf);
        // Nothing was clicked, so the first row is the one selected when the pane opens. Its offer
        // is kept here to compare with the sect after joining.
        var first = Rows[0].ItemInfo;
        Pane.OnAddSectBtn();
        Assert.Equal(first.SectName, Info.PlayerSect.SectName);
        Assert.Equal(PostType.WaiMenDiZi, Info.PlayerSect.PostName);
        Assert.True(Info.SectReward);
        Assert.True(Pane.JoinSectPane.ActiveSelf);
        Assert.False(Pane.NoJoinSectPane.ActiveSelf);
        // The joined sect's shop is its own: buying from it leaves the offer's list as it was.
        Assert.NotSame(first.SectRandomItems, Info.PlayerSect.SectRandomItems);
    }

    [Fact]
    public void Without_a_toggle_on_the_join_button_does_nothing_and_turning_one_on_selects_its_row()
    {
        ShowSectPane();
        // An empty record stands for no selection, and the join button must then leave PlayerSect
        // empty.
        Pane.SeclectItem = new SectInfo();
        Pane.OnAddSectBtn();
        Assert.True(Info.PlayerSect.IsNullOrEmpty());
        Pane.OnSectItemSeclet(true, Rows[1].GetComponent<Toggle>()!);
        Pane.OnAddSectBtn();
        Assert.Equal(Rows[1].ItemInfo.SectName, Info.PlayerSect.SectName);
    }

    [Fact]
    public void Rows_past_the_end_of_the_offers_keep_what_they_showed()
    {
        ShowSectPane();
        var second = Rows[1].SectName!.Text;
        // One offer for several rows: row 0 is rewritten, and row 1 keeps its old text instead of
        // being cleared.
        Pane.OnSetSectItemList([data.sectInfosData[5]]);
        Assert.Equal(data.sectInfosData[5].SectName, Rows[0].SectName!.Text);
        Assert.Equal(second, Rows[1].SectName!.Text);
        // 32400 seconds are 9 * 3600, shown as 09:00:00.
        Pane.OnSectUpdateTimer(32400);
        Assert.Equal("09:00:00", Pane.SectUpdateTimer!.Text);
    }

    [Fact]
    public void The_gate_adds_its_six_buttons_and_leaving_keeps_the_balances_and_a_running_reward_task()
    {
        ShowSectPane();
        Pane.OnAddSectBtn();
        Frame();
        string[] names = [PlayerJoinSectPane.QuitSectBtn, PlayerJoinSectPane.SectHallBtn, PlayerJoinSectPane.SectTreasuryBtn,
            PlayerJoinSectPane.SectBookTowerBtn, PlayerJoinSectPane.SectCloseChamberBtn, PlayerJoinSectPane.SectTaskTowetBtn];
        Assert.All(names, n => Assert.True(Buttons.ContainsKey(n)));
        var gate = PlayerJoinSectPane.Instance!;
        gate.OnSectItemUpdateTimer(21600);
        Assert.Equal("06:00:00", gate.TimerUpdate!.Text);

        // The two balances and the reward flag must survive leaving, while the daily task set
        // below must be cleared with the sect.
        Info.SectPoint = 70;
        Info.SectCurrency = 30;
        Info.StartReward = true;
        Info.CurRewardInfo = data.RewardTaskData[0];
        Info.CurTaskInfo = data.DailyTaskData[0];
        Frame();
        Assert.Equal("70", gate.SectPoints!.Text);
        gate.OnExitSectBtn();
        Assert.True(Info.PlayerSect.IsNullOrEmpty());
        Assert.True(Info.CurTaskInfo.IsNullOrEmpty());
        Assert.False(Info.SectReward);
        Assert.Equal((70, 30, true), (Info.SectPoint, Info.SectCurrency, Info.StartReward));
        Assert.True(Pane.NoJoinSectPane!.ActiveSelf);

        // The button table is static and outlives the gate, so the gate has to take its entries
        // out when destroyed. Otherwise a later lookup would find actions of a dead object.
        runtime.Destroy(gate.Owner);
        Frame();
        Assert.All(names, n => Assert.False(Buttons.ContainsKey(n)));
    }
}
