using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Platform.Tiles;

/// <summary>How a tile collides: not at all, or as its whole cell.</summary>
public enum TileColliderKind
{
    None,
    Cell,
}

/// <summary>What one cell shows and does, as its tile decides for that cell.</summary>
public struct TileData
{
    public Sprite? Sprite;
    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Color;
    public TileColliderKind Collider;
    /// <summary>A template built in the cell's centre, as a child of the map, when the tile is set.</summary>
    public Template? Object;
}
