namespace Cloudstep.Platform.Animation;

/// <summary>What a curve of a clip drives on its part.</summary>
public enum ClipProperty
{
    PositionX,
    PositionY,
    /// <summary>Turn about z in degrees.</summary>
    Rotation,
    ScaleX,
    ScaleY,
    /// <summary>Colour channels of the part's tint, 0 to 1.</summary>
    ColorR,
    ColorG,
    ColorB,
    Alpha,
}
