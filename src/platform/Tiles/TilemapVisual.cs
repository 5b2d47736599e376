using Cloudstep.Platform.Drawing;
using SkiaSharp;

namespace Cloudstep.Platform.Tiles;

/// <summary>
/// Paints the <see cref="Tilemap"/> on its object. Each block of cells is painted once into an image at the
/// display's scale and kept until a cell of it changes or the scale does; a frame paints only the blocks the
/// canvas can show, and of each only its drawn pieces, and blocks out of sight for a while are let go.
/// </summary>
public sealed class TilemapVisual : Visual
{
    // Whole pixels per unit keep every cell edge on a pixel edge inside a block, so tiles meet without seams.
    const int MaxPixelsPerUnit = 256;
    // Frames a block may stay out of sight before its image is dropped.
    const int KeepFrames = 120;

    sealed class Painted
    {
        public SKImage? Image;
        public BlockPieces? Pieces;
        public long Version = -1;
        public int PixelsPerUnit;
        public long LastDrawn;
    }

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest, SKMipmapMode.None);
    // How near the display's scale must be to the blocks' own pixels for them to be copied pixel on pixel.
    const float PixelMatch = 1e-3f;

    readonly Dictionary<Cell, Painted> painted = [];
    readonly List<Cell> stale = [];
    readonly SKPaint blockPaint = new() { IsAntialias = false };
    readonly SKPaint cellPaint = new() { IsAntialias = false };
    Tilemap? map;
    SKColor filtered = SKColors.White;
    long frame;

    /// <summary>How many block images have been painted (each change or new scale paints a block again).</summary>
    public int BlockPaints { get; private set; }

    /// <summary>How many blocks the last draw showed.</summary>
    public int BlocksDrawn { get; private set; }

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        frame++;
        BlocksDrawn = 0;
        map ??= GetComponent<Tilemap>();
        if (map is null || map.TileCount == 0 || Tint.Alpha == 0) return;
        var m = canvas.TotalMatrix;
        var scale = MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
        var ppu = Math.Clamp((int)MathF.Ceiling(scale - 1e-3f), 1, MaxPixelsPerUnit);

        // The canvas is y down: local point (x, y) of the map is canvas point (x, -y).
        // Skia widens the local clip by a device pixel for antialiasing; that pixel shows nothing of the next block.
        var clip = canvas.LocalClipBounds;
        clip.Inflate(-1 / scale, -1 / scale);
        var cells = map.CellBounds;
        var size = TileChunk.Size;
        int x0 = Math.Max(Floor(clip.Left), cells.Min.X), x1 = Math.Min(Floor(clip.Right), cells.Max.X);
        int y0 = Math.Max(Floor(-clip.Bottom), cells.Min.Y), y1 = Math.Min(Floor(-clip.Top), cells.Max.Y);
        if (x0 > x1 || y0 > y1) return;
        var from = TileChunk.ChunkOf(new Cell(x0, y0));
        var to = TileChunk.ChunkOf(new Cell(x1, y1));

        if (Tint != filtered)
        {
            blockPaint.ColorFilter?.Dispose();
            blockPaint.ColorFilter = Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
            filtered = Tint;
        }
        // At a whole number of pixels a unit, upright, the blocks are copied onto whole pixels: a filtered blend
        // of every pixel of the ground each frame would cost far more and show the same picture.
        var exact = m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0
            && MathF.Abs(m.ScaleX - ppu) < PixelMatch && MathF.Abs(m.ScaleY - ppu) < PixelMatch;
        if (exact)
        {
            canvas.Save();
            canvas.ResetMatrix();
        }
        for (var cy = from.Y; cy <= to.Y; cy++)
            for (var cx = from.X; cx <= to.X; cx++)
            {
                var key = new Cell(cx, cy);
                if (!map.Chunks.TryGetValue(key, out var chunk) || chunk.Count == 0) continue;
                var block = Block(key, chunk, ppu);
                if (block.Image is null || block.Pieces is not { Sources.Length: > 0 } pieces) continue;
                var left = cx * size;
                var top = -(cy + 1) * size;
                if (exact) pieces.Place(MathF.Round(m.TransX + m.ScaleX * left), MathF.Round(m.TransY + m.ScaleY * top), 1);
                else pieces.Place(left, top, 1f / ppu);
                canvas.DrawAtlas(block.Image, pieces.Sources, pieces.Places, exact ? Exact : Smooth, blockPaint);
                BlocksDrawn++;
            }
        if (exact) canvas.Restore();
        Forget();
    }

    static int Floor(float v) => (int)MathF.Floor(v);

    Painted Block(Cell key, TileChunk chunk, int ppu)
    {
        if (!painted.TryGetValue(key, out var entry)) painted[key] = entry = new Painted();
        entry.LastDrawn = frame;
        if (entry.Image is not null && entry.Version == chunk.Version && entry.PixelsPerUnit == ppu) return entry;
        entry.Image?.Dispose();
        entry.Image = PaintBlock(key, ppu);
        entry.Pieces = entry.Image is null ? null : BlockPieces.Of(entry.Image, TileChunk.Size, ppu);
        entry.Version = chunk.Version;
        entry.PixelsPerUnit = ppu;
        BlockPaints++;
        return entry;
    }

    SKImage? PaintBlock(Cell key, int ppu)
    {
        var size = TileChunk.Size;
        using var surface = SKSurface.Create(new SKImageInfo(size * ppu, size * ppu, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null) return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(ppu);
        for (var i = 0; i < size * size; i++)
        {
            var cell = new Cell(key.X * size + i % size, key.Y * size + i / size);
            var data = map!.GetTileData(cell);
            if (data.Sprite is null || data.Color.Alpha == 0) continue;
            var lx = i % size;
            var ly = i / size;
            var dest = new SKRect(lx, size - ly - 1, lx + 1, size - ly);
            if (data.Color == SKColors.White)
            {
                data.Sprite.Draw(canvas, dest);
                continue;
            }
            cellPaint.ColorFilter?.Dispose();
            cellPaint.ColorFilter = SKColorFilter.CreateBlendMode(data.Color, SKBlendMode.Modulate);
            data.Sprite.Draw(canvas, dest, cellPaint);
        }
        return surface.Snapshot();
    }

    void Forget()
    {
        stale.Clear();
        foreach (var (key, entry) in painted)
            if (frame - entry.LastDrawn > KeepFrames || !map!.Chunks.ContainsKey(key)) stale.Add(key);
        foreach (var key in stale)
        {
            painted[key].Image?.Dispose();
            painted.Remove(key);
        }
    }

    protected internal override void OnDestroy()
    {
        foreach (var entry in painted.Values) entry.Image?.Dispose();
        painted.Clear();
        blockPaint.ColorFilter?.Dispose();
        blockPaint.Dispose();
        cellPaint.ColorFilter?.Dispose();
        cellPaint.Dispose();
    }
}
