using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// The bar over an enemy's head: an ink frame, the health in cinnabar, and over it a dark cover that grows from
/// the right with the share of health lost (the image on the first child of the first child).
/// </summary>
public static class HealthBarTemplate
{
    public const string Key = "EnemyHealthyBar";
    // Laid out in pixels and shrunk to the world, a hundred pixels a unit, as the pictures are.
    const float WorldScale = 1 / FightArt.PixelsPerUnit;
    const float Width = 84, Height = 11, Border = 2;

    static readonly SKColor Frame = new(0x2a, 0x22, 0x1e, 0xe6);
    static readonly SKColor Health = new(0xd8, 0x45, 0x32);
    static readonly SKColor Lost = new(0x3a, 0x30, 0x2c, 0xf2);

    public static void Register(Runtime runtime) => runtime.Assets.Templates.Add(Key, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("HealthyBar");
        var rect = root.AddComponent<UIRect>();
        rect.SizeDelta = new Vector2(Width + 2 * Border, Height + 2 * Border);
        rect.Pivot = new Vector2(0.5f, 0);
        root.Transform.LocalScale = new Vector3(WorldScale, WorldScale, 1);
        root.AddComponent(new Image { Color = Frame, CornerRadius = 3, RaycastTarget = false });
        var health = Child(root, "Health");
        health.AddComponent(new Image { Color = Health, CornerRadius = 2, RaycastTarget = false });
        var lost = Child(health, "Lost");
        lost.AddComponent(new Image
        {
            Color = Lost,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = 1,
            FillAmount = 0,
            RaycastTarget = false,
        });
        return root;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        obj.AddComponent<UIRect>().Fill(name == "Health" ? Border : 0);
        return obj;
    }
}
