using Cloudstep.Platform;

namespace Cloudstep.Game;

/// <summary>
/// What the hub asks of the pane manager: show a pane by its template key and holder name, or show again the pane
/// shown before the current one. The pane manager fills <see cref="HubPanes.Switcher"/> when it is made.
/// </summary>
public interface IPaneSwitcher
{
    /// <summary>Shows the pane whose holder is named <paramref name="paneName"/>, made from <paramref name="templateKey"/> the first time.</summary>
    void SwitchingScence(string templateKey, string paneName);

    /// <summary>Shows again the pane that was shown before the current one.</summary>
    void GotoOldScence();
}

/// <summary>The pane manager of the running game, when there is one, and the holder names of the panes the hub opens.</summary>
public static class HubPanes
{
    public const string PlayerAttrScence = "PlayerAttrScence";
    public const string BusinessScence = "BusinessScence";
    public const string Adventure = "Adventure";
    public const string DuJiePane = "DuJiePane";

    static readonly Shared<IPaneSwitcher?> switcher = new();

    public static IPaneSwitcher? Switcher { get => switcher.Value; set => switcher.Value = value; }
}
