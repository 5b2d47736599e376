using System.Text.Json;
using SkiaSharp;
using Svg.Skia;
using Xunit;

namespace Cloudstep.Tests.Content;

/// <summary>
/// Every sprite name the data can ask of the item and skill atlases has a picture, and every
/// picture in them loads and paints. A renamed Image in a table or a new skill line without
/// art fails here instead of showing an empty slot in the game.
/// </summary>
public sealed class IconAtlasTests
{
    const int IconSize = 128;

    // Below this share of opaque pixels a picture is as good as blank (a slim sword covers about a tenth).
    const double MinInkedShare = 0.05;

    // The content files travel with the build output, at its root or under content/.
    static readonly string Content = new[] { Path.Combine(AppContext.BaseDirectory, "content"), AppContext.BaseDirectory }
        .First(dir => Directory.Exists(Path.Combine(dir, "tables")));
    static readonly string ItemAtlas = Path.Combine(Content, "art", "atlases", "ItemAll");
    static readonly string SkillAtlas = Path.Combine(Content, "art", "atlases", "SkillAll");

    static readonly string[] ItemTables =
        ["Item_Equipments.json", "item_LingBao.json", "item_DanYao.json", "Item_goods.json"];

    // Generated heart and secret books carry these as their Image, both as items and as learned skills.
    static readonly string[] HeartAndSecret = ["Heart", "Secret"];

    // The treasure pane's lock button.
    static readonly string[] LockMarks = ["Lock", "UnLock"];

    static IEnumerable<string> TableImages() =>
        ItemTables.SelectMany(table =>
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "tables", table)));
            return doc.RootElement.EnumerateArray().Select(row => row.GetProperty("Image").GetString() ?? "").ToList();
        });

    /// <summary>Sub-kind names (the generated books' Image) and skill icon keys of the skill source.</summary>
    static (List<string> SubKinds, List<string> Icons) SkillSource()
    {
        var subKinds = new List<string>();
        var icons = new List<string>();
        foreach (var line in File.ReadAllText(Path.Combine(Content, "texts", "All_Skill.txt")).Split('\n'))
        {
            var pieces = line.TrimEnd('\r').Split(';');
            if (pieces.Length != 2)
                continue;
            subKinds.Add(pieces[0]);
            foreach (var group in pieces[1].Split('|'))
            {
                var parts = group.Split(':');
                if (parts.Length != 2)
                    continue;
                foreach (var entry in parts[1].Split('-'))
                {
                    var at = entry.IndexOf('@');
                    var q = entry.IndexOf('?');
                    Assert.True(at > 0 && q > at, $"entry without icon key: '{entry}'");
                    icons.Add(entry[(at + 1)..q]);
                }
            }
        }
        return (subKinds, icons);
    }

    static IEnumerable<string> Missing(string atlas, IEnumerable<string> names) =>
        names.Distinct().Where(n => !File.Exists(Path.Combine(atlas, n + ".svg"))).Order();

    [Fact]
    public void EveryNameTheDataAsksForHasAPicture()
    {
        var (subKinds, icons) = SkillSource();
        Assert.NotEmpty(subKinds);
        Assert.NotEmpty(icons);

        var items = TableImages().Concat(subKinds).Concat(HeartAndSecret).Concat(LockMarks);
        Assert.Empty(Missing(ItemAtlas, items));
        Assert.Empty(Missing(SkillAtlas, icons.Concat(HeartAndSecret)));
    }

    [Fact]
    public void EveryTableItemHasItsOwnImage()
    {
        // One picture per item: a shared name would make two different things look alike in the bag.
        var shared = TableImages().GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(shared);
    }

    [Theory]
    [InlineData("ItemAll")]
    [InlineData("SkillAll")]
    public void EveryPictureLoadsAsASquareIconAndPaints(string atlas)
    {
        var files = Directory.GetFiles(Path.Combine(Content, "art", "atlases", atlas), "*.svg");
        Assert.NotEmpty(files);
        var faults = new List<string>();
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        foreach (var file in files)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file);
            var name = Path.GetFileName(file);
            if (picture is null)
            {
                faults.Add(name + ": does not load");
                continue;
            }
            if (picture.CullRect.Width != IconSize || picture.CullRect.Height != IconSize)
                faults.Add($"{name}: {picture.CullRect.Width}x{picture.CullRect.Height}, not {IconSize} square");
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
            canvas.Flush();
            if (InkedShare(bitmap) < MinInkedShare)
                faults.Add(name + ": paints almost nothing");
            if (TouchesEdge(bitmap))
                faults.Add(name + ": runs off its square and will be clipped");
        }
        Assert.Empty(faults);
    }

    // Soft glows may fade out at the border; anything this opaque there is a cut-off shape.
    static bool TouchesEdge(SKBitmap bitmap)
    {
        const byte OpaqueEnough = 90;
        var last = IconSize - 1;
        for (var i = 0; i < IconSize; i++)
        {
            if (bitmap.GetPixel(i, 0).Alpha > OpaqueEnough || bitmap.GetPixel(i, last).Alpha > OpaqueEnough
                || bitmap.GetPixel(0, i).Alpha > OpaqueEnough || bitmap.GetPixel(last, i).Alpha > OpaqueEnough)
                return true;
        }
        return false;
    }

    static double InkedShare(SKBitmap bitmap)
    {
        var inked = 0;
        var pixels = bitmap.Pixels;
        foreach (var p in pixels)
        {
            if (p.Alpha > 128)
                inked++;
        }
        return (double)inked / pixels.Length;
    }
}
