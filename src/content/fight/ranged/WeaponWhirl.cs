using System.Numerics;
using System.Runtime.CompilerServices;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Effects;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Ranged;

/// <summary>
/// A thrown weapon whirls about its own middle and leaves a streak while it flies, out and home; in its holder's
/// hand or lying on the ground it is still.
/// </summary>
public sealed class WeaponWhirl : Component
{
    /// <summary>Degrees a second: a couple of turns over a throw.</summary>
    public float Rate = 900;
    public SceneObject? Holder;
    public SceneObject? Held;
    public Platform.Transform? Turning;
    public TrailRenderer? Streak;

    float angle;

    /// <summary>True while the weapon flies: out of its holder's hand and not lying on the ground.</summary>
    public bool IsWhirling => Holder is not null && Owner.Parent != Holder && Held is { ActiveSelf: true };

    protected override void OnFrame()
    {
        var whirling = IsWhirling;
        angle = whirling ? (angle + Rate * Runtime.Time.Delta) % 360 : 0;
        if (Turning is not null) Turning.LocalEuler = new Vector3(0, 0, angle);
        if (Streak is null || Streak.Emitting == whirling) return;
        Streak.Emitting = whirling;
        if (!whirling) Streak.Clear();
    }

    static readonly ConditionalWeakTable<Sprite, StrongBox<Vector2>> middles = new();
    // A quarter of the picture's own resolution finds its middle closely enough.
    const float FindScale = 0.25f;
    const byte Ink = 24;

    /// <summary>
    /// Where the drawn part of a part's picture has its middle, from the part's pivot, in world units for a picture
    /// drawn <paramref name="size"/> large; the pivot itself when the picture cannot be read.
    /// </summary>
    public static Vector2 MiddleOf(Sprite sprite, Vector2 size) => middles.GetValue(sprite, s => new StrongBox<Vector2>(Find(s, size))).Value;

    static Vector2 Find(Sprite sprite, Vector2 size)
    {
        if (sprite is not SvgSprite svg || svg.Picture.ImageAt(FindScale) is not { } painted || painted.Area.IsEmpty) return Vector2.Zero;
        using var bitmap = SKBitmap.FromImage(painted.Image);
        int left = bitmap.Width, right = -1, top = bitmap.Height, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < Ink) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        if (right < 0) return Vector2.Zero;
        // Shares of the picture, x to the right and y up, as the pivot is given.
        // The image is the drawn part of the whole picture, which lies at its area.
        var (offset, whole) = (painted.Area.Location, painted.Whole);
        var middle = new Vector2((2 * offset.X + left + right + 1) / 2f / whole.Width, 1 - (2 * offset.Y + top + bottom + 1) / 2f / whole.Height);
        return (middle - sprite.Pivot) * size;
    }
}
