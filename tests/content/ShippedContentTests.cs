/*
 * Loads the shipped tables and texts into a ContentWorld and puts to LoadDataManager and ToolsUtil
 * the look-ups that depend on them. Some tests count and cross-check the rows as loaded; others
 * first call OnBuildAllSectANDAllSkill, which generates the sects and the Skill list, and then
 * test the picks, sprite names, IDs and fate grants that need them. ToolsUtil is static and is
 * handed no world, so a test with two worlds has to enter the one it means. Where a test ends on
 * the world's Errors, an error logged during its earlier steps fails it too.
 */
using System.Diagnostics;
using System.Globalization;
using Cloudstep.Game;
using Xunit;
using Xunit.Abstractions;

namespace Cloudstep.Tests.Content;

/// <summary>The shipped tables and texts meet every limit the generators and look-ups rely on.</summary>
public sealed class ShippedContentTests(ITestOutputHelper output)
{
    const string UsableAtStart = "(入门即可修习)";
    // 86 sect books, 360 heart and secret books, and per entry 45 books (ShenTong 33) over the twelve tiers.
    const int BooksOfAWorld = 86 + 360 + 24 * 45 + 7 * 33;
    /// <summary>
    /// These are folder names under art/atlases and also the keys of the names dictionary in the
    /// sprite test, so an atlas added here needs an entry there.
    /// </summary>
    static readonly string[] Atlases = ["ItemAll", "SkillAll"];

