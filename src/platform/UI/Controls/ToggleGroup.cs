namespace Cloudstep.Platform.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (tabs, a choice of one).</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Lets the player turn the one toggle that is on off again, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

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
}
