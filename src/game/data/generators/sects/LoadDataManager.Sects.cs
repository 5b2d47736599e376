namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int SectTiers = 9;
    const int SectLevelsPerTier = 10;
    const int FirstSectCount = 3;
    const int MinSectCount = 3;
    // Sects grow more numerous up to the fourth tier and fewer after it: 4, 5, 6, 7, 6, 5, 4, 3, 3.
    const int LastGrowingTier = 4;
    const int TreasurySize = 35;

    /// <summary>Every sect of a new world, each with its two own books appended to the catalogue.</summary>
    public List<SectInfo> LoadAllSectJsonData()
    {
        var sects = new List<SectInfo>();
        var count = FirstSectCount;
        for (var tier = 1; tier <= SectTiers; tier++)
        {
            count += tier <= LastGrowingTier ? 1 : -1;
            count = Math.Max(count, MinSectCount);
            for (var n = 0; n < count; n++)
            {
                var sect = OnBuildSectInfoData(tier, SectIndex);
                // Each sect of a world has its own id, counted on from the base.
                sect.SectID = SectIndex + sects.Count + 1;
                sects.Add(sect);
            }
        }
        ToolsUtil.OnClearSectNameList();
        return sects;
    }

    /// <summary>One sect of tier <paramref name="i"/>, with its id set from <paramref name="index"/>.</summary>
    public SectInfo OnBuildSectInfoData(int i, int index)
    {
        var element = RandomHelper.GetRandomRangeEnum(propertiesType.Gold, propertiesType.Wind);
        var level = SectLevelsPerTier * i;
        var camp = RandomHelper.GetRandomint(0, 2);
        var name = ToolsUtil.GetRandomSectName();
        var simple = ToolsUtil.GetSimpleSectString((int)element, camp);
        var background = ToolsUtil.GetSectBackString(name, camp);
        var books = OnBuildSectSkillBook(name, level);
        LoadItemData.Skill.AddRange(books);
        return new SectInfo
        {
            SectID = index + 1,
            SectLevel = level,
            SectCamp = camp,
            SectName = name,
            PostName = PostType.None,
            PostSalary = 0,
            SectSimpleText = simple,
            SectBackContent = background,
            propertiestype = element,
            SectSpecBook = books,
        };
    }

    /// <summary>Gives every sect its book tower and its treasury, at the sect's own level.</summary>
    public void OnSetAllSectInfoBookAndItems(List<SectInfo> sectInfos)
    {
        for (var i = 0; i < sectInfos.Count; i++)
        {
            var sect = sectInfos[i];
            if (sect.IsNullOrEmpty()) continue;
            sect.CurSectBooks = GetRandomBookItem(sect.SectLevel);
            sect.SectRandomItems = GetRandomSectTreasuryItem(sect.SectLevel, TreasurySize);
            sectInfos[i] = sect;
        }
    }

    /// <summary>Every sect whose id is in <paramref name="SectId"/>, id by id.</summary>
    public List<SectInfo> GetCurSectIDSectInfoItem(List<int> SectId)
    {
        var found = new List<SectInfo>();
        foreach (var id in SectId) found.AddRange(sectInfosData.FindAll(s => s.SectID == id));
        return found;
    }
}
