/*
 * Ties each sect screen's key to a builder. Registering builds nothing: each entry is a lambda
 * that keeps the runtime for when its key is asked for, so a key used by a pane must be listed
 * here.
 */
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes.Sect;

/// <summary>Registers the sect pane, its five buildings, the shops' buy pane and the rows they make.</summary>
public static class SectContent
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.UintedScence, () => SectGateTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectHallScence, () => SectHallTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectCloseChamberScence, () => SectChamberTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectTreasuryScence, () => SectTreasuryTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectBookTowerScence, () => SectBookTowerTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectTaskTowerScence, () => SectTaskTowerTemplate.Build(runtime));
        templates.Add(GamesPrefab.SectAllItemPane, () => DealItemTemplate.Build(runtime));
        // The book tower hands this same key to its shelves as the entry to make.
        templates.Add(ShopEntryTemplate.Key, () => ShopEntryTemplate.Build(runtime));
        templates.Add(TaskRowTemplates.DailyKey, () => TaskRowTemplates.Daily(runtime));
        templates.Add(LoadAllFileDataFields.RewardTaskItem, () => TaskRowTemplates.Offer(runtime));
    }
}
