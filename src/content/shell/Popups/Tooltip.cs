using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The item tooltip's sheet: a paper card that closes on a press outside it, filled with the item's parts.</summary>
public static class Tooltip
{
    const float Width = 340, Height = 420;

    public static SceneObject Build()
    {
        var root = new SceneObject(GamesPrefab.Tooltips);
        Place.Center(Width, Height).ApplyTo(root.AddComponent<UIRect>());
        root.AddComponent<PaperLook>();
        root.AddComponent(new TipsSetting { IsActive = false });
        Kit.Box(root, new() { Name = "Content", Place = Place.Fill(22) });
        Panes.Tooltip.TooltipCard.Fill(root);
        return root;
    }
}
