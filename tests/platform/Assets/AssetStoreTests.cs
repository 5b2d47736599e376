/*
 * Checks how AssetStore finds assets by key, counts who holds them and reports what it cannot
 * read. The constructor fills a temporary content folder and hands a store on it to a Runtime,
 * whose log shows which failures warn. A load through a handle holds the asset until Release, and
 * once the last hold is gone the next load reads the file again. The last test leaves the folder
 * aside and uses the shipped content.
 */
using Cloudstep.Platform;
using Cloudstep.Platform.Assets;
using Xunit;

namespace Cloudstep.Tests.Platform.Assets;

public sealed class AssetStoreTests : IDisposable
{
    readonly ContentFolder content = new();
    readonly Runtime runtime;

    public AssetStoreTests()
    {
        // The mixed line ends and the inner space are there to show that a text comes back
        // unchanged.
        content.Write("texts/Level.txt", "1,练 气\r\n2,筑基\n");
        content.Write("tables/Item_goods.json", """[{"ItemID":5001}]""");
        // Written before a, so that the sorted order of the atlas cannot come from the order of
        // writing.
        content.Write("art/atlases/Heads/b.svg", ContentFolder.TwoTone);
        content.Write("art/atlases/Heads/a.svg", ContentFolder.TwoTone);
        content.Write("art/icons/bag.svg", ContentFolder.TwoTone);
        content.Write("art/icons/broken.svg", "<svg");
        runtime = new Runtime(new RuntimeOptions { Seed = 1, Assets = new AssetStore(content.Root) });
    }

    public void Dispose()
    {
        // The runtime goes first, while the folder its store reads from still exists.
        runtime.Dispose();
        content.Dispose();
    }

    AssetStore Store => runtime.Assets;

    [Fact]
    public void Keys_find_texts_tables_atlases_and_pictures_by_their_names()
    {
        Assert.Equal("1,练 气\r\n2,筑基\n", Store.Load<TextAsset>("Level")!.Text);
        Assert.Equal("""[{"ItemID":5001}]""", Store.Load<TextAsset>("Item_goods")!.Text);
        var atlas = Store.Load<SpriteAtlas>("Heads")!;
        Assert.Equal(["a", "b"], atlas.Sprites.Select(s => s.Name));
        Assert.Equal(new System.Numerics.Vector2(20, 10), atlas.GetSprite("b")!.Size);
        Assert.Null(atlas.GetSprite("c"));
        Assert.NotNull(Store.Load<Sprite>("icons/bag"));
        Assert.NotNull(Store.Load<Sprite>("atlases/Heads/a"));
        // The broken picture is listed too, and no warning is logged: listing keys does not draw
        // the pictures.
        Assert.Equal(["icons/bag", "icons/broken"], Store.PictureKeys("icons"));
        Assert.Equal(0, runtime.Log.WarningCount + runtime.Log.ErrorCount);
    }

    /// <summary>
    /// In turn: an empty key, an unknown name, a wrong letter case, and a text key with its folder,
    /// which only picture keys carry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HeiFengShanGround")]
    [InlineData("level")]
    [InlineData("texts/Level")]
    public void A_key_that_names_nothing_fails_quietly(string key)
    {
        var handle = Store.Load(key);
        Assert.Equal(AssetStatus.Failed, handle.Status);
        Assert.Null(handle.Result);
        // A failed load leaves nothing held, so its handle needs no release.
        Assert.Equal(0, Store.HeldCount);
        Assert.Equal(0, runtime.Log.WarningCount + runtime.Log.ErrorCount);
    }

    [Fact]
    public void An_unreadable_picture_fails_with_a_warning_and_no_error()
    {
        Assert.Equal(AssetStatus.Failed, Store.Load("icons/broken").Status);
        Assert.Equal(1, runtime.Log.WarningCount);
        Assert.Equal(0, runtime.Log.ErrorCount);
    }

    [Fact]
    public void An_asset_is_read_once_while_held_and_read_anew_after_its_last_release()
    {
        var first = Store.Load("Level");
        var second = Store.Load("Level");
        Assert.Same(first.Result, second.Result);
        Assert.Equal(1, Store.Reads);
        first.Release();
        // A second release of the same handle must not count, or it would take away the hold of
        // the other one.
        first.Release();
        Assert.Equal(1, Store.HeldCount);
        second.Release();
        Assert.Equal(0, Store.HeldCount);
        // The result is gone for good once nothing holds the asset, even through a handle that had
        // it before.
        Assert.Null(second.Result);

        content.Write("texts/Level.txt", "changed");
        Assert.Equal("changed", Store.Load<TextAsset>("Level")!.Text);
        Assert.Equal(2, Store.Reads);
    }

    [Fact]
    public void Registered_assets_come_before_files_and_a_key_is_registered_once()
    {
        var made = 0;
        // The counter in the name shows how often the factory has run: registered1 means once.
        Store.Register("Level", () => new List<string> { "registered" + ++made });
        Assert.Equal(["registered1"], Store.Load<List<string>>("Level")!);
        // The registered list hides the file Level.txt even when a TextAsset is asked for; the
        // wrong type gives null, with no fall back to the file.
        Assert.Null(Store.Load<TextAsset>("Level"));
        Store.Templates.Add("Pane", () => new SceneObject());
        // Templates and registered assets share one set of keys, so a template's key is refused in
        // both places.
        Assert.Throws<ArgumentException>(() => Store.Register("Pane", () => 1));
        Assert.Throws<ArgumentException>(() => Store.Templates.Add("Pane", () => new SceneObject()));
    }

    [Fact]
    public void The_default_store_finds_the_shipped_content_beside_the_program_and_every_picture_draws()
    {
        var store = new AssetStore();
        Assert.StartsWith(AppContext.BaseDirectory, store.Root);
        Assert.Equal(8, store.Load<SpriteAtlas>("ManHead")!.Count);
        Assert.Contains("炼气", store.Load<TextAsset>("Level")!.Text);
        var art = Path.Combine(store.Root, "art");
        // Draws each shipped picture at a quarter of its size, where null means it could not be
        // read. Collecting the paths makes a failure name the files.
        var unreadable = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Where(f => PictureCache.Get(f).ImageAt(0.25f) is null).ToList();
        Assert.Empty(unreadable);
    }
}
