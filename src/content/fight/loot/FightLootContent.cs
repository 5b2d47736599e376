using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Fight.Loot;

/// <summary>The loot of a fight as a designer edits it: the drop, the chest, the loot cell, the quit and summary panes and the boss banner.</summary>
public static class FightLootContent
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.DropItem, () => DropTemplate.Build(runtime));
        templates.Add(FightTilePrefab.TreasureBox, () => ChestTemplate.Build(runtime));
        templates.Add(FightTilePrefab.FightRewardItem, LootCell.Build);
        templates.Add(FightPanes.QuitPaneKey, FightPanes.QuitPane);
        templates.Add(FightPanes.SummaryPaneKey, FightPanes.SummaryPaneOf);
        templates.Add(FightPanes.BannerKey, BossBanner.Build);
    }
}
