using System.Numerics;

namespace Cloudstep.Game;

/// <summary>Two components as a layout record stores them: an object with x and y.</summary>
public struct GuideVec2
{
    public float x, y;

    public GuideVec2(float x, float y) => (this.x, this.y) = (x, y);
    public GuideVec2(Vector2 v) : this(v.X, v.Y) { }
    public readonly Vector2 ToVector() => new(x, y);
}

/// <summary>Three components as a layout record stores them: an object with x, y and z.</summary>
public struct GuideVec3
{
    public float x, y, z;

    public GuideVec3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);
    public GuideVec3(Vector3 v) : this(v.X, v.Y, v.Z) { }
    public readonly Vector3 ToVector() => new(x, y, z);
}
