namespace Cloudstep.Platform.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (tabs, a choice of one).</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Lets the player turn the one toggle that is on off again, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal bool IsOnlyOn(Toggle t) => t.IsOn && toggles.All(o => o == t || !o.IsOn);

    internal void TurnedOn(Toggle t)
    {
        foreach (var other in toggles.ToArray())
            if (other != t && other.IsOn) other.ForceOff();
    }

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(static t => t.IsOn);

    public bool AnyTogglesOn() => toggles.Any(static t => t.IsOn);

    public Toggle? FirstActive => toggles.FirstOrDefault(static t => t.IsOn);

    /// <summary>Turns every toggle off, also in a group that does not allow it (a pane being reset).</summary>
    public void SetAllTogglesOff()
    {
        foreach (var t in toggles.ToArray()) t.ForceOff();
    }
}
