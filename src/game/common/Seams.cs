using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// Where the rules of this layer call work that lives further up (content generators, description texts, toasts).
/// Each is filled by the layer that owns the work when it starts; one set a runtime.
/// </summary>
public static class Seams
{
    static readonly Shared<Func<AllAffixType, string, Item>?> fateItem = new();
    static readonly Shared<Func<List<AffixTypeData>, string>?> skillDescription = new();
    static readonly Shared<Action<string, float>?> lineTips = new();

    /// <summary>The item a starting fate grants for a grant entry (code 30003, 30004 or 30005 and its grant code).</summary>
    public static Func<AllAffixType, string, Item>? FateItem { get => fateItem.Value; set => fateItem.Value = value; }

    /// <summary>The description lines of a skill's affixes.</summary>
    public static Func<List<AffixTypeData>, string>? SkillDescription { get => skillDescription.Value; set => skillDescription.Value = value; }

    /// <summary>Shows a short notice for a number of seconds in the middle of the screen.</summary>
    public static Action<string, float>? LineTips { get => lineTips.Value; set => lineTips.Value = value; }
}
