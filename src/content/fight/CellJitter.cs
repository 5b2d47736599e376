using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;

namespace Cloudstep.Content.Fight;

/// <summary>
/// Nudges and perhaps mirrors a barrier's picture by its place, so neighbouring barriers do not line up on the
/// cell grid; the same place always looks the same.
/// </summary>
public sealed class CellJitter : Component
{
    const float Reach = 0.22f;

    protected override void OnStart()
    {
        var p = Transform.Position;
        var h = Hash((int)MathF.Floor(p.X * 2), (int)MathF.Floor(p.Y * 2));
        var dx = ((h & 0xff) / 255f * 2 - 1) * Reach;
        var dy = (((h >> 8) & 0xff) / 255f * 2 - 1) * Reach * 0.6f;
        foreach (var child in Owner.Children)
        {
            child.Transform.LocalPosition += new Vector3(dx, dy, 0);
            if (child.GetComponent<SpriteRenderer>() is { } art) art.FlipX = (h & 0x10000) != 0;
        }
    }

    static uint Hash(int x, int y)
    {
        var h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return h;
    }
}
