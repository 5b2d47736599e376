using System.Globalization;

namespace Cloudstep.Game;

public sealed partial class BattleEventSystem
{
    /// <summary>An affix value equal to this asks the grant for a random item (or amount) of the kind.</summary>
    public const int RANDOM_ATTR = 0;
    public const int SpiritStoneItemID = 5001;
    public const int RareStoneItemID = 5002;

    const char ExchangeBar = '|';
    const char ExchangeMark = '-';
    const char DesItemMark = '*';
    const char DesPriceMark = '$';
    const string GiftStoneWord = "灵石";
    const float RareStoneChance = 0.991f;
    const int RareStoneMin = 1, RareStoneEnd = 15;
    // Amount ranges per player level: [low × L, high × L).
    const int OfferLow = 100, OfferHigh = 450;
    const int GrantLow = 400, GrantHigh = 1200;
    const int ConsolationLow = 150, ConsolationHigh = 450;

    /// <summary>The kinds a reward is drawn from, uniformly.</summary>
    static readonly AllAffixType[] RewardKinds =
        [AllAffixType.LingShi, AllAffixType.Equip, AllAffixType.DanYao, AllAffixType.Skill, AllAffixType.LianDanCL, AllAffixType.LianQiCL];

    static readonly Dictionary<AllAffixType, string> KindWords = new()
    {
        [AllAffixType.LingShi] = "若干灵石",
        [AllAffixType.Equip] = "装备",
        [AllAffixType.Skill] = "技能书",
        [AllAffixType.DanYao] = "丹药",
        [AllAffixType.LianQiCL] = "炼器材料",
        [AllAffixType.LianDanCL] = "炼丹材料",
    };

    uint Level => Record?.level ?? 0;

    static LoadDataManager Data => LoadDataManager.Instance ?? throw new InvalidOperationException("No data manager holds the item tables.");

    /// <summary>
    /// Picks what the pending adventure offers and writes its reward string, its reward line and its description
    /// with the placeholders filled: "*" the item named, "$" the exchange's price or item.
    /// </summary>
    public void OnSetAdventureRewardData()
    {
        var adventure = info;
        var kind = RewardKinds[RandomHelper.GetRandomint(0, RewardKinds.Length)];
        switch (adventure.Adventure)
        {
            case AdventureType.Give when kind == AllAffixType.LingShi:
                var amount = LevelAmount(OfferLow, OfferHigh);
                adventure.AdventureAttrStr = Entry(AllAffixType.LingShi, Number(amount));
                adventure.AdventureDes = adventure.AdventureDes.Replace(DesItemMark.ToString(), GiftStoneWord);
                adventure.AdventureReward = KindWords[kind];
                break;
            case AdventureType.Give:
                var gift = OfferedItem(kind);
                adventure.AdventureAttrStr = Entry(kind, Number(gift.ItemID));
                adventure.AdventureDes = adventure.AdventureDes.Replace(DesItemMark.ToString(), gift.Name);
                adventure.AdventureReward = gift.Name;
                break;
            case AdventureType.Answer:
                adventure.AdventureAttrStr = kind + ":" + Number(RANDOM_ATTR);
                adventure.AdventureReward = KindWords[kind];
                break;
            case AdventureType.Exchange when kind == AllAffixType.LingShi:
                var price = LevelAmount(OfferLow, OfferHigh);
                var wanted = Data.GetCurItemEqualItem(price);
                adventure.AdventureAttrStr = Entry(AllAffixType.Exchange, $"{Number((int)AllAffixType.LingShi)}{ExchangeBar}{Number(price)}{ExchangeMark}{Number(wanted.ItemID)}");
                adventure.AdventureDes = Fill(adventure.AdventureDes, wanted.Name, Number(price));
                adventure.AdventureReward = KindWords[kind];
                break;
            case AdventureType.Exchange:
                var offered = OfferedItem(kind);
                var asked = Data.GetCurItemEqualItem(offered.ItemLSPrice);
                adventure.AdventureAttrStr = Entry(AllAffixType.Exchange, $"{Number(asked.ItemID)}{ExchangeMark}{Number(offered.ItemID)}");
                adventure.AdventureDes = Fill(adventure.AdventureDes, asked.Name, offered.Name);
                adventure.AdventureReward = offered.Name;
                break;
        }
        info = adventure;
    }

    /// <summary>
    /// Turns a reward into items, in the order of its entries, and hands them to the hub controller's reward.
    /// False, with nothing granted, when an exchange in it cannot be paid.
    /// </summary>
    public bool OnSetAdventureReward(List<AffixTypeData> PlayerReward)
    {
        var items = new List<Item>();
        var payments = new List<Item>();
        foreach (var entry in PlayerReward)
        {
            var value = entry.affixTypeValue;
            switch (entry.affixType)
            {
                case AllAffixType.LingShi:
                    var amount = Saturating.ToInt(value.ToUInt());
                    items.Add(SpiritStones(amount == RANDOM_ATTR ? LevelAmount(GrantLow, GrantHigh) : amount));
                    if (RandomHelper.GetRandomFloat() >= RareStoneChance)
                        items.Add(Stones(RareStoneItemID, RandomHelper.GetRandomint(RareStoneMin, RareStoneEnd)));
                    break;
                case AllAffixType.Equip:
                    var equip = value.ToInt() == RANDOM_ATTR ? Data.GetRandomEquipFindItem(Level, ItemType.Equipment, EquipType.None) : Data.FindItemDataWithId(value.ToInt());
                    equip.StepsType = RandomHelper.GetRandomItemSteps();
                    items.Add(Data.OnSetEquipItemData(equip));
                    break;
                case AllAffixType.Skill:
                    items.Add(RandomOrById(value, ItemType.Skill, SubItemType.Default));
                    break;
                case AllAffixType.DanYao:
                    items.Add(RandomOrById(value, ItemType.DanYao, SubItemType.Attribute));
                    break;
                case AllAffixType.LianQiCL:
                    items.Add(RandomOrById(value, ItemType.ItemGoods, SubItemType.LianQi));
                    break;
                case AllAffixType.LianDanCL:
                    items.Add(RandomOrById(value, ItemType.ItemGoods, SubItemType.LianDan));
                    break;
                case AllAffixType.Exchange:
                    if (!Exchange(value.ToString(), items, payments)) return false;
                    break;
            }
        }
        // The bag gives up what an exchange asks only once every item of the reward was found.
        foreach (var payment in payments) WorldSeams.Bag?.DeleteBagItem(payment);
        m_Instance.OnAddReward(items);
        return true;
    }

