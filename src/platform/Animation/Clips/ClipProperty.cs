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
    /// <summary>Colour channels of the tint, 0 to 1, of the part and every part below it.</summary>
    ColorR,
    ColorG,
    ColorB,
    Alpha,
}
