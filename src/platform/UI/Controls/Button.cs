namespace Cloudstep.Platform.UI;

/// <summary>A control that runs its listeners when pressed and released over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    static readonly Shared<Action<Button>?> pressed = new();

    /// <summary>Told of every button of the running game that a click sets off (the game's click sound).</summary>
    public static Action<Button>? AnyClicked
    {
        get => pressed.Value;
        set => pressed.Value = value;
    }

    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        AnyClicked?.Invoke(this);
        OnClick.Invoke();
    }
}
