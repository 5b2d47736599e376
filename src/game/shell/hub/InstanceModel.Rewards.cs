namespace Cloudstep.Game;

public sealed partial class InstanceModel
{
    /// <summary>Puts reward items into the bag in order and shows their names in a message box that closes itself.</summary>
    public void OnAddReward(List<Item>? items)
    {
        if (items is null) return;
        var bag = WorldSeams.Bag;
        if (bag is null && items.Count > 0) GameLog.Error("No bag takes the reward.");
        foreach (var item in items) bag?.addItem(item);
        var names = ToolsUtil.SpliteColorName(items);
        if (WorldSeams.RewardTips is { } tips) tips(names);
        else if (ItemPopups.CurrentCanvas(Runtime) is { } canvas) ToolsUtil.ShowTips(canvas, names, System.Numerics.Vector3.Zero, TipsType.None);
    }
}
