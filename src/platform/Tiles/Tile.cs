using Cloudstep.Platform.Assets;
using SkiaSharp;

namespace Cloudstep.Platform.Tiles;

/// <summary>
/// Something to put in cells: a picture, a colour, a way to collide and perhaps an object. A game class may
/// decide a cell's data itself by overriding <see cref="GetTileData"/>.
/// </summary>
public class Tile
{
    public string Name { get; set; } = "Tile";
    public Sprite? Sprite { get; set; }
    public SKColor Color { get; set; } = SKColors.White;
    public TileColliderKind Collider { get; set; }
    public Template? Object { get; set; }

    /// <summary>Fills the data of <paramref name="cell"/> of <paramref name="map"/>; by default this tile's own settings.</summary>
    public virtual void GetTileData(Cell cell, Tilemap map, ref TileData data)
    {
        data.Sprite = Sprite;
        data.Color = Color;
        data.Collider = Collider;
        data.Object = Object;
    }

    public override string ToString() => Name;
}
