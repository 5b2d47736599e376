/*
 * Checks tilemaps from the choice of a sprite, through objects built in cells and rectangles made
 * for physics, to painting in blocks of 8 × 8 cells. The tests set tiles on a Tilemap made by Map
 * and then read the outcome from GetTileData, from physics queries and a scanned path grid, or
 * from the pixels of a bitmap. Flat sprites have one colour and a name, so a pixel or a name tells
 * which tile was chosen. Painting tests call TilemapVisual.Draw on their own canvas and need no
 * frame.
 */
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Cloudstep.Platform.Paths;
using Cloudstep.Platform.Tiles;
using Cloudstep.Tests.Platform.Physics;
using SkiaSharp;
using Xunit;

namespace Cloudstep.Tests.Platform.Tiles;

public sealed class TilemapTests : IDisposable
{
    static readonly Flat Lone = new("lone", SKColors.Red), End = new("end", SKColors.Blue), Inner = new("inner", SKColors.Green);
    /// <summary>
    /// Three variants for a single rule, told apart by name.
    /// </summary>
    static readonly Flat[] Grass = [new("g1", SKColors.Olive), new("g2", SKColors.Lime), new("g3", SKColors.Teal)];
    readonly World world = new();

    public void Dispose() => world.Dispose();

    static Tilemap Map(string name = "map") => new SceneObject(name).AddComponent<Tilemap>();

    // A path tile: alone it is a dot, with a neighbour on one side only an end, with both sides a middle piece.
    static RuleTile PathTile() => new()
    {
        Sprite = Lone,
        Rules =
        {
            new TileRule("??? =·= ???", Inner),
            new TileRule("??? =·! ???", End),
            new TileRule("??? !·= ???", End),
        },
    };

    [Theory]
    [InlineData(new[] { 0 }, 0, "lone")]
    [InlineData(new[] { 0, 1 }, 0, "end")]
    [InlineData(new[] { 0, 1, 2 }, 1, "inner")]
    [InlineData(new[] { 0, 1, 2 }, 2, "end")]
    [InlineData(new[] { 0, 2 }, 2, "lone")]
    public void A_rule_tile_picks_its_sprite_by_its_neighbours(int[] filled, int asked, string sprite)
    {
        var map = Map();
        // In the middle group of a pattern, the signs beside the dot stand for the neighbours left
        // and right: = wants the same tile, ! wants anything else and ? takes either. With cells 0
        // and 2 filled, cell 2 has no equal neighbour, no rule matches, and the tile's own sprite
        // remains.
        var tile = PathTile();
        foreach (var x in filled) map.SetTile(new Cell(x, 0), tile);
        map.SetTile(new Cell(asked, 1), new Tile()); // another tile above changes nothing: only the same tile counts
        Assert.Equal(sprite, map.GetTileData(new Cell(asked, 0)).Sprite?.Name);
    }

    [Fact]
    public void A_cell_is_worked_out_again_when_a_neighbour_changes_and_variants_stay_with_their_cells()
    {
        var map = Map();
        var tile = PathTile();
        map.SetTile(new Cell(0, 0), tile);
        // Reading the cell before its neighbour changes matters: a result kept from this read
        // would show up as a stale "lone" below.
        Assert.Equal("lone", map.GetTileData(new Cell(0, 0)).Sprite?.Name);
        map.SetTile(new Cell(-1, 0), tile); // in the next block to the left
        Assert.Equal("end", map.GetTileData(new Cell(0, 0)).Sprite?.Name);

        // The pattern accepts any surroundings, so the one rule holds in every cell and only the
        // choice among its three sprites is left.
        var field = new RuleTile { Rules = { new TileRule("??? ?·? ???", Grass) } };
        for (var x = 0; x < 10; x++)
            for (var y = 0; y < 10; y++) map.SetTile(new Cell(x, y + 5), field);
        // The cells are read row by row: i = 37 is cell (7, 8).
        var picks = Enumerable.Range(0, 100).Select(i => map.GetTileData(new Cell(i % 10, i / 10 + 5)).Sprite!.Name).ToList();
        Assert.Equal(3, picks.Distinct().Count());
        // A second map with the same cells must repeat every pick, so the choice cannot hang on
        // the map object or on a running random state.
        var again = Map("again");
        for (var x = 0; x < 10; x++)
            for (var y = 0; y < 10; y++) again.SetTile(new Cell(x, y + 5), field);
        Assert.Equal(picks, Enumerable.Range(0, 100).Select(i => again.GetTileData(new Cell(i % 10, i / 10 + 5)).Sprite!.Name));
    }

