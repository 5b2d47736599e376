namespace Cloudstep.Platform.Drawing;

/// <summary>What a visual may need to know while painting.</summary>
public readonly struct DrawContext(double realTime, double gameTime)
{
    public double RealTime { get; } = realTime;
    public double GameTime { get; } = gameTime;
}
