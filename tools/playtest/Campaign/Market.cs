using Cloudstep.Game;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// The market's book shelf, as a player who has lost with a weak move looks it over: the strongest move book the
/// realm can read, not yet known and stronger than the worn move, is bought with spirit stones when they cover it.
/// </summary>
public sealed class Market(Hand hand)
{
    const string ShelfTab = "SkillPane";
    const string PayWithSpiritStones = InstanceModel.LingShiPrice;
    const string CloseDialog = "CloseBtn";

    /// <summary>Looks over the shelf and buys at most one book; says whether one was bought.</summary>
    public bool BuyMove()
    {
        // The market's sign shows with the cultivation pane, which a press on its tab opens (and a second closes).
        if (!hand.Offers("BusinessBtn")) hand.Click("BattleBtn", 0.3);
        hand.Click("BusinessBtn", 0.5);
        hand.Click(ShelfTab, 0.3);
        var record = Hand.Record;
        var worn = record.EquipSkill.TryGetValue(SkillType.Moves, out var move) ? SkillChoice.Strength(move) : 0;
        var known = record.AllSkillList.TryGetValue(SkillType.Moves, out var moves) ? moves.Select(static s => s.SkillName).ToHashSet() : [];
        var best = (BusinessPane.Instance?.Slots() ?? [])
            .Where(s => s.ThisItem is { ItemType: ItemType.Skill, subItemType: SubItemType.Moves } book
                && record.level + Tooltips.BookLevelReach >= (ulong)Math.Max(0, book.ItemLevel)
                && book.ItemLSPrice > 0 && record.lingshi >= (ulong)book.ItemLSPrice
                && !known.Contains(book.Name))
            .Select(s => (slot: s, strength: SkillChoice.Strength(ToolsUtil.OnItem2SkillInfo(s.ThisItem))))
            .Where(c => c.strength > worn)
            .OrderByDescending(static c => c.strength)
            .FirstOrDefault();
        var bought = false;
        if (best.slot is { } slot)
        {
            var before = record.lingshi;
            hand.Click(slot.Owner.Path, 0.3);
            hand.ClickIfOffered(PayWithSpiritStones, 0.3);
            hand.ClickIfOffered("CloseTips", 0.1);
            hand.ClickIfOffered(CloseDialog, 0.2);
            bought = Hand.Record.lingshi < before;
        }
        hand.Click(BusinessSystem.RebackBtn, 0.5);
        return bought;
    }
}
