using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Playtest.Monkey;

/// <summary>
/// The monkey's sense of direction: now and then, instead of a random press, the next press on the way to
/// something deep (a character made, a move learned and equipped, a map entered, a sect joined, a breakthrough).
/// It only chooses among what is on screen, as a player would; everything else stays random.
/// </summary>
public static class Purpose
{
    const int FatesToChoose = 3;

    /// <summary>The press that leads on from here, or null when this screen has no way forward.</summary>
    public static Target? Next(Runtime runtime, List<Target> targets, Random random)
    {
        Target? Named(string name) => targets.FirstOrDefault(t => t.Object.Name == name);
        Target? Captioned(string words) => targets.FirstOrDefault(t => t.Object.GetComponentInChildren<Label>()?.VisibleText == words);
        Target? Starting(string prefix) => targets.Where(t => t.Object.Name.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(_ => random.Next()).FirstOrDefault();

        if ((Named("SkipBtn") ?? Named("HighLight")) is { } guide) return guide;
        if (Named("CreateButton") is { } create)
        {
            var fates = targets.Where(t => t.Object.Name.StartsWith("Fate", StringComparison.Ordinal)).ToList();
            var on = fates.Count(t => t.Object.GetComponent<Toggle>() is { IsOn: true });
            if (targets.FirstOrDefault(t => t.Object.Name == "PlayerName")?.Object.GetComponent<InputField>() is { Text.Length: 0 } field)
                return targets.First(t => t.Object == field.Owner);
            if (on < FatesToChoose) return fates.Where(t => t.Object.GetComponent<Toggle>() is { IsOn: false }).OrderBy(_ => random.Next()).FirstOrDefault();
            return create;
        }
        if (Named("StartButton") is { } start) return start;
        if (SaveAndLoad.instance?.info is not { } record || record.IsNullOrEmpty()) return null;
        // A confirmation on the way is answered yes.
        if (Captioned("确定") is { } yes) return yes;
        var route = random.Next(4) switch
        {
            0 => Fight(record),
            1 => ["UintedBtn", "AddSectBtn"],
            2 => ["BattleBtn", "Upadd"],
            _ => Fight(record),
        };
        // The step nearest the goal that is on screen.
        for (var i = route.Length - 1; i >= 0; i--)
        {
            var step = route[i];
            var found = step switch
            {
                ['=', .. var words] => Captioned(words),
                [.. var prefix, '*'] => Starting(prefix),
                _ => Named(step),
            };
            if (found is not null) return found;
        }
        return null;
    }

    // Into a fight: a book learned from the bag, the move equipped in the attribute pane, a map's seal, enter.
    static string[] Fight(playerInfo record)
    {
        if (record.EquipSkill.ContainsKey(SkillType.Moves)) return ["RuinsBtn", "Map*", "EnterMapBtn"];
        if (record.AllSkillList.TryGetValue(SkillType.Moves, out var moves) && moves.Count > 0)
            return ["HeadImage", "SkillButton", "movesbutton", "=装备"];
        return ["BarBtn", "Cell*", "Use"];
    }
}
