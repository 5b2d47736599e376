using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.Effects;

/// <summary>A visual that may paint through a shared <see cref="Effects.Material"/>.</summary>
public abstract class Renderer : Visual
{
    public Material? Material { get; set; }

    /// <summary>The tint after the material's colour and opacity.</summary>
    public SKColor PaintColor => Material?.Apply(Tint) ?? Tint;

    protected SKBlendMode BlendMode => Material?.Additive == true ? SKBlendMode.Plus : SKBlendMode.SrcOver;
}
