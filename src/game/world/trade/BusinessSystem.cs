namespace Cloudstep.Game;

/// <summary>
/// The trade shop's stock in the record: a countdown to the next restock once a second, the restock itself, the
/// stock of one tab for the trade pane, and the units a purchase takes out.
/// </summary>
public sealed class BusinessSystem : BaseGameEvent
{
    public const string RebackBtn = "rebackBtn";
    /// <summary>Entries drawn of each item type at a restock.</summary>
    public const int StockPerType = 24;

    /// <summary>The tabs of the trade pane, named after the stock they show.</summary>
    static readonly Dictionary<string, ItemType> Tabs = new(StringComparer.Ordinal)
    {
        ["EquipPane"] = ItemType.Equipment,
        ["SkillPane"] = ItemType.Skill,
        ["DanYaoPane"] = ItemType.DanYao,
        ["LingBaoPane"] = ItemType.LingBao,
        ["SundryPane"] = ItemType.ItemGoods,
    };

    /// <summary>The one-second accumulator of the tick.</summary>
    public float Invertimer = OneSecond.Length;

    public BusinessSystem(InstanceModel owner) : base(owner) => InitializeBtnAcrtion();

    /// <summary>Seconds left to the next restock.</summary>
    public int BusinessTimer
    {
        get => Record?.BusinessCurTimer ?? 0;
        set
        {
            if (Record is { } r) r.BusinessCurTimer = value;
        }
    }

    public override void InitializeBtnAcrtion()
    {
        InstanceDic.GlobalTypeToEventUp.Add(RebackBtn, GotoOldScence);
        Events.AddListener(EventsType.PlyerEvent.BusinessInitTimer, OnInitBusinessTimer);
        Events.AddListener<float>(EventsType.PlyerEvent.BusinessTimerChanged, OnEventUpdateBusinessTimer);
    }

    /// <summary>Back to the pane shown before.</summary>
    public void GotoOldScence() => m_Instance.ONGOTOLDSCENCE?.Invoke();

    public override void Update()
    {
        if (!OneSecond.Elapsed(ref Invertimer, FrameSeconds) || Record is not { } record) return;
        record.BusinessCurTimer--;
        OpenPane<IBusinessPane>()?.OnUpdateBusinessTimer(record.BusinessCurTimer);
        if (record.BusinessCurTimer > 0) return;
        // Until the world is in place the restock waits, the countdown held at 0.
        record.BusinessCurTimer = OnUpdateBusinessAllItemList() ? record.BusinessTimer : 0;
    }

    /// <summary>The whole stock anew for the player's level; false, with the old stock kept, while the world is not in place.</summary>
    public bool OnUpdateBusinessAllItemList()
    {
        if (Record is not { } record || HubWorld.Data is not { } data) return false;
        record.CurBusinessData.Clear();
        data.OnSetCurBusinessAllItem(record.level, StockPerType);
        return true;
    }

    /// <summary>At the start of a game: a countdown that is not below its period runs out at once; else the open pane refills.</summary>
    public void OnInitBusinessTimer()
    {
        if (Record is not { } r) return;
        if (r.BusinessCurTimer >= r.BusinessTimer) r.BusinessCurTimer = 0;
        else OpenPane<IBusinessPane>()?.OnSetCurCheckItemPane();
    }

    /// <summary>The time away shortens the countdown by its whole seconds.</summary>
    public void OnEventUpdateBusinessTimer(float Timer)
    {
        if (Record is not { } r) return;
        r.BusinessCurTimer = Timer >= r.BusinessTimer ? 0 : Saturating.Add(r.BusinessCurTimer, -(long)Saturating.Truncate(Timer));
    }

    /// <summary>The stock list of a tab (the list itself).</summary>
    /// <exception cref="KeyNotFoundException">No tab has that name.</exception>
    public List<Item> OnSwitchPaneItem(string BtnName)
    {
        if (!Tabs.TryGetValue(BtnName, out var type)) throw new KeyNotFoundException("Can't Find string <" + BtnName + "> item list No");
        var stock = Record?.CurBusinessData ?? throw new InvalidOperationException("No player record holds a stock.");
        if (!stock.TryGetValue(type, out var list)) stock[type] = list = [];
        return list;
    }

    /// <summary>A purchase takes its units out of the stock: an entry taken whole sells out; then the open pane refills.</summary>
    public void OnDeleteSetItem(Item item)
    {
        if (Record is not { } r) return;
        if (r.CurBusinessData.TryGetValue(item.ItemType, out var list))
        {
            var at = list.FindIndex(e => e.ItemID == item.ItemID && e.ItemIndex == item.ItemIndex);
            if (at >= 0)
            {
                var entry = list[at];
                entry.ItemNum = entry.IsOverLap ? 0 : entry.ItemNum - item.ItemNum;
                list[at] = entry;
            }
        }
        OpenPane<IBusinessPane>()?.OnSetCurCheckItemPane();
    }
}
