using System.Globalization;
using System.Xml.Linq;
using Xunit;

namespace Cloudstep.Tests.Content;

/// <summary>
/// Every enemy figure is a cut-out the fight can pose: its parts are top-level groups, each with a joint inside the
/// picture and hanging from a part that exists, down to one body; the feet point lies inside the picture; and nothing
/// in it needs a filter, as a figure is painted many times a frame.
/// </summary>
public sealed class EnemyFigureTests
{
    static readonly string Folder = Path.Combine(ContentFiles.Root, "art", "enemies");

    [Fact]
    public void Every_enemy_figure_is_a_cut_out_of_parts_hanging_from_one_body()
    {
        var files = Directory.EnumerateFiles(Folder, "*.svg").Order(StringComparer.Ordinal).ToList();
        Assert.True(files.Count >= 35, $"{files.Count} enemy figures");
        Assert.All(files, file =>
        {
            var name = Path.GetFileName(file);
            Assert.Matches("^[a-z]+(-[a-z]+)*\\.svg$", name);
            var svg = XDocument.Load(file).Root!;
            XNamespace ns = svg.Name.Namespace;
            var (w, h) = (Number((string)svg.Attribute("width")!), Number((string)svg.Attribute("height")!));
            Assert.True(Inside(Point((string?)svg.Attribute("data-origin")), w, h), $"{name}: feet point");
            Assert.Empty(svg.Descendants(ns + "filter"));
            Assert.DoesNotContain(svg.Descendants(), e => e.Attribute("filter") is not null);

            // Anything drawn outside a part could not move with the figure.
            Assert.All(svg.Elements(), e => Assert.Contains(e.Name.LocalName, new[] { "defs", "g" }));
            var parts = svg.Elements(ns + "g").ToDictionary(g => (string)g.Attribute("id")!, g => (string?)g.Attribute("data-parent"));
            Assert.All(svg.Elements(ns + "g"), g => Assert.True(Inside(Point((string?)g.Attribute("data-pivot")), w, h), $"{name}: {g.Attribute("id")}"));
            Assert.Single(parts, p => p.Value is null);
            foreach (var id in parts.Keys)
            {
                var seen = new HashSet<string>();
                for (var at = id; parts[at] is { } parent; at = parent)
                {
                    Assert.True(parts.ContainsKey(parent), $"{name}: {at} hangs from missing {parent}");
                    Assert.True(seen.Add(at), $"{name}: {id} hangs from itself");
                }
            }
        });
    }

    static float Number(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    static (float X, float Y)? Point(string? s) =>
        s?.Split(',') is [var x, var y] ? (Number(x), Number(y)) : null;

    static bool Inside((float X, float Y)? p, float w, float h) =>
        p is var (x, y) && x >= 0 && x <= w && y >= 0 && y <= h;
}
