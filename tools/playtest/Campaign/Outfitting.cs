using Cloudstep.Game;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Campaign;

/// <summary>
/// What a player does with the bag and the skills between fights: reads the books, takes the elixirs, fills the
/// recovery slot, unseals treasures, wears what is better than what is worn, and equips and raises skills.
/// </summary>
public sealed class Outfitting(Hand hand)
{
    const string BagView = "BarScence/BarScence/Canvas/BagPane/Cells/Viewport";
    const string BagCell = BagView + "/Content/Cell";
    // The bag shows five rows; a later cell is wheeled into view a notch at a time, as a player scrolls.
    const int MostNotches = 30;
    /// <summary>Enough looks at the bag for a full one, with room for what using an item moves about.</summary>
    const int MostBagLooks = 200;
    /// <summary>A skill is raised while its price stays below this share of the level's experience need.</summary>
    const double RaiseShare = 0.02;
    const int MostRaises = 30;
    /// <summary>At most this many of a stack are counted out for one sale.</summary>
    const int MostSold = 50;
    static readonly (SkillType Type, string Tab)[] Worn = [(SkillType.Moves, "movesbutton"), (SkillType.Stunt, "stuntbutton"), (SkillType.Body, "bodybutton"), (SkillType.ShenTong, "ShenTongBtn")];

    public void Prepare()
    {
        UseBag();
        Skills();
        hand.Click("BattleBtn", 0.3);
    }

    void UseBag()
    {
        hand.Click("BarBtn", 0.3);
        hand.Driver.Scroll(BagView, -MostNotches);
        var index = 0;
        for (var looks = 0; looks < MostBagLooks && index < Hand.Record.myBag.Count; looks++)
        {
            var before = Fingerprint();
            var item = Hand.Record.myBag[index];
            if (!Wanted(item))
            {
                // What is no use is sold, the whole stack, for the spirit stones a better book costs.
                if (Spare(item) && Sell(index, item.ItemNum) && Fingerprint() != before) continue;
                index++;
                continue;
            }
            ClickCell(index);
            if (!hand.ClickIfOffered("Use", 0.3))
            {
                hand.ClickIfOffered("CloseTips", 0.1);
                index++;
                continue;
            }
            hand.ClickIfOffered("CloseTips", 0.1);
            // An item that changed nothing (an elixir taken its most times) is passed by from now on.
            if (Fingerprint() == before) index++;
        }
    }

    void ClickCell(int index)
    {
        for (var notches = 0; ; notches++)
        {
            try
            {
                hand.Click(BagCell + index, 0.2);
                return;
            }
            catch (DriverException e) when (notches < MostNotches && e.Message.Contains("is covered", StringComparison.Ordinal))
            {
                hand.Driver.Scroll(BagView, 1);
                hand.Driver.Wait(0.1);
            }
        }
    }

    bool Sell(int index, int count)
    {
        ClickCell(index);
        for (var n = 1; n < Math.Min(count, MostSold); n++) hand.ClickIfOffered("RightBtn", 0.02);
        var sold = hand.ClickIfOffered("Sell", 0.3);
        // The sale is asked again in a box of its own.
        hand.ClickIfOffered("确定", 0.3);
        hand.ClickIfOffered("CloseTips", 0.1);
        return sold;
    }

    // Gear no better than what is worn and books already learnt are what a player sells.
    static bool Spare(Item item)
    {
        var record = Hand.Record;
        return item.ItemType switch
        {
            ItemType.Equipment => !Better(item, record.Equip.TryGetValue(item.equipType, out var worn) ? worn : null),
            ItemType.Skill => true,
            _ => false,
        };
    }

    static string Fingerprint() => string.Join(',', Hand.Record.myBag.Select(static i => $"{i.ItemID}x{i.ItemNum}"));

    static bool Wanted(Item item)
    {
        var record = Hand.Record;
        return item.ItemType switch
        {
            ItemType.Skill => !(record.AllSkillList.TryGetValue(ToolsUtil.OnItem2SkillInfo(item).SkillType, out var known) && known.Exists(s => s.SkillName == item.Name)),
            ItemType.DanYao when item.equipType == EquipType.RecoveryEqip => !record.Equip.TryGetValue(EquipType.RecoveryEqip, out var held) || held is not Item slotted || slotted.ItemNum == 0,
            ItemType.DanYao => true,
            ItemType.LingBao => true,
            ItemType.Equipment => Better(item, record.Equip.TryGetValue(item.equipType, out var worn) ? worn : null),
            _ => false,
        };
    }

