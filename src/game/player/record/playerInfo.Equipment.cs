/*
 * Keeps the player's attributes in step with what is worn. Both equip overloads lead to Wear,
 * which empties an occupied slot, stores the new thing and adds its affixes; emptying a slot takes
 * them off again. Treasures live in a separate list whose indexes follow position, and the
 * starting fates' items go straight into the bag.
 */
namespace Cloudstep.Game;

/// <summary>Wearing and taking off equipment, and the magic treasures kept.</summary>
public sealed partial class playerInfo
{
    public void OnSetCurrentEquipItemData(EquipType equipType, Item Item) => Wear(equipType, Item);

    public void OnSetCurrentEquipItemData(EquipType equipType, MagicInfo Item) => Wear(equipType, Item);

    /// <summary>Empties a slot, taking its affixes off the attributes first (the recovery slot has none).</summary>
    public void OnDeleteCurrentEquipItemData(EquipType equipType)
    {
        if (!Equip.TryGetValue(equipType, out var worn)) return;
        // The amounts are parsed again from the worn thing's own affix string, so changing that
        // string while it is worn would take off something other than what was added.
        if (equipType != EquipType.RecoveryEqip) OnDeleteEquipAttrData(ToolsUtil.GetFateAttr(AffixListOf(worn)));
        Equip.Remove(equipType);
    }

    public void OnAddEquipAttrData(List<AffixTypeData>? DicPlayer)
    {
        if (DicPlayer is null) return;
        // The Changes test must match the one in OnDeleteEquipAttrData, or adding and removing
        // would no longer cancel out.
        foreach (var entry in DicPlayer)
            if (Changes(entry.affixType)) SetNoneProperty(entry.affixType, entry.affixTypeValue.ToInt());
    }

    public void OnDeleteEquipAttrData(List<AffixTypeData>? DicPlayer)
    {
        if (DicPlayer is null) return;
        foreach (var entry in DicPlayer)
            if (Changes(entry.affixType)) DeleteNoneProperty(entry.affixType, entry.affixTypeValue.ToInt());
    }

    public void OnAddMagicItem(MagicInfo magic)
    {
        magic.MagicIndex = MagiceList.Count;
        MagiceList.Add(magic);
    }

    /// <summary>Replaces the treasure at the same position.</summary>
    public void OnSetseclectMagicItem(MagicInfo magic)
    {
        // A treasure whose index is not found leaves the list untouched.
        var at = MagiceList.FindIndex(m => m.MagicIndex == magic.MagicIndex);
        if (at >= 0) MagiceList[at] = magic;
    }

    /// <summary>Removes the treasure at the same position and numbers the rest again from 0.</summary>
    public void OnDeleteCurMagicItem(MagicInfo magic)
    {
        var at = MagiceList.FindIndex(m => m.MagicIndex == magic.MagicIndex);
        if (at >= 0) MagiceList.RemoveAt(at);
        // Removing index 1 from 0, 1, 2 leaves 0, 2; without renumbering, the next OnAddMagicItem
        // would use Count, 2, and duplicate an index.
        for (var i = 0; i < MagiceList.Count; i++)
        {
            var m = MagiceList[i];
            m.MagicIndex = i;
            MagiceList[i] = m;
        }
    }

    /// <summary>Puts the starting fates' items into the bag, past its stacking rules.</summary>
    public void OnSetFateItemData()
    {
        var source = Seams.FateItem ?? throw new InvalidOperationException("No source of fate items is set.");
        foreach (var fate in StartFate)
        {
            if (fate.IsEmptyOrNull()) continue;
            foreach (var entry in ToolsUtil.GetFateAttr(fate.AddAttrStr))
            {
                // Other affix types yield no item; for these three, the affix value is the key
                // handed to the source.
                if (entry.affixType is not (AllAffixType.LingBao or AllAffixType.Equip or AllAffixType.Skill)) continue;
                var item = source(entry.affixType, entry.affixTypeValue.ToString());
                item.ItemIndex = Math.Max(1, myBag.Count);
                myBag.Add(item);
            }
        }
    }

    void Wear(EquipType equipType, object worn)
    {
        // Must precede the overwrite, or the old thing's affixes would stay on the attributes.
        if (Equip.ContainsKey(equipType)) OnDeleteCurrentEquipItemData(equipType);
        Equip[equipType] = worn;
        if (equipType != EquipType.RecoveryEqip) OnAddEquipAttrData(ToolsUtil.GetFateAttr(AffixListOf(worn)));
    }

    static string AffixListOf(object worn) => worn switch
    {
        Item item => item.ItemAttr ?? "",
        MagicInfo magic => magic.MagicAttr ?? "",
        _ => "",
    };
}