    [Fact]
    public void Every_table_parses_and_holds_the_items_the_game_needs()
    {
        using var world = new ContentWorld(1);
        var data = world.Data;

        Assert.True(data.EquipmentsData.Count >= 42);
        // The slots are the EquipType values 1 to 7; each needs six pieces or more, starting at
        // exactly level 1 and reaching level 100 or above.
        Assert.All(Enumerable.Range(1, 7), slot =>
        {
            var levels = data.EquipmentsData.Where(e => e.equipType == (EquipType)slot).Select(e => e.ItemLevel).ToList();
            Assert.True(levels.Count >= 6 && levels.Min() == 1 && levels.Max() >= 100, $"slot {(EquipType)slot}");
        });
        Assert.True(data.LingBaoData.Count >= 12);
        Assert.All(data.LingBaoData, t => Assert.Equal(EquipType.MagicEquip, t.equipType));
        Assert.Equal(36, data.Danyao.Count);
        Assert.All(new[] { SubItemType.Attribute, SubItemType.LingGen, SubItemType.DuJie, SubItemType.Recover }, k => Assert.Contains(data.Danyao, d => d.subItemType == k));
        // Every elixir that is counted when taken files under a recipe grade of its level.
        Assert.All(data.Danyao.Where(d => d.equipType != EquipType.RecoveryEqip), d => ToolsUtil.GetStepsType2String((DanStepsType)(d.ItemLevel / 10)));
        Assert.All(data.Danyao.Where(d => d.subItemType == SubItemType.Recover), d => Assert.Equal(EquipType.RecoveryEqip, d.equipType));
        Assert.True(data.GoodsData.Count >= 20);
        Assert.Contains(data.GoodsData, g => g.ItemID == 5001);
        Assert.Contains(data.GoodsData, g => g.ItemID == 5002);
        Assert.All(new[] { SubItemType.LianQi, SubItemType.LianDan }, k => Assert.True(data.GoodsData.Count(g => g.subItemType == k) >= 8));

        var items = TableItems(data).ToList();
        // IDs are compared across the four tables together, so an elixir may not reuse the ID of a
        // piece of equipment.
        Assert.Equal(items.Count, items.Select(i => i.ItemID).Distinct().Count());
        Assert.Equal(items.Count, items.Select(i => i.Image).Distinct().Count());
        Assert.All(items, i =>
        {
            // Integer division strips the last three digits, so the ID's thousands must name the
            // item's type: 5002 / 1000 * 1000 is 5000, and the item must have the ItemType of that
            // value.
            Assert.Equal((ItemType)(i.ItemID / 1000 * 1000), i.ItemType);
            Assert.True(i.Name.Length > 0 && i.Describe.Length > 0, i.Name);
            // Image names are lower-case words joined by single hyphens: "iron-sword" passes,
            // while "Iron-sword", "iron--sword" and "sword2" fail.
            Assert.Matches("^[a-z]+(-[a-z]+)*$", i.Image);
            Assert.InRange((int)i.StepsType, 1, 12);
            // The flag must agree in both directions: true for an item with a real equipment slot,
            // false for one whose equipType is None or RecoveryEqip.
            Assert.Equal(i.equipType is not (EquipType.None or EquipType.RecoveryEqip), i.IsOverLap);
            // The number is read and dropped, so this fails only when splitting the attribute text
            // or reading a value throws.
            Assert.All(ToolsUtil.GetFateAttr(i.ItemAttr), e => e.affixTypeValue.ToInt());
            Assert.Equal(i, data.FindItemDataWithId(i.ItemID));
        });
        // Asked last, so that errors logged by the look-ups above are counted as well as those
        // from loading.
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void The_asset_store_serves_the_same_tables_and_texts()
    {
        using var store = new ContentWorld(1, fromAssetStore: true);
        using var files = new ContentWorld(1);
        // The names are compared in order, so a row missing, added or moved in one of the two
        // sources fails.
        Assert.Equal(TableItems(files.Data).Select(i => i.Name), TableItems(store.Data).Select(i => i.Name));
        Assert.Equal(files.Data.affixData.Count, store.Data.affixData.Count);
        // The files world was started last, so the store's game is made current again before
        // ToolsUtil is asked; otherwise the checks below could answer from the source tree.
        store.Runtime.Enter();
        Assert.Equal(201, ToolsUtil.LevelNameList.Count);
        Assert.NotEmpty(ToolsUtil.GetPrefixName());
        Assert.Empty(store.Errors);
    }

    [Fact]
    public void Sprite_names_resolve_in_their_atlases_where_the_atlases_exist()
    {
        using var world = new ContentWorld(2);
        // Skill holds generated books, so the worlds' books must be built before their image names
        // are collected.
        world.Data.OnBuildAllSectANDAllSkill();
        var names = new Dictionary<string, IEnumerable<string>>
        {
            ["ItemAll"] = TableItems(world.Data).Concat(world.Data.Skill).Select(i => i.Image).Distinct(),
            ["SkillAll"] = world.Data.Skill.Select(b => ToolsUtil.OnItem2SkillInfo(b).SkillImage).Distinct(),
        };
        foreach (var atlas in Atlases)
        {
            var folder = Path.Combine(ContentFiles.Root, "art", "atlases", atlas);
            output.WriteLine($"{atlas}: {string.Join(", ", names[atlas].Order(StringComparer.Ordinal))}");
            // Without the folder the atlas is passed over and its names are only written out,
            // which is why the output line comes first.
            if (!Directory.Exists(folder)) continue;
            // The set compares names by exact case, so "goldflyingsword.svg" does not serve
            // "GoldFlyingSword", even on a file system that ignores case.
            var sprites = Directory.EnumerateFiles(folder).Select(Path.GetFileNameWithoutExtension).ToHashSet();
            Assert.All(names[atlas], n => Assert.Contains(n, sprites));
        }
    }

    [Fact]
    public void Fates_adventures_and_tasks_are_complete()
    {
        using var world = new ContentWorld(3);
        var data = world.Data;

        Assert.Equal(36, data.affixData.Count);
        // Distinct and Order reduce the fates to the tiers they use, which must be exactly 1 to
        // 12: no tier without a fate and none outside the range.
        Assert.Equal(Enumerable.Range(1, 12), data.affixData.Select(f => (int)f.StepsType).Distinct().Order());
        Assert.All(data.affixData, f => Assert.False(f.IsEmptyOrNull() || f.ContentStr.Length == 0 || f.AddAttrStr.Length == 0));
        // A starting fate grants a skill whose value is exactly six characters, "01", any two,
        // then "01": "010301" matches, "010302" and "0103011" do not.
        var starters = data.affixData.Where(f => ToolsUtil.GetFateAttr(f.AddAttrStr).Any(e => e.affixType == AllAffixType.Skill && e.affixTypeValue.ToString() is ['0', '1', _, _, '0', '1'])).ToList();
        Assert.InRange(starters.Count, 10, 14);
        Assert.All(starters, f => Assert.Contains(UsableAtStart, f.AttrStr));

        Assert.All(new[] { AdventureType.Give, AdventureType.Answer, AdventureType.Exchange }, t => Assert.Equal(10, data.AdventureData.Count(a => a.Adventure == t)));
        Assert.Equal(30, data.AdventureData.Select(a => a.AdventureName).Distinct().Count());
        Assert.All(data.AdventureData, a =>
        {
            Assert.Equal(StatsType.None, a.AdventureSuccess);
            switch (a.Adventure)
            {
                case AdventureType.Give: Assert.Contains("*", a.AdventureDes); break;
                case AdventureType.Exchange: Assert.True(a.AdventureDes.Contains('*') && a.AdventureDes.Contains('$'), a.AdventureName); break;
                default:
                    var answers = a.AdventureAnswer.Split('-');
                    Assert.Equal(3, answers.Length);
                    // Equality binds tighter than ^, so the first piece must equal exactly one of
                    // the other two. "B-A-B" gives false ^ true and passes; "A-A-A" gives true ^
                    // true and "B-A-C" false ^ false, and both fail.
                    Assert.True(answers[0] == answers[1] ^ answers[0] == answers[2], a.AdventureName);
                    break;
            }
        });

        // The daily tasks must be exactly seven, one for each value and in that order, while the
        // fourteen reward tasks below need only cover the same seven values.
        Assert.Equal(Enumerable.Range(1, 7), data.DailyTaskData.Select(t => (int)t.TaskPostOpt));
        Assert.Equal(14, data.RewardTaskData.Count);
        Assert.Equal(Enumerable.Range(1, 7), data.RewardTaskData.Select(t => (int)t.TaskPostOpt).Distinct().Order());
        Assert.All(data.DailyTaskData.Concat(data.RewardTaskData), t =>
        {
            Assert.False(t.IsNullOrEmpty());
            Assert.True(t.TaskTimer > 0);
            Assert.All(ToolsUtil.GetFateAttr(t.TaskAward), e => Assert.True(e.affixTypeValue.ToInt() > 0));
        });
        // 7 daily and 14 reward tasks make 21, so no ID may repeat within a list or between the
        // two.
        Assert.Equal(21, data.DailyTaskData.Concat(data.RewardTaskData).Select(t => t.TaskID).Distinct().Count());
    }

    [Fact]
    public void The_texts_name_every_realm_and_give_the_name_pools_room()
    {
        using var world = new ContentWorld(4);
        var realms = ToolsUtil.LevelNameList;
        Assert.Equal(201, realms.Count);
        Assert.Equal("凡人", realms[0]);
        // Each name after the first is two characters, 期 and two more; a stray carriage return at
        // the end would make a sixth character and fail.
        Assert.All(realms.Skip(1), r => Assert.Matches("^..期..$", r));
        // The list is indexed by level, 0 to 200, and a level beyond its end must give the last
        // name instead of failing.
        Assert.Equal(realms[200], ToolsUtil.GetLevelName(999));

        var prefixes = ToolsUtil.GetPrefixName();
        Assert.Equal(prefixes.Count, prefixes.Distinct().Count());
        var source = SkillSourceGroups();
        Assert.All(new[] { "Moves", "Stunt", "ShenTong" }, k => Assert.Equal(7, source[k].Length));
        // The three are summed over the element groups, so it does not matter how they are spread.
        Assert.Equal(3, source["Body"].Sum(g => g.Length));
        // Two first moves in every element, so that every starting fate finds a first-realm book of its grades.
        Assert.All(source["Moves"], g => Assert.Equal(2, g.Length));
        var entries = source.Values.SelectMany(v => v).SelectMany(g => g).ToList();
        // An entry reads name@icon?rest. The icon between "@" and "?" must be unique over all
        // kinds and elements, and so must the name before "@", checked next.
        Assert.Equal(entries.Count, entries.Select(e => e.Split('@')[1].Split('?')[0]).Distinct().Count());
        var bases = entries.Select(e => e.Split('@')[0]).ToList();
        Assert.Equal(bases.Count, bases.Distinct().Count());
        // A base name is given to 45 books at most over the twelve tiers (3 + 6 + 9 + 9 x 3).
        Assert.True(prefixes.Count >= 45 * 2);

        var pool = Text("SectNamePool").Split('\n').Select(l => l.Split(',')).ToArray();
        // The product of the distinct words on each line is the number of names that can be
        // formed: lines of 8, 8 and 5 words give 320, which is enough. A word repeated on its line
        // adds nothing.
        Assert.True(pool.Aggregate(1, (n, words) => n * words.Distinct().Count()) >= 300);
        var back = Text("SectBackWord").Split('\n').Select(l => l.Split('|')).ToList();
        Assert.All(back, parts => Assert.Equal(2, parts.Length));
        Assert.Equal(back.Count, back.Select(p => p[0]).Distinct().Count());
        // The third line of the pool holds the endings, and each needs a SectBackWord line whose
        // part before "|" is the same text.
        Assert.All(pool[2], ending => Assert.Contains(back, p => p[0] == ending));
        Assert.Equal(2, back.Single(p => p[0] == "阵营")[1].Split('-').Length);
        Assert.True(back.Single(p => p[0] == "特殊")[1].Split('-').Length >= 10);
        // Lines are counted by splitting at the line break, so a break at the end of the file
        // would count as an eighth line.
        Assert.Equal(7, Text("ProPerWord").Split('\n').Length);
        Assert.Equal(2, Text("CampWord").Split('\n').Length);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Every_pick_of_the_world_finds_candidates()
    {
        using var world = new ContentWorld(5);
        var data = world.Data;
        // The Skill picks and prices below draw on generated books, so this has to run first.
        data.OnBuildAllSectANDAllSkill();

        foreach (var slot in Enumerable.Range(1, 7)) Assert.False(data.GetRandomEquipFindItem(1, ItemType.Equipment, (EquipType)slot).IsEmptyOrNull());
        foreach (var kind in new[] { SubItemType.LianQi, SubItemType.LianDan }) Assert.False(data.GetRandomFindItem(1, ItemType.ItemGoods, kind).IsEmptyOrNull());
        foreach (var kind in Enumerable.Range(201, 6)) Assert.False(data.GetRandomFindItem(1, ItemType.Skill, (SubItemType)kind).IsEmptyOrNull());
        Assert.False(data.GetRandomFindItem(1, ItemType.DanYao, SubItemType.Attribute).IsEmptyOrNull());
        Assert.False(data.GetRandomFindItem(1, ItemType.LingBao, SubItemType.Default).IsEmptyOrNull());
        // For every value from 0 to 60000 in steps of 50, each kind needs an item priced at least
        // 100 away. At 500, an item at 400 or 600 will do, but items at 450 and 550 alone fail.
        for (var value = 0; value <= 60000; value += 50)
            foreach (var kind in new[] { ItemType.DanYao, ItemType.Equipment, ItemType.LingBao, ItemType.ItemGoods, ItemType.Skill })
                Assert.Contains(data.GetRange(kind)!, i => i.ItemLSPrice >= value + 100 || i.ItemLSPrice <= value - 100);
        for (uint level = 0; level <= 200; level += 5)
        {
            // The full number must come back at every fifth level, including 0 and 200; a shorter
            // list means too few candidates there.
            Assert.Equal(35, data.GetRandomSectTreasuryItem((int)level, 35).Count);
            Assert.Equal(24, data.GetLoadDataStepItemToBusiness(level, ItemType.ItemGoods, 24).Count);
        }
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Two_hundred_seeded_worlds_generate_whole_and_every_fate_grants()
    {
        var times = new List<double>();
        for (var seed = 1; seed <= 200; seed++)
        {
            using var world = new ContentWorld(seed);
            var data = world.Data;
            // Started after the world is up, so that only the generation is timed and not the
            // loading. The times are written out, with no limit asserted.
            var clock = Stopwatch.StartNew();
            data.OnBuildAllSectANDAllSkill();
            times.Add(clock.Elapsed.TotalMilliseconds);

            Assert.Equal(43, data.sectInfosData.Count);
            Assert.Equal(BooksOfAWorld, data.Skill.Count);
            // The IDs must run on without a gap in list order. The constant comes to 86 + 360 +
            // 1080 + 231 = 1757, so they go from 6001 to 7757.
            Assert.Equal(Enumerable.Range(6001, BooksOfAWorld), data.Skill.Select(b => b.ItemID));
            Assert.All(data.sectInfosData, s => Assert.All(s.CurSectBooks.Values, layer => Assert.Equal(6, layer.Count)));
            foreach (var fate in data.affixData)
                foreach (var grant in ToolsUtil.GetFateAttr(fate.AddAttrStr).Where(e => e.affixType is AllAffixType.LingBao or AllAffixType.Equip or AllAffixType.Skill))
                {
                    // The fate's value is resolved against this seed's books, so a grant that
                    // finds its item in one world could still come back empty in another; hence
                    // the check inside the seed loop.
                    var item = data.GetFateItemData(grant.affixType, grant.affixTypeValue.ToString());
                    Assert.False(item.IsEmptyOrNull(), $"seed {seed}: {fate.TitleStr} {grant.affixTypeValue}");
                }
            Assert.Empty(world.Errors);
        }
        times.Sort();
        output.WriteLine($"new world with side files: median {times[100]:F1} ms, slowest {times[^1]:F1} ms, first {times[0]:F1} ms");
    }

    [Fact]
    public void The_content_reads_alike_in_another_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma and groups digits with a point, so parsing "0.9" by
            // the current culture would give 9, and formatting would put a comma in the text. The
            // default is set as well, so that threads started during the test use it too.
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo("de-DE");
            using var world = new ContentWorld(6);
            world.Data.OnBuildAllSectANDAllSkill();
            Assert.Equal(0.9f, world.Data.Skill.Select(b => ToolsUtil.OnItem2SkillInfo(b)).First(s => s.SkillType == SkillType.Moves && s.SkillImage == "GoldFlyingSword").SkillCD);
            Assert.All(world.Data.Skill, b => Assert.DoesNotContain(",", b.ItemAttr));
            Assert.Empty(world.Errors);
        }
        finally
        {
            // Both settings outlast the world, so they are put back even when an assertion throws;
            // null returns new threads to the system's culture.
            CultureInfo.CurrentCulture = culture;
            CultureInfo.DefaultThreadCurrentCulture = null;
        }
    }

    /// <summary>
    /// Only the four loaded tables are joined; the generated books in Skill are left out, and a
    /// test that wants them adds them itself.
    /// </summary>
    static IEnumerable<Item> TableItems(LoadDataManager data) => data.EquipmentsData.Concat(data.LingBaoData).Concat(data.Danyao).Concat(data.GoodsData);

    /// <summary>
    /// A new reader each time costs little because ContentFiles keeps its cache in a static field.
    /// A key without a file gives null, and the caller's Split then throws.
    /// </summary>
    static string Text(string key) => new ContentFiles().LoadText(key)!;

    // The source's entries by kind, grouped by element.
    static Dictionary<string, string[][]> SkillSourceGroups() =>
        Text("All_Skill").Split('\n').Select(l => l.Split(';')).ToDictionary(p => p[0], p => p[1].Split('|').Select(g => g.Split(':')[1].Split('-')).ToArray());
}
