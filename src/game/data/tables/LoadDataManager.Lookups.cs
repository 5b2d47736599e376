namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int KindSize = 1000;

    /// <summary>
    /// The table row (or generated book) of <paramref name="id"/>; the first one when ids repeat. Book ids run on
    /// past 6999 as the catalogue grows, so every id from the book kind up is looked for among the books.
    /// </summary>
    /// <exception cref="InvalidOperationException">No item has that id.</exception>
    public Item FindItemDataWithId(int id)
    {
        var list = id >= (int)ItemType.Skill ? LoadItemData.Skill : GetRange(id);
        if (list is not null)
            foreach (var item in list)
                if (item.ItemID == id) return item;
        throw new InvalidOperationException("Can't Find id = " + id + "'s item mes");
    }

    /// <summary>The item list of the kind of <paramref name="id"/> (its thousands).</summary>
    public List<Item>? GetRange(int id) => GetRange((ItemType)(id / KindSize * KindSize));

    /// <summary>The item list of a kind; kinds without a list log and give nothing.</summary>
    public List<Item>? GetRange(ItemType type)
    {
        switch (type)
        {
            case ItemType.DanYao: return LoadItemData.Danyao;
            case ItemType.Equipment: return LoadItemData.Equipments;
            case ItemType.LingBao: return LoadItemData.LingBao;
            case ItemType.ItemGoods: return LoadItemData.Goods;
            case ItemType.Skill: return LoadItemData.Skill;
            default:
                GameLog.Error("Aim Type Error!");
                return null;
        }
    }

    /// <summary>The first fight map of a type.</summary>
    /// <exception cref="InvalidOperationException">No map has that type.</exception>
    public LevelMapInfo GetLevelMapTypeData(MapLevelType levelType)
    {
        foreach (var map in levelMapInfoData)
            if (map.MapLevelType == levelType) return map;
        throw new InvalidOperationException("can't Find it " + levelType + ",No Faild. error");
    }

    /// <summary>The first enemy of an id.</summary>
    /// <exception cref="InvalidOperationException">No enemy has that id.</exception>
    public EnemyAttrInfo GetIDToEnemyInfoData(int indexID)
    {
        foreach (var enemy in AllEnemyInfoData)
            if (enemy.EnemyID == indexID) return enemy;
        throw new InvalidOperationException("This`s enemyId" + indexID + ", don't is AllEnemyinfoData!");
    }

    /// <summary>A uniformly drawn adventure of a type.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The table has no adventure of that type.</exception>
    public AdventureInfo GetAdventureTypeInfo(AdventureType type)
    {
        var rows = AdventureData.FindAll(a => a.Adventure == type);
        return rows[RandomHelper.GetRandomint(0, rows.Count)];
    }
}
