namespace Cloudstep.Platform.UI;

/// <summary>An on/off control; in a group, at most one is on (exactly one unless the group allows none).</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    ToggleGroup? group;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on (a check mark, a tab's highlight).</summary>
    public Graphic? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public override bool IsSelected { get => isOn; set => IsOn = value; }

    /// <summary>Changes the state without calling the listeners (filling a pane from saved data).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected internal override void OnWake()
    {
        base.OnWake();
        if (Checkmark is not null) Checkmark.Enabled = isOn;
    }

    protected internal override void OnDestroy() => group?.Unregister(this);

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        // The last toggle on in a group that must keep one stays on.
        if (!value && group is { AllowSwitchOff: false } && group.IsOnlyOn(this)) return;
        isOn = value;
        if (Checkmark is not null) Checkmark.Enabled = value;
        if (value) group?.TurnedOn(this);
        Refresh();
        if (notify) OnValueChanged.Invoke(value);
    }

    // The group turns the others off past the keep-one rule, since another is coming on.
    internal void ForceOff()
    {
        if (!isOn) return;
        isOn = false;
        if (Checkmark is not null) Checkmark.Enabled = false;
        Refresh();
        OnValueChanged.Invoke(false);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        IsOn = !isOn;
    }
}
