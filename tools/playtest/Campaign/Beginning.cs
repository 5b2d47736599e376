using Cloudstep.Game;
using Cloudstep.Platform.Input;

namespace Cloudstep.Playtest.Campaign;

/// <summary>From the title with no saves to the hub: a new character made through the creation pane, the opening
/// story skipped and both guides clicked through.</summary>
public static class Beginning
{
    const int FateCount = 8;
    const int FatesChosen = 3;
    const double CreationLoadSeconds = 20;
    // The affix codes of a fate's gifts, as the fate table writes them: a skill book, attack, health.
    const string BookGift = "30005:", AttackGift = "10003:", HealthGift = "10001:";

    public static void Play(Hand hand, string name)
    {
        hand.WaitUntil(() => hand.Offers("StartButton"), 10, "the title's new game button");
        hand.Click("StartButton", 1.2);
        hand.Click("PlayerName");
        hand.Driver.Type(name);
        hand.Driver.Key(Key.Enter);
        foreach (var fate in ChooseFates()) hand.Click(fate, 0.05);
        hand.Click("CreateButton");
        hand.WaitUntil(() => hand.InHub && hand.Driver.Sees("跳过"), CreationLoadSeconds, "the first hub visit");
        Script.RunLine(hand.Driver, "guides");
        hand.Driver.Wait(0.5);
    }

    // A fighter's choice: fates that give a skill book first (a move is needed to fight), then attack, then health.
    static IEnumerable<string> ChooseFates()
    {
        var fates = LoadDataManager.Instance?.affixData ?? [];
        var shown = new List<(string name, int worth)>();
        for (var i = 1; i <= FateCount; i++)
        {
            var name = "Fate" + i;
            var title = Runtime().Scenes.Find(name)?.FindChild("Title")?.GetComponent<Cloudstep.Platform.UI.Label>()?.Text;
            var gifts = fates.FirstOrDefault(f => f.TitleStr == title).AddAttrStr ?? "";
            var worth = gifts.Contains(BookGift, StringComparison.Ordinal) ? 3 : gifts.Contains(AttackGift, StringComparison.Ordinal) ? 2 : gifts.Contains(HealthGift, StringComparison.Ordinal) ? 1 : 0;
            shown.Add((name, worth));
        }
        return shown.OrderByDescending(static f => f.worth).Take(FatesChosen).Select(static f => f.name);
    }

    static Cloudstep.Platform.Runtime Runtime() => Cloudstep.Platform.Runtime.Current ?? throw new DriverException("no game runs");
}
