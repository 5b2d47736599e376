namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    const int BooksPerLayer = 6;
    // A layer that cannot find six different books gives up after this many draws and stays shorter.
    const int LayerDrawsPerPlace = 64;

    // Grades by roll of each layer: the roll's upper bound and the grade it gives, lowest first.
    static readonly Dictionary<TorwerLayer, (float upTo, StepsType grade)[]> LayerGrades = new()
    {
        [TorwerLayer.FirstLayer] = [(40, StepsType.RenDownSteps), (70, StepsType.RenCenterSteps), (90, StepsType.RenUpSteps), (100, StepsType.DIJiSteps)],
        [TorwerLayer.SecondLayer] = [(35, StepsType.RenCenterSteps), (70, StepsType.RenUpSteps), (85, StepsType.RenJiSteps), (95, StepsType.DIDownSteps), (100, StepsType.DICenterSteps)],
        [TorwerLayer.thireeLayer] = [(35, StepsType.RenJiSteps), (70, StepsType.DIDownSteps), (85, StepsType.DICenterSteps), (95, StepsType.DIUpSteps), (100, StepsType.DIJiSteps)],
        [TorwerLayer.fourthLayer] = [(35, StepsType.DICenterSteps), (70, StepsType.DIUpSteps), (85, StepsType.DIJiSteps), (95, StepsType.TianDownSteps), (100, StepsType.TianCenterSteps)],
    };

    /// <summary>A book tower: six books on each of the four floors, from the whole catalogue.</summary>
    public Dictionary<TorwerLayer, List<Item>> GetRandomBookItem(int level)
    {
        var pool = LoadItemData.Skill;
        var tower = new Dictionary<TorwerLayer, List<Item>>();
        foreach (var layer in Enum.GetValues<TorwerLayer>())
            if (layer is not TorwerLayer.None and not TorwerLayer.TopLayer) tower[layer] = [];
        foreach (var layer in tower.Keys.ToList()) tower[layer] = OnSetBookItemsData(layer, BooksPerLayer, pool);
        return tower;
    }

    /// <summary>One floor of <paramref name="AddItemCount"/> different books, each of a grade rolled for the floor.</summary>
    public List<Item> OnSetBookItemsData(TorwerLayer torwerLayer, int AddItemCount, List<Item> LevelItem)
    {
        var books = new List<Item>();
        if (!LayerGrades.TryGetValue(torwerLayer, out var grades)) return books;
        var byGrade = GradeIndex(LevelItem);
        for (var place = 0; place < AddItemCount; place++)
        {
            Item? accepted = null;
            for (var draw = 0; draw < LayerDrawsPerPlace && accepted is null; draw++)
            {
                var r = RandomHelper.GetRandomFloat(0, 100);
                var grade = Array.Find(grades, g => r <= g.upTo).grade;
                if (!byGrade.TryGetValue(grade, out var ofGrade))
                {
                    GameLog.Info($"The catalogue has no book of grade {grade} for {torwerLayer}; drawing again.");
                    continue;
                }
                var book = LevelItem[ofGrade[RandomHelper.GetRandomint(0, ofGrade.Count - 1)]];
                if (!books.Exists(b => b.ItemID == book.ItemID)) accepted = book;
            }
            if (accepted is { } found) books.Add(found);
            else GameLog.Error($"{torwerLayer} found no further different book after {LayerDrawsPerPlace} draws.");
        }
        return books;
    }

    /// <summary>A book of grade <paramref name="steps"/> from <paramref name="DataItem"/>: one of all but the last of them.</summary>
    public Item GetStepItemData(StepsType steps, List<Item> DataItem)
    {
        var ofGrade = DataItem.FindAll(b => b.StepsType == steps);
        if (ofGrade.Count == 0)
        {
            GameLog.Error($"No book has grade {steps}.");
            return new Item();
        }
        return PickAllButLast(ofGrade);
    }

    // Positions of the books of each grade, in list order, so a layer does not copy the catalogue for every draw.
    static Dictionary<StepsType, List<int>> GradeIndex(List<Item> books)
    {
        var index = new Dictionary<StepsType, List<int>>();
        for (var i = 0; i < books.Count; i++)
        {
            var grade = books[i].StepsType;
            if (!index.TryGetValue(grade, out var positions)) index[grade] = positions = [];
            positions.Add(i);
        }
        return index;
    }

    // The picks of the world's lists never take the last candidate, unless it is the only one.
    static Item PickAllButLast(List<Item> candidates) => candidates[RandomHelper.GetRandomint(0, candidates.Count - 1)];
}
