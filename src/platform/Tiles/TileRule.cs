using Cloudstep.Platform.Assets;

namespace Cloudstep.Platform.Tiles;

/// <summary>What a rule asks of one neighbour.</summary>
public enum NeighbourTest
{
    Any,
    /// <summary>The neighbour holds the same tile.</summary>
    Same,
    /// <summary>The neighbour holds another tile or none.</summary>
    Other,
}

/// <summary>
/// One rule of a <see cref="RuleTile"/>: a test for each of the 8 neighbours and the sprites to pick from when all
/// pass. Written as three rows from the top, e.g. "?=? =·= ?!?": '=' same tile, '!' not the same, '?' anything;
/// the middle of the middle row is the cell itself and is not read.
/// </summary>
public sealed class TileRule
{
    // The neighbours in the order of the pattern: top row left to right, middle left and right, bottom row.
    internal static readonly Cell[] Offsets = [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    public TileRule(string pattern, params Sprite[] sprites)
    {
        var rows = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length != 3 || rows.Any(r => r.Length != 3))
            throw new FormatException($"A tile rule is three rows of three marks, not \"{pattern}\".");
        ArgumentOutOfRangeException.ThrowIfZero(sprites.Length);
        var marks = rows[0] + rows[1][0] + rows[1][2] + rows[2];
        Tests = [.. marks.Select(Parse)];
        Sprites = sprites;
    }

    public IReadOnlyList<NeighbourTest> Tests { get; }

    /// <summary>The variants; a cell takes one by its position, so it keeps it however often it is drawn.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public bool Matches(Cell cell, Tilemap map, Tile self)
    {
        for (var i = 0; i < Offsets.Length; i++)
        {
            var same = map.GetTile(cell + Offsets[i]) == self;
            if (Tests[i] == NeighbourTest.Same && !same || Tests[i] == NeighbourTest.Other && same) return false;
        }
        return true;
    }

    static NeighbourTest Parse(char mark) => mark switch
    {
        '=' => NeighbourTest.Same,
        '!' => NeighbourTest.Other,
        '?' => NeighbourTest.Any,
        _ => throw new FormatException($"'{mark}' is not a tile rule mark ('=', '!' or '?')."),
    };
}
