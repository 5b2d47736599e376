using System.Globalization;

namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Lowest and highest number of rolled affixes of a grade of equipment and magic treasures.</summary>
    static (float lo, float hi) AffixCountRange(int grade) => grade switch
    {
        <= 4 => (2, 4),
        <= 7 => (2, 6),
        8 => (3, 7),
        <= 11 => (4, 8),
        _ => (5, 8),
    };

    /// <summary>The item with the attribute affixes of its grade appended to its affix list.</summary>
    public Item OnSetEquipItemData(Item Equip)
    {
        var grade = (int)Equip.StepsType;
        if (grade is < 1 or > 12) return Equip;
        var (lo, hi) = AffixCountRange(grade);
        var count = (int)Math.Round(RandomHelper.GetRandomFloat(lo, hi), MidpointRounding.ToEven);
        var attr = new System.Text.StringBuilder(Equip.ItemAttr);
        for (var n = 0; n < count; n++)
        {
            var x = Equip.ItemLevel * grade;
            var v = x + RandomHelper.GetRandomint(1, x);
            var r = RandomHelper.GetRandomFloat(0, 100);
            AllAffixType code;
            int value;
            if (r <= 60)
            {
                code = RandomHelper.GetRandomRangeEnum(AllAffixType.Hp, AllAffixType.Mp);
                value = v <= 0 ? RandomHelper.GetRandomint(1, 11) : v;
            }
            else if (r < 90)
            {
                code = RandomHelper.GetRandomRangeEnum(AllAffixType.Attack, AllAffixType.Armor);
                value = v <= 4 ? RandomHelper.GetRandomint(1, 11) : v / 5;
            }
            else
            {
                code = RandomHelper.GetRandomRangeEnum(AllAffixType.Hit, AllAffixType.CritDamage);
                value = v <= 9 ? RandomHelper.GetRandomint(1, 11) : v / 10;
            }
            attr.Append(((int)code).ToString(CultureInfo.InvariantCulture)).Append(':').Append(value.ToString(CultureInfo.InvariantCulture)).Append(';');
        }
        Equip.ItemAttr = attr.ToString();
        return Equip;
    }

    /// <summary>Equipment and treasures get a rolled grade and its affixes, goods a rolled grade; other kinds stay.</summary>
    public void OnSetItemAttrData(ref Item item)
    {
        switch (item.ItemType)
        {
            case ItemType.Equipment or ItemType.LingBao:
                item.StepsType = RandomHelper.GetRandomItemSteps();
                item = OnSetEquipItemData(item);
                break;
            case ItemType.ItemGoods:
                item.StepsType = RandomHelper.GetRandomItemSteps();
                break;
        }
    }

    /// <summary>Each item with the affixes of its grade, in order.</summary>
    public List<Item> OnSetEquipItemsData(List<Item> EqipItems) => EqipItems.ConvertAll(OnSetEquipItemData);
}
