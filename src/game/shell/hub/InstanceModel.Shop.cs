namespace Cloudstep.Game;

// Buying, the currency exchange and the purple-stone video: every payment checks the balance as it is made.
public sealed partial class InstanceModel
{
    public const string LingShiPrice = "LingShi", ZiShiPrice = "ZiShi", CurrencyPrice = "Currency";
    public const string ZiShiReward = "ZiShi";
    /// <summary>Purple stones a watched video gives.</summary>
    public const uint VideoPurpleStones = 10;

    // What each exchange costs in spirit stones and gives in purple stones (and the same in the day's trade count).
    static readonly Dictionary<string, (ulong Cost, uint Gain)> Exchanges = new(StringComparer.Ordinal)
    {
        ["LowLevelType"] = (10000, 1),
        ["MediumLevelType"] = (100000, 10),
        ["HighLevelType"] = (1000000, 100),
    };

    /// <summary>Pays the price in the named currency and bags the item (a refused item becomes a mail); a short balance buys nothing.</summary>
    public bool OnBuyCurrentItem(Item item, int price, string PriceType)
    {
        if (SaveAndLoad.instance?.info is not { } record || price < 0) return false;
        var paid = PriceType switch
        {
            LingShiPrice => Wallet.TrySpendSpiritStones(record, (ulong)price),
            ZiShiPrice => Wallet.TrySpendPurpleStones(record, (uint)price),
            CurrencyPrice => Wallet.TrySpendSectCurrency(record, price),
            _ => false,
        };
        if (!paid) return false;
        if (BagDisplayUi.Instance is { } bag) bag.addItem(item);
        else ItemSeams.Bag2Mail(item);
        if (PriceType == CurrencyPrice) m_UintedEventSystem.OnDelCurItemData(item);
        else m_BusinessSystem.OnDeleteSetItem(item);
        return true;
    }

    /// <summary>Spirit stones for purple stones at one of three rates, or the video that gives purple stones; a short balance changes nothing.</summary>
    public void OnCurrencyExchange(string NameType)
    {
        if (NameType == "VideoType")
        {
            ItemSeams.ShowRewardedVideo?.Invoke(ZiShiReward);
            return;
        }
        if (!Exchanges.TryGetValue(NameType, out var rate) || SaveAndLoad.instance?.info is not { } record) return;
        if (!Wallet.TrySpendSpiritStones(record, rate.Cost)) return;
        record.zishi = Saturating.Add(record.zishi, rate.Gain);
        record.BusinessCurUpper = Saturating.Add(record.BusinessCurUpper, rate.Gain);
    }

    /// <summary>The watched video's purple stones.</summary>
    public void OnSetRewardZs()
    {
        if (SaveAndLoad.instance?.info is { } record) record.zishi = Saturating.Add(record.zishi, VideoPurpleStones);
    }
}
