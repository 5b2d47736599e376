namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    // Elixir and book stock by tier: how many of each tier are drawn when the tier has at least that many.
    const int RenStock = 15, DiStock = 7, TianStock = 2;
    const int StockCount = 10;
    // Goods are redrawn while they hit a currency stone; a table of nothing else ends the stock short.
    const int GoodsDrawsPerEntry = 64;

    /// <summary>Restocks the trade shop in the player record: every kind, at the player's level.</summary>
    public void OnSetCurBusinessAllItem(uint leve, int ItemCount)
    {
        var stock = CurrentPlayer.BusinessData;
        foreach (var kind in Enum.GetValues<ItemType>())
        {
            if (kind is ItemType.Default or ItemType.ItemEnd) continue;
            var list = GetLoadDataStepItemToBusiness(leve, kind, ItemCount);
            list = kind switch
            {
                ItemType.DanYao or ItemType.ItemGoods => OnSetItemDataNum(list),
                ItemType.Equipment or ItemType.LingBao => OnSetEquipItemsData(list),
                _ => list,
            };
            stock.Add(kind, list);
        }
    }

    /// <summary>The stock of one kind.</summary>
    public List<Item> GetLoadDataStepItemToBusiness(uint level, ItemType itemType, int ItemCount)
    {
        var candidates = GetRange(itemType) ?? [];
        var stock = new List<Item>();
        if (candidates.Count == 0)
        {
            GameLog.Error($"The {itemType} table is empty; the shop has none.");
            return stock;
        }
        switch (itemType)
        {
            case ItemType.ItemGoods:
                for (var n = 0; n < ItemCount; n++)
                {
                    Item? found = null;
                    for (var draw = 0; draw < GoodsDrawsPerEntry && found is null; draw++)
                    {
                        var row = candidates[RandomHelper.GetRandomint(0, candidates.Count)];
                        if (row.ItemID is not (SpiritStoneID or PurpleStoneID)) found = row;
                    }
                    if (found is not { } item)
                    {
                        GameLog.Error("The goods table holds nothing but currency stones; the goods stock stays short.");
                        break;
                    }
                    item.StepsType = RandomHelper.GetRandomItemSteps();
                    item.ItemIndex = stock.Count;
                    stock.Add(item);
                }
                break;
            case ItemType.Equipment or ItemType.LingBao:
                var half = (int)(level / 2);
                for (var n = 0; n < ItemCount; n++)
                {
                    var item = candidates[RandomHelper.GetRandomint(0, candidates.Count)];
                    var made = RandomHelper.GetRandomint((int)level - half, (int)level + half);
                    item.ItemLevel = made == 0 ? RandomHelper.GetRandomint(1, (int)level) : made;
                    item.StepsType = RandomHelper.GetRandomItemSteps();
                    item.ItemIndex = n;
                    stock.Add(item);
                }
                break;
            default:
                List<Item> ren = [], di = [], tian = [];
                GetStepTypeItems(candidates, ref ren, ref di, ref tian);
                AddTierStock(stock, ren, RenStock);
                AddTierStock(stock, di, DiStock);
                AddTierStock(stock, tian, TianStock);
                break;
        }
        return stock;
    }

    // A tier with enough items gives that many random draws (repeats allowed), a smaller tier all of its items.
    static void AddTierStock(List<Item> stock, List<Item> tier, int wanted)
    {
        if (tier.Count >= wanted)
            for (var n = 0; n < wanted; n++) AddStock(stock, tier[RandomHelper.GetRandomint(0, tier.Count)]);
        else
            foreach (var item in tier) AddStock(stock, item);
    }

    static void AddStock(List<Item> stock, Item item)
    {
        item.ItemIndex = stock.Count;
        stock.Add(item);
    }

    /// <summary>Appends each item to the list of its grade tier; grades outside 1 to 12 go nowhere.</summary>
    public void GetStepTypeItems(List<Item> AllItem, ref List<Item> RenItem, ref List<Item> DiItem, ref List<Item> TianItem)
    {
        foreach (var item in AllItem)
        {
            switch ((int)item.StepsType)
            {
                case >= 1 and <= 4: RenItem.Add(item); break;
                case >= 5 and <= 8: DiItem.Add(item); break;
                case >= 9 and <= 12: TianItem.Add(item); break;
            }
        }
    }

    /// <summary>Counted stacks go on sale ten at a time; entries taken whole keep their count.</summary>
    public List<Item> OnSetItemDataNum(List<Item> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.IsOverLap) continue;
            item.ItemNum = StockCount;
            items[i] = item;
        }
        return items;
    }
}
