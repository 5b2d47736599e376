using System.Numerics;

namespace Cloudstep.Content.Fight.Enemies;

/// <summary>
/// One key of a figure's motion: each part's turn, shift and scale against what it hangs from, and the tint of
/// the whole figure. Parts not named stay at rest.
/// </summary>
public sealed class Pose
{
    internal readonly Dictionary<string, (float rot, Vector2 shift, Vector2 scale)> Parts = [];

    public static Pose Rest => new();

    /// <summary>The tint of the whole figure, 0 to 1 a channel.</summary>
    public (float r, float g, float b, float a) Tint { get; private set; } = (1, 1, 1, 1);

    public Pose Rot(string part, float degrees) => Set(part, p => p with { rot = p.rot + degrees });

    public Pose Move(string part, float x, float y) => Set(part, p => p with { shift = p.shift + new Vector2(x, y) });

    public Pose Scale(string part, float x, float y) => Set(part, p => p with { scale = p.scale * new Vector2(x, y) });

    public Pose Color(float r, float g, float b, float a = 1)
    {
        Tint = (r, g, b, a);
        return this;
    }

    public Pose Fade(float alpha) => Color(Tint.r, Tint.g, Tint.b, alpha);

    internal (float rot, Vector2 shift, Vector2 scale) Of(string part) =>
        Parts.TryGetValue(part, out var p) ? p : (0, Vector2.Zero, Vector2.One);

    Pose Set(string part, Func<(float rot, Vector2 shift, Vector2 scale), (float rot, Vector2 shift, Vector2 scale)> change)
    {
        Parts[part] = change(Of(part));
        return this;
    }
}
