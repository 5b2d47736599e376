using Cloudstep.Content.Panes;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Game.WorldSystems;

namespace Cloudstep.Tests.Game.Trade;

/// <summary>The hub's world with the market's and the adventure's own templates, made as the pane manager makes them.</summary>
public abstract class MarketFixture : HubFixture
{
    protected MarketFixture()
    {
        WorldPanes.Register(runtime);
        Seconds(1);
    }

    protected BusinessPane OpenMarket()
    {
        ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.BusinessScence);
        runtime.Frame(1 / 60.0);
        return BusinessPane.Instance!;
    }

    protected AdventurePane OpenAdventure()
    {
        ResoureMgr.Instance.CreatAssetsObject(GamesPrefab.Adventure);
        runtime.Frame(1 / 60.0);
        return AdventurePane.Instance!;
    }

    protected T Find<T>(string name) where T : Component => runtime.Scenes.Find(name)!.GetComponent<T>()!;

    protected void Click(string name)
    {
        Find<Button>(name).OnClick.Invoke();
        runtime.Frame(1 / 60.0);
    }

    /// <summary>Sets a stock entry of a tab: its count, whether it is bought whole, and its prices.</summary>
    protected Item Stock(string tab, int at, int count, bool whole = false, int spiritPrice = 100, int purplePrice = 2)
    {
        var list = Hub.m_BusinessSystem.OnSwitchPaneItem(tab);
        var entry = list[at];
        entry.ItemNum = count;
        entry.IsOverLap = whole;
        entry.ItemLSPrice = spiritPrice;
        entry.ItemZSPrice = purplePrice;
        list[at] = entry;
        return entry;
    }

    /// <summary>The buy dialog opened by a click on a slot, or null when none opened.</summary>
    protected BusinessItemTips? ClickSlot(BusinessPane pane, int at)
    {
        pane.Slots().ElementAt(at).OnClick();
        runtime.Frame(1 / 60.0);
        return runtime.Scenes.FindComponent<BusinessItemTips>();
    }
}
