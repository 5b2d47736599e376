namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int SkillTiers = 12;
    const int LevelsPerTier = 10;
    const int FirstBookID = 6001;
    // Books made per entry and tier: 3, then 6 and 9 while the early tiers fill up, 3 again from the first
    // ShenTong line on; every tier adds five heart and five secret books per book of an entry.
    const int StartCount = 3;
    const int PassiveBooksPerCount = 5;
    const int FirstStuntCost = 10, StuntCostStep = 5;
    const int FirstBodyCost = 20, BodyCostStep = 10;

    /// <summary>Appends the generated skill books of a new world to the catalogue; without a source it does nothing.</summary>
    public void OnCreateAllSkillItem()
    {
        var text = GameTextAssets.Load(LoadAllFileDataFields.AllSkill);
        if (text is null) return;
        var source = SkillSource.Parse(text);
        var prefixes = ToolsUtil.GetPrefixName();
        int count = StartCount, cost = 0, stuntCost = 0, bodyCost = 0;
        for (var tier = 1; tier <= SkillTiers; tier++)
        {
            var level = LevelsPerTier * tier;
            foreach (var (kind, groups) in source)
            {
                // The first tier teaches no ShenTong, nor anything listed after it.
                if (tier == 1 && kind == SubItemType.ShenTong) break;
                if (tier is 2 or 3) count = kind == SubItemType.ShenTong ? StartCount : StartCount * tier;
                if (kind == SubItemType.Stunt)
                    cost = stuntCost = (tier == 1 ? FirstStuntCost : stuntCost) + StuntCostStep * tier;
                else if (kind is SubItemType.Body or SubItemType.ShenTong)
                    cost = bodyCost = (tier == 1 ? FirstBodyCost : bodyCost) + BodyCostStep * tier;
                foreach (var (element, entries) in groups)
                    foreach (var entry in entries)
                        OnBuildSkillItem(ref LoadItemData.Skill, level, kind, element, $"{entry.BaseName}@{entry.Key}?{entry.Cooldown}", prefixes, cost, count);
            }
            for (var n = 0; n < count * PassiveBooksPerCount; n++) AddPassivePair(level, prefixes);
        }
    }

    /// <summary>Appends <paramref name="Count"/> books of one source entry ("base name@key?cooldown") to the catalogue.</summary>
    public void OnBuildSkillItem(ref List<Item> AllSkillBook, int Level, SubItemType itemType, AllAffixType affixType, string SkillName, List<string> PrefixName, int SkillExpend, int Count)
    {
        var at = SkillName.IndexOf('@');
        var question = SkillName.IndexOf('?', at + 1);
        var baseName = SkillName[..at];
        var key = SkillName[(at + 1)..question];
        var cooldown = SkillName[(question + 1)..];
        var names = BookNames.Of(AllSkillBook);
        for (var n = 0; n < Count; n++)
        {
            var name = FreeBookName(names, PrefixName, baseName);
            if (name is null)
            {
                GameLog.Error($"No prefix is left to name another book of {baseName}; it is left out.");
                return;
            }
            var grade = Level <= LevelsPerTier
                ? RandomHelper.GetRandomRangeEnum(StepsType.RenDownSteps, StepsType.TianDownSteps)
                : RandomHelper.GetRandomRangeEnum(StepsType.RenCenterSteps, StepsType.TianJiSteps);
            var attr = $"{(int)AllAffixType.SkillImage}:{key};{(int)AllAffixType.PrefabSkill}:{key};{(int)AllAffixType.SkillCD}:{cooldown};"
                + $"{(int)AllAffixType.SkillLinGen}:{affixType};{(int)AllAffixType.SkillExpend}:{SkillExpend};";
            var price = 0;
            attr += OnBuildSkillAttrData(itemType, Level, grade, ref price);
            var book = NewBook(name, itemType.ToString(), Level, NextBookID(AllSkillBook), itemType, grade, attr, price);
            AllSkillBook.Add(book);
            names.Add(name);
            BookNames.Of(AllSkillBook);
        }
    }

    /// <summary>One heart or secret book.</summary>
    public Item OnBuildSkillItemData(string Name, int ItemLevel, int itemID, string SkillTypeImg, StepsType stepsType, SubItemType Subtype)
    {
        var price = 0;
        var attr = OnBuildSkillAttrData(Subtype, ItemLevel, stepsType, ref price);
        return NewBook(Name, SkillTypeImg, ItemLevel, itemID, Subtype, stepsType, attr, price);
    }

    /// <summary>The heart and secret book of a sect, named after the sect without its name ending.</summary>
    public List<Item> OnBuildSectSkillBook(string Name, int ItemLevel)
    {
        var id = NextBookID(LoadItemData.Skill);
        var stem = Name.Length > 0 ? Name[..^1] : Name;
        StepsType heartGrade, secretGrade;
        if (ItemLevel <= LevelsPerTier)
        {
            heartGrade = RandomHelper.GetRandomRangeEnum(StepsType.RenCenterSteps, StepsType.DIJiSteps);
            secretGrade = RandomHelper.GetRandomRangeEnum(StepsType.RenCenterSteps, StepsType.TianDownSteps);
        }
        else
        {
            heartGrade = RandomHelper.GetRandomRangeEnum(StepsType.DICenterSteps, StepsType.TianJiSteps);
            secretGrade = RandomHelper.GetRandomRangeEnum(StepsType.DICenterSteps, StepsType.TianJiSteps);
        }
        return
        [
            OnBuildSkillItemData(HeartName(stem), ItemLevel, id, nameof(SubItemType.Heart), heartGrade, SubItemType.Heart),
            OnBuildSkillItemData(SecretName(stem), ItemLevel, id + 1, nameof(SubItemType.Secret), secretGrade, SubItemType.Secret),
        ];
    }

    // Every book takes the id after the last one, so that ids stay unique and a look-up by id finds every book.
    static int NextBookID(List<Item> books) => books.Count == 0 ? FirstBookID : books[^1].ItemID + 1;

    static string HeartName(string stem) => stem + "心法";

    static string SecretName(string stem) => stem + "秘法";

    void AddPassivePair(int level, List<string> prefixes)
    {
        var heartGrade = (StepsType)RandomHelper.GetRandomint(3, 13);
        var secretGrade = (StepsType)RandomHelper.GetRandomint(3, 13);
        var heartName = HeartName(PickPrefix(prefixes));
        var secretName = SecretName(PickPrefix(prefixes));
        var books = LoadItemData.Skill;
        var id = NextBookID(books);
        books.Add(OnBuildSkillItemData(heartName, level, id, nameof(SubItemType.Heart), heartGrade, SubItemType.Heart));
        books.Add(OnBuildSkillItemData(secretName, level, id + 1, nameof(SubItemType.Secret), secretGrade, SubItemType.Secret));
    }

    static string PickPrefix(List<string> prefixes) => prefixes.Count == 0 ? "" : prefixes[RandomHelper.GetRandomint(0, prefixes.Count)];

    // A prefixed name no book has yet: drawn at random; once the draws keep hitting taken names, the first free
    // prefix in order, so that naming always ends.
    static string? FreeBookName(HashSet<string> taken, List<string> prefixes, string baseName)
    {
        if (prefixes.Count == 0) return taken.Contains(baseName) ? null : baseName;
        for (var tries = 0; tries < prefixes.Count * 4; tries++)
        {
            var name = prefixes[RandomHelper.GetRandomint(0, prefixes.Count)] + baseName;
            if (!taken.Contains(name)) return name;
        }
        foreach (var prefix in prefixes)
            if (!taken.Contains(prefix + baseName)) return prefix + baseName;
        return null;
    }

    static Item NewBook(string name, string image, int level, int id, SubItemType kind, StepsType grade, string attr, int price)
    {
        ToolsUtil.OnSetItemTipsData(level, kind, attr, name, out var content, out var describe);
        return new Item
        {
            Name = name,
            Image = image,
            ItemLSPrice = price,
            ItemZSPrice = level / LevelsPerTier,
            ItemNum = 1,
            ItemMaxNum = 1,
            IsOverLap = true,
            ItemLevel = level,
            ItemID = id,
            ItemIndex = 0,
            ItemType = ItemType.Skill,
            subItemType = kind,
            StepsType = grade,
            equipType = EquipType.None,
            ItemAttr = attr,
            Content = content,
            Describe = describe,
        };
    }

    /// <summary>The names of a catalogue, kept beside it so that a name test does not walk the whole list.</summary>
    static class BookNames
    {
        static readonly Platform.Shared<(List<Item>? books, int seen, HashSet<string> names)> cache = new(() => (null, 0, []));

        public static HashSet<string> Of(List<Item> books)
        {
            var (cached, seen, names) = cache.Value;
            // Books are only ever appended while a catalogue is built: take in the new ones, rebuild for anything else.
            if (!ReferenceEquals(cached, books) || seen > books.Count) (seen, names) = (0, []);
            for (var i = seen; i < books.Count; i++) names.Add(books[i].Name);
            cache.Value = (books, books.Count, names);
            return names;
        }
    }
}
