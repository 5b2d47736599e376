namespace Cloudstep.Game;

/// <summary>
/// Keeps the in-use marks of the treasure list true to the treasure slot: exactly the worn treasure is marked, and
/// it is found by its place in the list, not by its table id, so two treasures of one kind are told apart.
/// </summary>
public static class TreasureMarks
{
    /// <summary>Puts a treasure on, replacing any other, and marks it alone as in use.</summary>
    public static MagicInfo PutOn(playerInfo record, MagicInfo magic)
    {
        magic.BUse = true;
        record.OnSetCurrentEquipItemData(EquipType.MagicEquip, magic);
        Remark(record, magic.MagicIndex);
        return magic;
    }

    /// <summary>Takes the worn treasure off and clears its mark; the treasure stays owned.</summary>
    public static void TakeOff(playerInfo record, MagicInfo magic)
    {
        if (record.Equip.TryGetValue(EquipType.MagicEquip, out var worn) && worn is MagicInfo on && on.MagicIndex == magic.MagicIndex)
            record.OnDeleteCurrentEquipItemData(EquipType.MagicEquip);
        Remark(record, WornIndex(record));
    }

    /// <summary>Writes a lock mark to the record's treasure, and to the worn copy when it is the one worn.</summary>
    public static void SetLock(playerInfo record, MagicInfo magic)
    {
        var at = record.MagiceList.FindIndex(m => m.MagicIndex == magic.MagicIndex);
        if (at >= 0) record.MagiceList[at] = record.MagiceList[at] with { IsLock = magic.IsLock };
        if (record.Equip.TryGetValue(EquipType.MagicEquip, out var worn) && worn is MagicInfo on && on.MagicIndex == magic.MagicIndex)
            record.Equip[EquipType.MagicEquip] = on with { IsLock = magic.IsLock };
    }

    /// <summary>Sells a treasure: taken off first when worn, then removed and the rest renumbered (the worn copy too).</summary>
    public static void Sell(playerInfo record, MagicInfo magic)
    {
        TakeOff(record, magic);
        var worn = WornIndex(record);
        record.OnDeleteCurMagicItem(magic);
        if (worn > magic.MagicIndex && record.Equip[EquipType.MagicEquip] is MagicInfo on) record.Equip[EquipType.MagicEquip] = on with { MagicIndex = worn - 1 };
        record.lingshi = Saturating.Add(record.lingshi, magic.MagicLSPrice);
    }

    static int WornIndex(playerInfo record) =>
        record.Equip.TryGetValue(EquipType.MagicEquip, out var worn) && worn is MagicInfo on ? on.MagicIndex : -1;

    static void Remark(playerInfo record, int wornIndex)
    {
        for (var i = 0; i < record.MagiceList.Count; i++)
        {
            var m = record.MagiceList[i];
            var use = m.MagicIndex == wornIndex;
            if (m.BUse != use) record.MagiceList[i] = m with { BUse = use };
        }
    }
}
