using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;

namespace Cloudstep.Playtest.Monkey;

/// <summary>Which scenes, panes and popups a run has shown, so a run can say how far it got.</summary>
public sealed class Reach
{
    /// <summary>The hub's panes, by the names of their holders.</summary>
    public static readonly string[] Panes = Enum.GetNames<PaneName>();

    // Panes made outside the pane manager show under their template's name.
    static readonly Dictionary<string, string> madeAs = new()
    {
        [nameof(PaneName.GlobalSetPane)] = GamesPrefab.GlobalSetPane,
        [nameof(PaneName.DuJiePane)] = GamesPrefab.DuJiePane,
        [nameof(PaneName.SectCloseChamberScence)] = GamesPrefab.SectCloseChamberScence,
        [nameof(PaneName.SectTaskTowerScence)] = GamesPrefab.SectTaskTowerScence,
    };

    /// <summary>What opens over a pane or a scene, by template key.</summary>
    public static readonly string[] Popups =
    [
        GamesPrefab.SectHallScence, GamesPrefab.SectTreasuryScence, GamesPrefab.SectBookTowerScence, GamesPrefab.SectAllItemPane,
        GamesPrefab.MailObject, GamesPrefab.Tooltips, GamesPrefab.TipsObject, GamesPrefab.ReviveVideoPane,
        "QuitFightPane", "SummaryPane", LoginCamera.CreateFigureName, "SlotList",
    ];

    readonly SortedSet<string> scenes = new(StringComparer.Ordinal);
    readonly SortedSet<string> panes = new(StringComparer.Ordinal);
    readonly SortedSet<string> popups = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Scenes => scenes;
    public IReadOnlyCollection<string> PanesSeen => panes;
    public IReadOnlyCollection<string> PopupsSeen => popups;

    /// <summary>Notes what the screen shows now.</summary>
    public void Note(Runtime runtime)
    {
        scenes.Add(runtime.Scenes.ActiveScene.Name);
        if (ScenceMgr.Instance is { current: { IsDestroyed: false, Owner.ActiveInHierarchy: true } current }) panes.Add(current.type.ToString());
        foreach (var name in Panes)
            if (!panes.Contains(name) && (Shown(runtime, name) || madeAs.TryGetValue(name, out var made) && Shown(runtime, made))) panes.Add(name);
        foreach (var name in Popups)
            if (!popups.Contains(name) && Shown(runtime, name)) popups.Add(name);
    }

    /// <summary>The panes and popups this run never showed.</summary>
    public IEnumerable<string> Missing() => Panes.Where(p => !panes.Contains(p)).Concat(Popups.Where(p => !popups.Contains(p)));

    static bool Shown(Runtime runtime, string name) =>
        runtime.Scenes.Find(name) is not null || runtime.Scenes.Find(name + Template.CloneSuffix) is not null;

    public void WriteTo(TextWriter output)
    {
        output.WriteLine("scenes: " + string.Join(' ', scenes));
        output.WriteLine("panes: " + string.Join(' ', panes));
        output.WriteLine("popups: " + string.Join(' ', popups));
        var missing = Missing().ToList();
        output.WriteLine("not reached: " + (missing.Count == 0 ? "none" : string.Join(' ', missing)));
    }
}
