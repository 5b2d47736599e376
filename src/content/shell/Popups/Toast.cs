using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Content.Shell;

using Kit = Cloudstep.Content.Kit.Kit;

/// <summary>The toast: one line on a lacquer band in the middle of the screen, which the pointer passes through.</summary>
public static class Toast
{
    const float Width = 520, Height = 58;

    public static SceneObject Build()
    {
        var root = new SceneObject(GamesPrefab.TipsLineObject);
        Place.Center(Width, Height).ApplyTo(root.AddComponent<UIRect>());
        root.AddComponent(new LacquerLook { Cut = 10, RaycastTarget = false });
        Kit.Text(root, new() { Name = "Text", Style = TextStyles.Light with { Size = 20 }, Align = TextAnchor.MiddleCenter, Wrap = false, ShrinkTo = TextStyle.Smallest, Place = Place.Fill(24, 4, 24, 4) });
        return root;
    }
}
