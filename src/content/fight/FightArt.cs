using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>Pictures of the fight world: one unit is a hundred picture pixels, standing things stand on their feet.</summary>
static class FightArt
{
    public const float PixelsPerUnit = 100;

    public static Sprite? Picture(Runtime runtime, string key) => runtime.Assets.Load<Sprite>(key);

    /// <summary>A sprite renderer of the picture at world scale, pivoted near its bottom so its foot stands on the object.</summary>
    public static SpriteRenderer Standing(Runtime runtime, SceneObject on, string key, float foot = 0.05f)
    {
        var picture = Picture(runtime, key);
        var sprite = picture is SvgSprite svg ? SvgSprite.Of(svg.Name, svg.Picture, new Vector2(0.5f, foot)) : picture;
        return on.AddComponent(new SpriteRenderer
        {
            Sprite = sprite,
            Size = sprite is null ? null : sprite.Size / PixelsPerUnit,
            SortingLayer = "Actors",
        });
    }

    /// <summary>Nearer things (lower on the screen) paint over farther ones.</summary>
    public static int DepthOrder(float worldY) => (int)MathF.Round(-worldY * 10);
}
