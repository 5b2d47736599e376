namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    static readonly string[] RecipeGradeNames =
    [
        "一级丹方", "二级丹方", "三级丹方", "四级丹方", "五级丹方", "六级丹方",
        "七级丹方", "八级丹方", "九级丹方", "十级丹方", "十一级丹方", "十二级丹方",
    ];

    // Post names by post, None first.
    static readonly string[] PostNames = ["", "外门弟子", "内门弟子", "执法弟子", "真传弟子", "长老", "大长老", "掌门"];

    /// <summary>The elixir-recipe grade name of grades 1 to 12.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Any other grade.</exception>
    public static string GetStepsType2String(DanStepsType steps)
    {
        var grade = (int)steps;
        if (grade is < 1 or > 12) throw new ArgumentOutOfRangeException(null, "this is " + steps + " No failed");
        return RecipeGradeNames[grade - 1];
    }

    /// <summary>The name of a post; none for <see cref="PostType.None"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A value that is no post.</exception>
    public static string GetCurrentPostTypeFormString(PostType postType)
    {
        var post = (int)postType;
        if (post < 0 || post >= PostNames.Length) throw new ArgumentOutOfRangeException(null, "this's is +" + postType + " No failed Enum ;");
        return PostNames[post];
    }

    /// <summary>The element character of an elemental-body code; empty for any other code.</summary>
    public static string GetLingGen2Str(AllAffixType LingGen) => LingGen switch
    {
        AllAffixType.GoldBody => "金",
        AllAffixType.WoodBody => "木",
        AllAffixType.WaterBody => "水",
        AllAffixType.FireBody => "火",
        AllAffixType.SoilBody => "土",
        AllAffixType.WindBody => "风",
        AllAffixType.thunderBody => "雷",
        _ => "",
    };

    /// <summary>Copies of the items of one sub-kind, in order.</summary>
    public static List<Item> GetListTypeItem(List<Item> items, SubItemType subType) => items.FindAll(i => i.subItemType == subType);
}
