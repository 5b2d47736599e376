namespace Cloudstep.Game;

// Taking elixirs: each elixir may be taken a limited number of times, counted by its grade and name.
public sealed partial class InstanceModel
{
    /// <summary>How often one elixir may be taken.</summary>
    public const int ElixirCap = 50;
    public const string ElixirCapTips = "丹药服用已到达最大上限！";
    const int GradeSize = 10;

    /// <summary>Takes <see cref="Item.ItemNum"/> elixirs of the entry, up to the elixir's cap; the rest stay in the bag.</summary>
    public void OnUseDanItemCount(Item item)
    {
        if (SaveAndLoad.instance?.info is not { } record) return;
        var affixes = ToolsUtil.GetFateAttr(item.ItemAttr);
        var grade = (DanStepsType)(item.ItemLevel / GradeSize);
        if (!record.DanYaoAll.TryGetValue(grade, out var counters)) record.DanYaoAll[grade] = counters = [];
        var at = counters.FindIndex(c => c.DanYaoName == item.Name);
        var wanted = Math.Max(0, item.ItemNum);
        int taken;
        if (at < 0)
        {
            taken = Math.Min(wanted, ElixirCap);
            counters.Add(new DanYaoInfo { DanYaoName = item.Name, DanYaoNumber = taken, DanYaoMaxNum = ElixirCap });
        }
        else
        {
            var counter = counters[at];
            if (counter.DanYaoNumber >= counter.DanYaoMaxNum)
            {
                Seams.LineTips?.Invoke(ElixirCapTips, TipsSeconds);
                Tooltips.Instance?.OnDestroyTips();
                return;
            }
            taken = Math.Min(wanted, counter.DanYaoMaxNum - counter.DanYaoNumber);
            counter.DanYaoNumber += taken;
            counters[at] = counter;
        }
        record.OnSetAffixType(record.OnSetCountItemAttr(affixes, taken));
        var removed = item;
        removed.ItemNum = taken;
        BagDisplayUi.Instance?.DeleteBagItem(removed);
        Tooltips.Instance?.OnDestroyTips();
    }
}
