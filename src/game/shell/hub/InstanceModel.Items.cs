namespace Cloudstep.Game;

// The item tooltip's actions: use (take, equip, unseal, learn, redeem), sell and take off.
public sealed partial class InstanceModel
{
    /// <summary>The most recovery elixirs the recovery slot holds.</summary>
    public const int RecoverySlotCap = 5;
    public const string LearnedBookTips = "已习得此功法";
    const float TipsSeconds = 0.86f;

    // The goods that are currencies: using them puts their affixes, times the count, into the purse.
    static readonly HashSet<int> CurrencyGoods = [5001, 5002];

    /// <summary>Runs a tooltip action on the shown item with the chosen count, then closes the tooltip.</summary>
    public void OnChangeItem(ChangeType type, object item, int count, EquipType equipType)
    {
        switch (type)
        {
            case ChangeType.Unload:
                PlayerAttrUiManage.Instance.OnUnloadEquipItem(equipType);
                break;
            case ChangeType.Sell when item is Item sold:
                StartRoutine(OnSellTipsItemPane(sold, count));
                break;
            case ChangeType.Use when item is Item used:
                Use(used, count);
                break;
        }
        Tooltips.Instance?.OnDestroyTips();
    }

    void Use(Item shown, int count)
    {
        // The tooltip shows a copy: an entry that has left the bag since, or has fewer units, is not used past what is there.
        if (BagDisplayUi.Instance is not { } bag || SaveAndLoad.instance?.info is not { } record || bag.CurrentEntry(shown) is not { } entry) return;
        count = Math.Clamp(count, 1, Math.Max(1, entry.ItemNum));
        switch (entry.ItemType)
        {
            case ItemType.DanYao when entry.equipType == EquipType.RecoveryEqip:
                FillRecoverySlot(bag, record, entry, Math.Min(count, RecoverySlotCap));
                break;
            case ItemType.DanYao:
                var taken = entry;
                taken.ItemNum = count;
                OnUseDanItemCount(taken);
                break;
            case ItemType.Equipment:
                var slot = entry.equipType;
                var held = record.Equip.TryGetValue(slot, out var worn) ? worn : null;
                record.OnSetCurrentEquipItemData(slot, entry);
                if (held is Item old) bag.addItem(old);
                bag.DeleteBagItem(entry);
                break;
            case ItemType.LingBao:
                var magic = ToolsUtil.OnItem2MagicItem(entry);
                if (!magic.IsEmptyOrNull()) record.OnAddMagicItem(magic);
                bag.DeleteBagItem(WholeEntry(entry));
                break;
            case ItemType.ItemGoods when CurrencyGoods.Contains(entry.ItemID):
                record.OnSetAffixType(record.OnSetCountItemAttr(ToolsUtil.GetFateAttr(entry.ItemAttr), count));
                var spent = entry;
                spent.ItemNum = count;
                bag.DeleteBagItem(spent);
                break;
            case ItemType.Skill:
                Learn(bag, record, entry);
                break;
        }
    }

    void FillRecoverySlot(BagDisplayUi bag, playerInfo record, Item entry, int count)
    {
        if (record.Equip.TryGetValue(EquipType.RecoveryEqip, out var held) && held is Item before)
        {
            record.OnDeleteCurrentEquipItemData(EquipType.RecoveryEqip);
            bag.addItem(before);
        }
        // Taking the units out first keeps the entry found by its position, whatever the return above did.
        var taken = entry;
        taken.ItemNum = count;
        bag.DeleteBagItem(taken);
        var slotted = entry;
        slotted.ItemNum = count;
        record.OnSetCurrentEquipItemData(EquipType.RecoveryEqip, slotted);
    }

    void Learn(BagDisplayUi bag, playerInfo record, Item book)
    {
        var skill = ToolsUtil.OnItem2SkillInfo(book);
        // A book already learned teaches nothing: it stays in the bag and its affixes are not applied again.
        if (record.AllSkillList.TryGetValue(skill.SkillType, out var learned) && learned.Exists(s => s.SkillName == skill.SkillName))
        {
            Seams.LineTips?.Invoke(LearnedBookTips, TipsSeconds);
            return;
        }
        record.OnAddSkillData(skill);
        if (skill.SkillType is SkillType.Heart or SkillType.Secret) record.OnSetAffixType(skill.SkillAttr);
        bag.DeleteBagItem(WholeEntry(book));
    }

    static Item WholeEntry(Item entry)
    {
        entry.IsOverLap = true;
        return entry;
    }
}
