/*
 * Paints the live particles as copies of one image. Draw carries each pool entry from the space it
 * is simulated in to the object's y-down canvas units, adds it to the batch, then submits the
 * batch once. Picture supplies the image, keeping one built from a sprite in spriteImage until a
 * different sprite is drawn.
 */
using System.Numerics;
using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

// Painting: every particle of the pool in one atlas call.
public sealed partial class ParticleSystem
{
    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (count == 0) return;
        var tint = PaintColor;
        if (tint.Alpha == 0) return;
        var image = Picture();
        var source = new SKRect(0, 0, image.Width, image.Height);
        // World-space particles are carried back into the object's units; the canvas is y down.
        var toLocal = Matrix3x2.Identity;
        if (Space == ParticleSpace.World) Matrix3x2.Invert(Transform.WorldMatrix, out toLocal);
        // World sizes are divided by the object's scale, taken from X alone: at scale 2 a 0.3
        // particle becomes 0.15 local units. The floor avoids dividing by zero.
        var scale = Space == ParticleSpace.World ? 1 / MathF.Max(1e-6f, MathF.Abs(Transform.LossyScale.X)) : 1;
        var sizeScale = Sprite is null && Glow ? 1.6f : 1;
        batch.Begin(count, source);
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref pool[i];
            var t = p.NormalizedAge;
            var size = p.Size * scale * sizeScale * (SizeByAge?.Evaluate(t) ?? 1);
            var color = p.StartColor;
            if (ColorByAge is not null) color = Material.Multiply(color, ColorByAge.Evaluate(t));
            color = Material.Multiply(color, tint);
            var at = Space == ParticleSpace.World ? Vector2.Transform(p.Position, toLocal) : p.Position;
            // Flipping y also reverses the sense of rotation, so the angle is negated with it.
            batch.Add(at.X, -at.Y, size, -p.Rotation, color, source);
        }
        paint.BlendMode = Glow ? SKBlendMode.Plus : BlendMode;
        batch.Draw(canvas, image, paint);
    }

    SKImage Picture()
    {
        if (Sprite is null) return ParticleTexture.Dot(Glow);
        if (imagedSprite != Sprite || spriteImage is null)
        {
            spriteImage?.Dispose();
            spriteImage = ParticleTexture.Of(Sprite, SpritePixels);
            imagedSprite = Sprite;
        }
        return spriteImage;
    }
}
