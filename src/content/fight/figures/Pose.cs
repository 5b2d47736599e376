using System.Numerics;

namespace Cloudstep.Content.Fight;

/// <summary>
/// One moment of a figure: each part's turn against the part it hangs from (degrees, positive turns a part hanging
/// down forward and up for a figure that faces right), the whole figure's shift in picture pixels, extra shifts of
/// single parts and the figure's colour. Parts not named stay at rest.
/// </summary>
public sealed class Pose
{
    public Dictionary<string, float> Turns { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Vector2> Shifts { get; } = new(StringComparer.Ordinal);
    public Vector2 Offset { get; set; }
    /// <summary>Red, green, blue and alpha multipliers of the whole figure.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    public static Pose Rest => new();

    public Pose Turn(string part, float degrees)
    {
        Turns[part] = degrees;
        return this;
    }

    public Pose Shift(string part, float x, float y)
    {
        Shifts[part] = new Vector2(x, y);
        return this;
    }

    public Pose Move(float x, float y)
    {
        Offset = new Vector2(x, y);
        return this;
    }

    public Pose Tint(float r, float g, float b, float a = 1)
    {
        Color = new Vector4(r, g, b, a);
        return this;
    }

    public float TurnOf(string part) => Turns.GetValueOrDefault(part);
}
