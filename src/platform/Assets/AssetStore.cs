using System.Text;

namespace Cloudstep.Platform.Assets;

/// <summary>
/// Every asset of the game by string key: registered templates and objects (tiles, enemy lists), then the
/// content files that travel with the build (texts, tables, sprite atlases, single pictures). Loads block until
/// done; a key that names nothing fails quietly. A loaded asset is kept until its last handle is released.
/// </summary>
public sealed class AssetStore
{
    /// <summary>The folder of the content files beside the running program.</summary>
    public const string ContentFolder = "content";

    readonly ContentFiles files;
    readonly Dictionary<string, Func<object?>> registered = new(StringComparer.Ordinal);
    readonly Dictionary<string, (object asset, int holds)> loaded = new(StringComparer.Ordinal);

    public AssetStore(string? root = null) => files = new ContentFiles(root ?? DefaultRoot, text => Log?.Warning(text));

    /// <summary>The content folder next to the running assembly, so the built game runs from any working folder.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, ContentFolder);

    public string Root => files.Root;
    public TemplateRegistry Templates { get; } = new();
    /// <summary>Where unreadable files are reported (set by the runtime that owns the store).</summary>
    public Log? Log { get; set; }
    /// <summary>How many loads read their asset from its source (a held asset is not read again).</summary>
    public int Reads { get; private set; }
    /// <summary>How many keys are loaded and held now.</summary>
    public int HeldCount => loaded.Count;

    /// <summary>Registers any other asset (a tile, an enemy list) under a key; <paramref name="load"/> runs at each fresh load.</summary>
    public void Register(string key, Func<object?> load)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (Templates.Contains(key) || !registered.TryAdd(key, load))
            throw new ArgumentException($"An asset is already registered under \"{key}\".");
    }

    /// <summary>True when the key names a template, a registered asset or a content file.</summary>
    public bool Contains(string key) =>
        !string.IsNullOrEmpty(key) && (Templates.Contains(key) || registered.ContainsKey(key) || files.TryFind(key, out _, out _));

    /// <summary>Loads the asset under the key, blocking until done. The handle has failed when the key names nothing readable.</summary>
    public AssetHandle Load(string key)
    {
        if (string.IsNullOrEmpty(key)) return new AssetHandle(this, key ?? "", null);
        if (loaded.TryGetValue(key, out var held))
        {
            loaded[key] = (held.asset, held.holds + 1);
            return new AssetHandle(this, key, held.asset);
        }
        var asset = Read(key);
        if (asset is null) return new AssetHandle(this, key, null);
        Reads++;
        loaded[key] = (asset, 1);
        return new AssetHandle(this, key, asset);
    }

    /// <summary>The asset under the key when it is a <typeparamref name="T"/>, held for as long as the store lives; else null.</summary>
    public T? Load<T>(string key) where T : class => Load(key).Result as T;

    /// <summary>
    /// Starts reading the pictures under <paramref name="keys"/> (single pictures or whole atlases) on worker threads
    /// and painting them at <paramref name="scale"/> device pixels per unit when one is given, so their first draw
    /// finds the work done; a draw that comes earlier waits for its own picture only. Side by side is quickest;
    /// <paramref name="oneAtATime"/> holds to a single worker, for work that has time, since every document read at
    /// once is held in memory at once. Keys that name no picture are passed over. The task ends when all are ready.
    /// </summary>
    public Task PaintAhead(IEnumerable<string> keys, float? scale = null, bool oneAtATime = false)
    {
        var paths = new List<string>();
        foreach (var key in keys)
        {
            if (!files.TryFind(key, out var kind, out var path)) continue;
            if (kind == ContentFiles.Kind.Picture) paths.Add(path);
            else if (kind == ContentFiles.Kind.Atlas) paths.AddRange(Directory.EnumerateFiles(path, "*.svg").Order(StringComparer.Ordinal));
        }
        if (oneAtATime)
            return Task.Run(() =>
            {
                foreach (var path in paths) PictureCache.Get(path).Prepare(scale);
            });
        return Task.WhenAll(paths.Select(path => Task.Run(() => PictureCache.Get(path).Prepare(scale))));
    }

    /// <summary>The keys of the single pictures under a folder of the art ("people", "icons"), in order.</summary>
    public IEnumerable<string> PictureKeys(string folder) => files.Keys(ContentFiles.Kind.Picture, folder.TrimEnd('/') + "/");

    internal void Unhold(string key)
    {
        if (!loaded.TryGetValue(key, out var held)) return;
        if (held.holds <= 1) loaded.Remove(key);
        else loaded[key] = (held.asset, held.holds - 1);
    }

    object? Read(string key)
    {
        if (Templates.TryGet(key, out var template)) return template;
        if (registered.TryGetValue(key, out var load)) return load();
        if (!files.TryFind(key, out var kind, out var path)) return null;
        try
        {
            return kind switch
            {
                ContentFiles.Kind.Text => new TextAsset(key, File.ReadAllText(path, Encoding.UTF8)),
                ContentFiles.Kind.Atlas => ReadAtlas(key, path),
                _ => ReadPicture(path),
            };
        }
        catch (IOException e)
        {
            Log?.Warning($"The asset \"{key}\" could not be read: {e.Message}");
            return null;
        }
    }

    SpriteAtlas ReadAtlas(string key, string dir)
    {
        var sprites = new List<Sprite>();
        foreach (var file in Directory.EnumerateFiles(dir, "*.svg").Order(StringComparer.Ordinal))
            if (ReadPicture(file) is { } sprite) sprites.Add(sprite);
        return new SpriteAtlas(key, sprites);
    }

    SvgSprite? ReadPicture(string path)
    {
        var sprite = SvgSprite.FromFile(path);
        if (sprite is null) Log?.Warning($"The picture {Path.GetRelativePath(Root, path)} is not readable SVG: {PictureCache.Get(path).Fault ?? "it declares no size"}");
        return sprite;
    }
}