    // A higher level is better; at the same level a higher grade.
    static bool Better(Item item, object? worn) =>
        worn is not Item old || item.ItemLevel > old.ItemLevel || (item.ItemLevel == old.ItemLevel && item.StepsType > old.StepsType);

    void Skills()
    {
        hand.Click("HeadImage", 0.5);
        hand.Click("SkillButton", 0.3);
        foreach (var (type, tab) in Worn)
        {
            hand.Click(tab, 0.2);
            var rows = Rows();
            if (rows.Count == 0) continue;
            if (Damaging(type)) WearStrongest(rows, type);
            else if (!Hand.Record.EquipSkill.ContainsKey(type) && rows.FirstOrDefault(Offers)?.UseBtn is { } use) hand.Click(use.Owner.Path, 0.3);
            Raise(type);
        }
        hand.Click("CloseAttr", 0.3);
    }

    /// <summary>Wears the strongest other learned move, as a player tries another after losing with one, and
    /// passes the one given up on by from then on; false when only one move is known.</summary>
    public bool SwitchMove()
    {
        hand.Click("HeadImage", 0.5);
        hand.Click("SkillButton", 0.3);
        hand.Click("movesbutton", 0.2);
        var worn = WornMove();
        if (worn is not null) givenUp.Add(worn);
        WearStrongest([.. Rows().Where(r => r.ItemInfo.SkillName != worn)], SkillType.Moves);
        hand.Click("CloseAttr", 0.3);
        hand.Click("BattleBtn", 0.3);
        return WornMove() is { } now && now != worn;
    }

    readonly HashSet<string> givenUp = [];

    static bool Damaging(SkillType type) => type is SkillType.Moves or SkillType.Stunt or SkillType.ShenTong;

    // Tries the rows from the strongest book down until one is worn: a book above the realm refuses. Moves given
    // up on come last.
    void WearStrongest(List<Skillinfo> rows, SkillType type)
    {
        var order = rows.OrderBy(r => type == SkillType.Moves && givenUp.Contains(r.ItemInfo.SkillName))
            .ThenByDescending(static r => SkillChoice.Strength(r.ItemInfo)).Select(static r => r.ItemInfo.SkillName).ToList();
        foreach (var name in order)
        {
            if (WornOf(type) == name) return;
            // The rows are made anew after every equip, so each is found again by its skill.
            if (Rows().FirstOrDefault(r => r.ItemInfo.SkillName == name) is not { } row || !Offers(row) || row.UseBtn is not { } use) continue;
            hand.Click(use.Owner.Path, 0.3);
            hand.ClickIfOffered("CloseTips", 0.1);
            if (WornOf(type) == name) return;
        }
    }

    static string? WornOf(SkillType type) => Hand.Record.EquipSkill.TryGetValue(type, out var worn) ? worn.SkillName : null;

    static string? WornMove() => WornOf(SkillType.Moves);

    static bool Offers(Skillinfo row) =>
        row.UseBtn is { Interactable: true } use && use.Owner.ActiveInHierarchy && use.Owner.GetComponentInChildren<Label>()?.Text == Skillinfo.Equip;

    static List<Skillinfo> Rows() =>
        [.. Cloudstep.Platform.Runtime.Current!.Scenes.FindComponents<Skillinfo>().Where(static s => s.IsActiveAndEnabled)];

    // The worn skill of a kind is raised while its price in experience stays small beside the level's need.
    void Raise(SkillType type)
    {
        for (var n = 0; n < MostRaises; n++)
        {
            var record = Hand.Record;
            if (!record.EquipSkill.TryGetValue(type, out var worn)) return;
            var price = (double)worn.SkillCurLevel * (int)worn.StepsType * 100;
            if (price > RaiseShare * record.Maxexp || price > record.exp) return;
            var row = Rows().FirstOrDefault(s => s.ItemInfo.SkillName == worn.SkillName);
            if (row?.LevelBtn is not { Interactable: true } raise) return;
            var level = worn.SkillCurLevel;
            hand.Click(raise.Owner.Path, 0.2);
            hand.Click("确定", 0.3);
            if (Hand.Record.EquipSkill[type].SkillCurLevel == level) return;
        }
    }
}