    // A game tile that decides by the cell which of its templates to build there.
    sealed class Scatter(Template[] templates) : Tile
    {
        /// <summary>
        /// The base call fills in the tile's usual data first, and only the object is then
        /// replaced. Abs keeps the index from going negative left of the origin, as % keeps the
        /// sign: X = -3 with two templates gives 1.
        /// </summary>
        public override void GetTileData(Cell cell, Tilemap map, ref TileData data)
        {
            base.GetTileData(cell, map, ref data);
            data.Object = templates[Math.Abs(cell.X) % templates.Length];
        }
    }

    [Fact]
    public void A_game_tile_builds_its_object_in_the_cell_and_the_object_goes_with_the_tile()
    {
        var rock = new Template("Rock", () => new SceneObject());
        var bush = new Template("Bush", () => new SceneObject());
        var map = Map();
        map.Owner.Transform.Position = new Vector3(10, 0, 0);
        var scatter = new Scatter([rock, bush]);
        map.SetTile(new Cell(1, 2), scatter);
        // Column 1 picks the second template, and the built object carries the template's name
        // with "(Clone)" added.
        var made = map.Owner.FindChild("Bush(Clone)");
        Assert.Same(map.Owner, made?.Parent);
        // The object stands in the middle of its cell, offset by the map: 10 + 1.5 and 2.5.
        Assert.Equal(new Vector3(11.5f, 2.5f, 0), made!.Transform.Position);

        map.SetTile(new Cell(1, 2), null);
        // The object has to be gone after one frame; the test does not ask for it sooner.
        world.Steps(1);
        Assert.True(made.IsDestroyed);
        Assert.False(map.HasTile(new Cell(1, 2)));
    }

    [Fact]
    public void Solid_cells_become_few_rectangles_that_queries_see_at_once()
    {
        var map = Map();
        var wall = new Tile { Collider = TileColliderKind.Cell };
        // A 4 × 3 block with a one-cell tail: two rectangles.
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 3; y++) map.SetTile(new Cell(x, y), wall);
        map.SetTile(new Cell(4, 0), wall);
        map.SetTile(new Cell(0, 5), new Tile()); // no collider
        // The collider is added after the tiles, so it must pick up cells that are already set.
        var collider = map.Owner.AddComponent<TilemapCollider>();
        Assert.Equal(2, collider.RectangleCount);
        // The first point is in the tail, the second just above it, and the third in the tile
        // without a collider.
        Assert.NotNull(world.Physics.OverlapPoint(new Vector2(4.5f, 0.5f)));
        Assert.Null(world.Physics.OverlapPoint(new Vector2(4.5f, 1.5f)));
        Assert.Null(world.Physics.OverlapPoint(new Vector2(0.5f, 5.5f)));

        map.SetTile(new Cell(1, 1), null); // a hole in the block
        Assert.Null(world.Physics.OverlapPoint(new Vector2(1.5f, 1.5f)));
        Assert.NotNull(world.Physics.OverlapPoint(new Vector2(2.5f, 1.5f)));
        // Four rectangles can cover what is left: the bottom row with its tail, one cell left of
        // the hole, two cells right of it, and the top row.
        Assert.Equal(4, collider.RectangleCount);

