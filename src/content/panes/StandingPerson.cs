using Cloudstep.Platform;
using Cloudstep.Platform.Animation;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Panes;

/// <summary>A person of a place, standing in the world and breathing slowly, with a soft shadow at the feet.</summary>
public static class StandingPerson
{
    const float Breath = 4.2f, Rise = 0.018f;

    /// <summary>The person painted from <paramref name="key"/> with its feet at <paramref name="feet"/>, <paramref name="height"/> tall.</summary>
    public static SpriteRenderer Build(SceneObject parent, Runtime runtime, string name, string key, System.Numerics.Vector3 feet, float height, string layer, int order)
    {
        var picture = runtime.Assets.Load<Platform.Assets.Sprite>(key);
        var size = picture is null ? new System.Numerics.Vector2(height * 0.65f, height) : picture.Size * (height / picture.Size.Y);
        var shadow = new SceneObject(name + "Shadow");
        shadow.SetParent(parent, false);
        shadow.Transform.LocalPosition = feet + new System.Numerics.Vector3(0, 4, 0);
        shadow.AddComponent(new SpriteRenderer { Sprite = runtime.Assets.Load<Platform.Assets.Sprite>("scenery/lantern-glow"), Size = new(size.X * 1.1f, 26), SortingLayer = layer, SortingOrder = order - 1, Tint = new SKColor(0x23, 0x2a, 0x2e, 0x70) });
        var obj = new SceneObject(name);
        obj.SetParent(parent, false);
        var middle = feet + new System.Numerics.Vector3(0, size.Y / 2, 0);
        obj.Transform.LocalPosition = middle;
        var person = obj.AddComponent(new SpriteRenderer { Sprite = picture, Size = size, SortingLayer = layer, SortingOrder = order });
        // The chest swells from the feet up: the middle rises half as far as the top.
        var clip = new MotionClip("Breathe", Breath, loop: true)
            .Curve("", ClipProperty.ScaleY, (0, 1), (Breath / 2, 1 + Rise), (Breath, 1))
            .Curve("", ClipProperty.PositionY, (0, middle.Y), (Breath / 2, middle.Y + size.Y * Rise / 2), (Breath, middle.Y));
        var graph = new AnimatorGraph();
        graph.State("Breathe", clip);
        obj.AddComponent(new Animator { Graph = graph });
        return person;
    }
}
