using Cloudstep.Platform.Drawing;

namespace Cloudstep.Platform.UI;

/// <summary>
/// A control the pointer works: it knows whether it is hovered, pressed, selected (chosen: a tab, a cell) and
/// interactable, and either tints its graphic by a colour block or leaves the look to a graphic that reads
/// <see cref="State"/>, <see cref="Hovered"/>, <see cref="Pressed"/> and <see cref="IsSelected"/>.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool interactable = true, selectedFlag;
    SelectState? preview;

    /// <summary>The graphic that takes the pointer and, with <see cref="Colors"/>, the state's tint.</summary>
    public Graphic? TargetGraphic { get; set; }
    /// <summary>Null leaves the graphic's colour alone.</summary>
    public ColorBlock? Colors { get; set; }

    public bool Hovered { get; private set; }
    public bool Pressed { get; private set; }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) Pressed = false;
            Refresh();
        }
    }

    /// <summary>Chosen by the game (a tab shown, a cell picked); a toggle is selected while on.</summary>
    public virtual bool IsSelected
    {
        get => selectedFlag;
        set
        {
            if (selectedFlag == value) return;
            selectedFlag = value;
            Refresh();
        }
    }

    /// <summary>Interactable here and in every group above (a pane that is switched off disables its controls).</summary>
    public bool IsInteractable
    {
        get
        {
            if (!interactable) return false;
            for (var o = Owner.Parent; o is not null; o = o.Parent)
                if (o.GetComponent<ControlGroup>() is { Interactable: false }) return false;
            return true;
        }
    }

    /// <summary>Shows one state whatever the pointer does (a gallery of the looks); null follows the pointer.</summary>
    public SelectState? Preview
    {
        get => preview;
        set
        {
            preview = value;
            Refresh();
        }
    }

    public SelectState State =>
        preview is { } shown ? shown
        : !IsInteractable ? SelectState.Disabled
        : Pressed ? SelectState.Pressed
        : Hovered ? SelectState.Hovered
        : IsSelected ? SelectState.Selected
        : SelectState.Normal;

    /// <summary>Raised when the look should change.</summary>
    public event Action<Selectable>? StateChanged;

    protected internal override void OnWake()
    {
        TargetGraphic ??= Owner.GetComponent<Graphic>();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        Hovered = Pressed = false;
        Refresh();
    }

    protected void Refresh()
    {
        if (Owner is null) return;
        if (Colors is not null && TargetGraphic is not null) TargetGraphic.Color = Colors.For(State);
        StateChanged?.Invoke(this);
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        Hovered = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        Hovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        Pressed = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        Pressed = false;
        Refresh();
    }
}

/// <summary>Switches every control below it on or off at once (a pane waiting for an answer).</summary>
public sealed class ControlGroup : Component
{
    public bool Interactable { get; set; } = true;
}

/// <summary>For looks that follow the state of the control they sit on.</summary>
public static class SelectLook
{
    /// <summary>The state of the control on the graphic's object, or Normal when it has none.</summary>
    public static SelectState StateOf(Visual visual) => visual.Owner.GetComponent<Selectable>()?.State ?? SelectState.Normal;
}
