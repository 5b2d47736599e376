using Cloudstep.Content.Kit;
using Cloudstep.Game;
using Cloudstep.Platform.Drawing;
using Cloudstep.Platform.UI;
using SkiaSharp;

namespace Cloudstep.Content.Fight.Player;

/// <summary>
/// The minimap in its frame: every room of the run as a tile on the map's grid and a line for every door between
/// two rooms. The room the player stands in is gold, rooms left behind jade, the End room cinnabar, elite rooms
/// carry a violet rim, the rest are slate.
/// </summary>
public sealed class FightMiniMap : Graphic
{
    static readonly SKColor Slate = new(0x4a, 0x5c, 0x64), SlateEdge = new(0x7f, 0x92, 0x98);
    static readonly SKColor Violet = new(0xa0, 0x7c, 0xd8);
    static readonly SKColor EndFill = new(0xc9, 0x52, 0x3c);
    const float TileShare = 0.62f, MaxTile = 30, LineWidth = 3, Corner = 3;

    public override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (FightRoomGenerator.Instance is not { RoomList.Count: > 0 } generator) return;
        var rooms = generator.RoomList.Where(r => !r.IsDestroyed).ToList();
        float stepX = generator.IntervalLength + generator.xOffset, stepY = generator.IntervalLength + generator.yOffSet;
        var cells = rooms.Select(r => (room: r, x: MathF.Round(r.Transform.Position.X / stepX), y: MathF.Round(r.Transform.Position.Y / stepY))).ToList();
        float minX = cells.Min(c => c.x), maxX = cells.Max(c => c.x), minY = cells.Min(c => c.y), maxY = cells.Max(c => c.y);
        var area = Rect.Rect.ToCanvas();
        var pitch = MathF.Min(area.Width / (maxX - minX + 1), area.Height / (maxY - minY + 1));
        var tile = MathF.Min(pitch * TileShare, MaxTile);
        pitch = MathF.Min(pitch, tile / TileShare);
        var originX = area.MidX - (maxX + minX) / 2 * pitch;
        var originY = area.MidY + (maxY + minY) / 2 * pitch;
        SKPoint At(float x, float y) => new(originX + x * pitch, originY - y * pitch);

        using var line = new SKPaint { IsAntialias = true, Color = Palette.Gold.WithAlpha(200), StrokeWidth = LineWidth, Style = SKPaintStyle.Stroke };
        foreach (var (room, x, y) in cells)
        {
            // Each door is drawn once, from the room on its left or below it.
            if (room.bDoor_Rt) canvas.DrawLine(At(x, y), At(x + 1, y), line);
            if (room.bDoor_Up) canvas.DrawLine(At(x, y), At(x, y + 1), line);
        }
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        foreach (var (room, x, y) in cells)
        {
            var c = At(x, y);
            var box = new SKRect(c.X - tile / 2, c.Y - tile / 2, c.X + tile / 2, c.Y + tile / 2);
            var (face, rim) = room.CurrentState switch
            {
                RoomStateType.RoomStay => (Palette.GoldLight, Palette.Light),
                RoomStateType.RoomPassed => (Palette.Jade, Palette.JadeLight),
                _ when room.RoomTytpe == RoomAttrType.End => (EndFill, Palette.GoldLight),
                _ => (Slate, SlateEdge),
            };
            if (room.RoomTytpe == RoomAttrType.Elite && room.CurrentState != RoomStateType.RoomStay) rim = Violet;
            fill.Color = Palette.Edge;
            canvas.DrawRoundRect(SKRect.Inflate(box, 1.5f, 1.5f), Corner, Corner, fill);
            fill.Color = face;
            canvas.DrawRoundRect(box, Corner, Corner, fill);
            edge.Color = rim;
            canvas.DrawRoundRect(SKRect.Inflate(box, -1, -1), Corner, Corner, edge);
        }
    }
}
