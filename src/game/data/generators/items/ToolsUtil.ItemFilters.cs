namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    /// <summary>A uniformly drawn item of a sub-kind; the empty item, logged, when none has it.</summary>
    public static Item OnGetSubItemTypeItem(List<Item> items, SubItemType type) =>
        PickAny(items.FindAll(i => i.subItemType == type), $"an item of the kind {type}");

    /// <summary>A uniformly drawn item of a slot (any item for <see cref="EquipType.None"/>); the empty item, logged, when none fits.</summary>
    public static Item OnGetEqipTypeItem(List<Item> items, EquipType type) =>
        PickAny(type == EquipType.None ? items : items.FindAll(i => i.equipType == type), $"an item for the slot {type}");

    /// <summary>The items of the grades from <paramref name="MinSteps"/> to <paramref name="MaxSteps"/>, in order.</summary>
    public static List<Item> OnRangeStepTypeItem(List<Item> items, StepsType MinSteps, StepsType MaxSteps) =>
        items.FindAll(i => i.StepsType >= MinSteps && i.StepsType <= MaxSteps);

    static Item PickAny(List<Item> candidates, string wanted)
    {
        if (candidates.Count > 0) return candidates[RandomHelper.GetRandomint(0, candidates.Count)];
        GameLog.Error($"No candidate for {wanted}.");
        return new Item();
    }
}
