/*
 * Copies the saved player's portrait, name and realm into whichever widgets were supplied, once
 * each time the component is enabled; later changes to the record show only after it is enabled
 * again.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Panes;

/// <summary>Shows the figure of the player's gender and their name.</summary>
public sealed class RecordFigure : Component
{
    const int Woman = 2;

    public Image? Image { get; init; }
    public Label? Who { get; init; }
    public Label? Realm { get; init; }

    protected override void OnEnable()
    {
        if (SaveAndLoad.instance?.info is not { } record) return;
        // Any gender value other than 2 gets the man's figure.
        if (Image is not null) Image.Sprite = PaneArt.Art(record.gender == Woman ? "figures/player-woman" : "figures/player-man");
        if (Who is not null) Who.Text = record.playerName;
        if (Realm is not null) Realm.Text = ToolsUtil.GetLevelName((int)record.level);
    }
}