        // A path grid scanned over the same walls: nodes on the cell centres of x 0..5, y 0..2.
        var graph = new GridGraph(new Vector2(3, 1.5f), 6, 3) { ObstacleDiameter = 0.85f };
        // The probe's radius of 0.425 is less than the half cell between a centre and its cell's
        // edge, so a wall blocks its own node but not the one next to it.
        graph.Scan(world.Physics);
        // Rows are reversed to read from the top down. The hole at (1, 1) is the dot in the middle
        // row, and the tail fills x = 4 in the bottom one.
        Assert.Equal("####..|#.##..|#####.", string.Join("|", Enumerable.Range(0, 3).Reverse().Select(y =>
            new string([.. Enumerable.Range(0, 6).Select(x => graph.IsWalkable(graph.Index(x, y)) ? '.' : '#')]))));
    }

    [Fact]
    public void The_painter_paints_only_the_blocks_in_view_and_again_only_what_changed()
    {
        var map = Map();
        var floor = new Tile { Sprite = Lone };
        for (var x = -16; x < 16; x++)
            for (var y = -16; y < 16; y++) map.SetTile(new Cell(x, y), floor);
        map.SetTile(new Cell(2, 3), new Tile { Sprite = Inner, Color = new SKColor(255, 255, 255, 255) });
        var visual = map.Owner.AddComponent<TilemapVisual>();

        // 10 pixels a unit, looking at x in [0, 12) and y in [0, 6): y up, so the top row of pixels is y = 6.
        using var bitmap = new SKBitmap(120, 60);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(10);
        canvas.Translate(0, 6);
        visual.Draw(canvas, default);
        Assert.Equal(2, visual.BlocksDrawn); // blocks (0, 0) and (1, 0) of 8 cells
        Assert.Equal(2, visual.BlockPaints);
        // The centre of cell (2, 3) is (2.5, 3.5), which lies 25 pixels from the left and 35 up
        // from the bottom. The next pixel is the centre of cell (9, 0), in the second block.
        Assert.Equal(SKColors.Green, bitmap.GetPixel(25, 60 - 35));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(95, 55));

        visual.Draw(canvas, default);
        // BlockPaints is a running total, so an unchanged number means that the second draw
        // painted no block anew.
        Assert.Equal(2, visual.BlockPaints);
        // This cell and its neighbours at x 8 to 10 lie right of the first block, which ends at x
        // = 7, so just one visible block is painted again.
        map.SetTile(new Cell(9, 0), new Tile { Sprite = End });
        visual.Draw(canvas, default);
        Assert.Equal(3, visual.BlockPaints);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(95, 55));
    }

    [Fact]
    public void Blocks_at_a_whole_scale_land_on_whole_pixels_without_seams_wherever_the_view_stands()
    {
        var map = Map();
        var floor = new Tile { Sprite = Lone };
        for (var x = 0; x < 16; x++)
            for (var y = 0; y < 8; y++) map.SetTile(new Cell(x, y), floor);
        var visual = map.Owner.AddComponent<TilemapVisual>();

        // The view stands between pixels, as a following camera mostly does; the row crosses the blocks' edge at x 8.
        foreach (var shift in new[] { 0f, 0.3f, 0.5f, 0.8f })
        {
            using var bitmap = new SKBitmap(160, 40);
            using var canvas = new SKCanvas(bitmap);
            // Against black, a gap or a half-covered pixel between the blocks would no longer be
            // pure red.
            canvas.Clear(SKColors.Black);
            // Coming before the scale, this shift is in pixels, not in units.
            canvas.Translate(-shift, 0.4f);
            canvas.Scale(10);
            canvas.Translate(0, 8);
            visual.Draw(canvas, default);
            Assert.Equal(2, visual.BlocksDrawn);
            // The outermost columns are left out, because a shifted view can uncover part of them:
            // at 0.8 the map ends at pixel 159.2.
            for (var px = 1; px < 159; px++) Assert.Equal(SKColors.Red, bitmap.GetPixel(px, 20));
        }
    }
    [Fact]
    public void A_scattered_layer_paints_only_its_drawn_pieces_each_pixel_once()
    {
        var map = Map();
        // Half-covering cells show a second blend wherever pieces overlap; a small mark shows a piece out of place.
        var veil = new Tile { Sprite = new Flat("veil", new SKColor(0, 0, 255, 128)) };
        // A run of three, a gap, and a single cell; with the tiles in the row above, the drawn
        // cells form separate pieces within one block.
        foreach (var x in new[] { 0, 1, 2, 5 }) map.SetTile(new Cell(x, 0), veil);
        map.SetTile(new Cell(0, 1), veil);
        map.SetTile(new Cell(3, 1), new Tile { Sprite = new Mark() });
        var visual = map.Owner.AddComponent<TilemapVisual>();

        using var bitmap = new SKBitmap(80, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(10);
        canvas.Translate(0, 2);
        visual.Draw(canvas, default);

        // Cell (0, 0) gives the colour of one veil over white. A pixel painted twice would be a
        // deeper blue and fail the comparison.
        var veiled = bitmap.GetPixel(5, 15);
        Assert.NotEqual(SKColors.White, veiled);
        // These lie in cells (1, 0), (2, 0) at its last pixel column, (5, 0) and (0, 1).
        foreach (var (x, y) in new[] { (15, 15), (29, 15), (55, 15), (5, 5) }) Assert.Equal(veiled, bitmap.GetPixel(x, y));
        // The first four lie in empty cells. The last two are in the mark's own cell but outside
        // its square, so they would turn red if it were misplaced or stretched.
        foreach (var (x, y) in new[] { (35, 15), (45, 15), (65, 15), (15, 5), (31, 1), (38, 8) }) Assert.Equal(SKColors.White, bitmap.GetPixel(x, y));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(35, 5));
    }

    // A sprite that draws a small square in the middle of its cell only.
    sealed class Mark() : Sprite("mark", new Vector2(32, 32), new Vector2(0.5f, 0.5f))
    {
        public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint = null)
        {
            using var fill = new SKPaint { Color = SKColors.Red };
            // An empty rectangle at the centre grows by a quarter of the cell on each side: in a
            // 10-pixel cell, the square runs from 2.5 to 7.5.
            canvas.DrawRect(SKRect.Inflate(new SKRect(dest.MidX, dest.MidY, dest.MidX, dest.MidY), dest.Width / 4, dest.Height / 4), fill);
        }
    }
}
