/*
 * Plays the treasure page of the attribute pane on the character stage, which starts with a
 * treasure worn, and checks the record behind it. Script lines do the clicking, and Info is then
 * compared with values read before the first click. The lock is checked before the sale, because
 * the sale removes the treasure from both places that hold it.
 */
using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Playtest;
using Xunit;

namespace Cloudstep.Tests.Game.Playtests;

/// <summary>The treasure page played on the character stage: a lock kept at once, and the worn treasure sold.</summary>
public sealed class TreasurePlaytests : IDisposable
{
    readonly Driver driver = new(seed: 1, scene: CharacterStage.Key) { Output = TextWriter.Null };

    public void Dispose() => driver.Dispose();

    static playerInfo Info => SaveAndLoad.instance!.info;

    void Run(params string[] lines) => Script.Run(driver, lines);

    [Fact]
    public void The_worn_treasure_locked_and_then_sold_comes_off_first_and_pays_its_price()
    {
        var worn = (MagicInfo)Info.Equip[EquipType.MagicEquip];
        var before = Inventory.Count(Info);
        var (mp, armor, stones) = (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor, Info.lingshi);
        var gains = ToolsUtil.GetFateAttr(worn.MagicAttr);
        int Gain(AllAffixType type) => gains.Where(a => a.affixType == type).Sum(a => a.affixTypeValue.ToInt());

        Run("click OpenAttr", "wait 0.3", "click MagicButton", "wait 0.3", "click " + worn.MagicName, "wait 0.2", "see 卸下", "click LockImage", "wait 0.1");
        Assert.True(Info.MagiceList.Single(m => m.BUse).IsLock);
        // The worn treasure is found through MagiceList and through Equip, and the lock has to
        // show in both.
        Assert.True(((MagicInfo)Info.Equip[EquipType.MagicEquip]).IsLock);

        Run("click SellBtn", "wait 0.2", "see " + worn.MagicName, "click 确定", "wait 0.3");

        Assert.False(Info.Equip.ContainsKey(EquipType.MagicEquip));
        Assert.DoesNotContain(Info.MagiceList, m => m.BUse);
        Assert.Equal(Inventory.With(before, ("treasure " + worn.MagicName, -1)), Inventory.Count(Info));
        // Gain sums the entries of one type and gives 0 when there are none, so a treasure without
        // armor must leave Armor unchanged.
        Assert.Equal((mp - Gain(AllAffixType.Mp), armor - Gain(AllAffixType.Armor)), (Info.PlayerProperty.Mp, Info.PlayerProperty.Armor));
        Assert.Equal(stones + (ulong)worn.MagicLSPrice, Info.lingshi);
    }
}
