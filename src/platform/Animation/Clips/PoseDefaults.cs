using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Platform.Animation;

/// <summary>
/// The rest pose of a figure: each animated property's value from before any clip first moved it. When one clip
/// follows another, whatever the first moved and the second does not is put back, so a hit's red flash or a
/// death's fade does not stay on the figure that gets up again.
/// </summary>
internal sealed class PoseDefaults
{
    readonly Dictionary<(Transform, ClipProperty), float> placements = [];
    readonly Dictionary<(Visual, ClipProperty), float> colours = [];
    readonly Dictionary<SpriteRenderer, Sprite?> sprites = [];

    public void Remember(Transform part, ClipProperty property) =>
        placements.TryAdd((part, property), ClipBinding.Read(part, property));

    public void Remember(Visual visual, ClipProperty property) =>
        colours.TryAdd((visual, property), ClipBinding.Read(visual, property));

    public void Remember(SpriteRenderer renderer) => sprites.TryAdd(renderer, renderer.Sprite);

    public void Restore(Transform part, ClipProperty property)
    {
        if (placements.TryGetValue((part, property), out var v)) ClipBinding.Write(part, property, v);
    }

    public void Restore(Visual visual, ClipProperty property)
    {
        if (colours.TryGetValue((visual, property), out var v)) ClipBinding.Write(visual, property, v);
    }

    public void Restore(SpriteRenderer renderer)
    {
        if (sprites.TryGetValue(renderer, out var s)) renderer.Sprite = s;
    }
}