    /// <summary>
    /// The player gives the item the trader asks for (the one named in the description) and receives the item or
    /// the spirit stones offered for it. Written "30002|price-asked" or "asked-offered".
    /// </summary>
    bool Exchange(string value, List<Item> items, List<Item> payments)
    {
        if (!TryReadExchange(value, out var asked, out var offeredId, out var price)) return false;
        if (WorldSeams.Bag is not { } bag || !bag.FindResultItem(asked)) return false;
        var payment = bag.FindItem(asked);
        if (payment.IsEmptyOrNull()) return false;
        items.Add(offeredId is { } id ? Data.FindItemDataWithId(id) : SpiritStones(price));
        // The trader takes one of the asked thing; an entry taken whole leaves whole.
        payment.ItemNum = 1;
        payments.Add(payment);
        return true;
    }

    /// <summary>True when the pending adventure is an exchange the player can pay: the bag holds what the trader asks.</summary>
    public bool CanAcceptExchange()
    {
        var adventure = info;
        if (adventure.Adventure != AdventureType.Exchange || adventure.AdventureSuccess != StatsType.None) return false;
        var entry = ToolsUtil.GetFateAttr(adventure.AdventureAttrStr, AllAffixType.Exchange);
        return entry is { } value && TryReadExchange(value.ToString(), out var asked, out _, out _)
            && WorldSeams.Bag?.FindResultItem(asked) == true;
    }

    static bool TryReadExchange(string value, out int asked, out int? offeredId, out int price)
    {
        asked = 0;
        offeredId = null;
        price = 0;
        var stones = Number((int)AllAffixType.LingShi);
        if (value.StartsWith(stones + ExchangeBar, StringComparison.Ordinal))
        {
            var parts = value[(stones.Length + 1)..].Split(ExchangeMark);
            return parts.Length == 2 && TryNumber(parts[0], out price) && price >= 0 && TryNumber(parts[1], out asked);
        }
        var sides = value.Split(ExchangeMark);
        if (sides.Length != 2 || !TryNumber(sides[0], out asked) || !TryNumber(sides[1], out var offered)) return false;
        offeredId = offered;
        return true;
    }

    Item RandomOrById(AffixValue value, ItemType type, SubItemType anyOf) =>
        value.ToInt() == RANDOM_ATTR ? Data.GetRandomFindItem(Level, type, anyOf) : Data.FindItemDataWithId(value.ToInt());

    /// <summary>The item a gift or an exchange offers of a kind.</summary>
    Item OfferedItem(AllAffixType kind) => kind switch
    {
        AllAffixType.Equip => Data.GetRandomEquipFindItem(Level, ItemType.Equipment, RandomHelper.GetRandomRangeEnum(EquipType.HeadEquip, EquipType.weaponEquip)),
        AllAffixType.Skill => Data.GetRandomFindItem(Level, ItemType.Skill, RandomHelper.GetRandomRangeEnum(SubItemType.Moves, SubItemType.Secret)),
        AllAffixType.DanYao => Data.GetRandomFindItem(Level, ItemType.DanYao, SubItemType.Default),
        AllAffixType.LianQiCL => Data.GetRandomFindItem(Level, ItemType.ItemGoods, SubItemType.LianQi),
        AllAffixType.LianDanCL => Data.GetRandomFindItem(Level, ItemType.ItemGoods, SubItemType.LianDan),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an item kind of an adventure."),
    };

    int ConsolationAmount() => LevelAmount(ConsolationLow, ConsolationHigh);

    /// <summary>A random amount in [low × L, high × L); at level 0 the range is empty and gives 0.</summary>
    int LevelAmount(int low, int high) =>
        RandomHelper.GetRandomint(Saturating.ToInt((long)low * Level), Saturating.ToInt((long)high * Level));

    static Item SpiritStones(int amount) => Stones(SpiritStoneItemID, amount);

    /// <summary>A stone item of the table that grants <paramref name="amount"/> of its currency.</summary>
    static Item Stones(int itemId, int amount)
    {
        var item = Data.FindItemDataWithId(itemId);
        var code = ToolsUtil.GetFateAttr(item.ItemAttr) is [var first, ..] ? first.affixType : AllAffixType.LingShi;
        item.ItemAttr = Entry(code, Number(amount));
        item.Content = "+" + Number(amount);
        return item;
    }

    static string Fill(string description, string item, string price) =>
        description.Replace(DesItemMark.ToString(), item).Replace(DesPriceMark.ToString(), price);

    static string Entry(AllAffixType code, string value) => Number((int)code) + ":" + value;

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static bool TryNumber(string text, out int value) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
