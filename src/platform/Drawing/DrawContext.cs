namespace Cloudstep.Platform.Drawing;

/// <summary>What a visual may need to know while painting.</summary>
public readonly struct DrawContext(float pixelsPerUnit, double realTime, double gameTime)
{
    /// <summary>Device pixels per local unit at the top of the draw (for choosing a picture's resolution).</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public double RealTime { get; } = realTime;
    public double GameTime { get; } = gameTime;
}
