namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int SectOfferPicks = 2;
    const int RewardTaskOffers = 6;
    const int SectOfferCamp = 1;

    /// <summary>Up to two sects near the player's level, each pick leaning to the camp of 1 when its draw says so.</summary>
    public List<SectInfo> GetRandomSectInfoItem(uint Level)
    {
        var g = (long)(Level / 10 * 10);
        var near = sectInfosData.FindAll(s => s.SectLevel >= g - 10 && s.SectLevel <= g + 10);
        var campOne = near.FindAll(s => s.SectCamp == SectOfferCamp);
        var others = near.FindAll(s => s.SectCamp != SectOfferCamp);
        var offers = new List<SectInfo>();
        for (var n = 0; n < SectOfferPicks; n++)
        {
            var draw = RandomHelper.GetRandomint(0, 2);
            if (draw == 1 && campOne.Count > 0) offers.Add(campOne[RandomHelper.GetRandomint(0, campOne.Count)]);
            else if (others.Count > 0) offers.Add(others[RandomHelper.GetRandomint(0, others.Count)]);
        }
        return offers;
    }

    /// <summary>Six reward-task offers from the table; repeats allowed, none from an empty table.</summary>
    public List<SectTaskInfo> GetRandomSectRewardTaskItem()
    {
        var offers = new List<SectTaskInfo>();
        var count = RewardTaskData.Count;
        if (count == 0)
        {
            GameLog.Error("The reward-task table is empty; no task is offered.");
            return offers;
        }
        for (var n = 0; n < RewardTaskOffers; n++) offers.Add(RewardTaskData[RandomHelper.GetRandomint(0, count)]);
        return offers;
    }

    /// <summary>The joined sect's book tower and treasury, made anew at the player's level and written into the record.</summary>
    public void OnUpdateCurTimerSectItemList()
    {
        var level = (int)CurrentPlayer.Level;
        var sect = CurrentPlayer.Sect;
        sect.CurSectBooks = GetRandomBookItem(level);
        sect.SectRandomItems = GetRandomSectTreasuryItem(level, TreasurySize);
        CurrentPlayer.Sect = sect;
    }
}
