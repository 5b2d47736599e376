using Cloudstep.Content.Panes.Adventure;
using Cloudstep.Content.Panes.Trade;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes;

/// <summary>The templates of the market (its pane and the buy dialog) and of the adventure pane.</summary>
public static class WorldPanes
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.BusinessScence, () => TradePane.Build(runtime));
        templates.Add(LoadAllFileDataFields.BusinessItemTips, BuyDialog.Build);
        templates.Add(GamesPrefab.Adventure, () => AdventureScreen.Build(runtime));
    }
}
