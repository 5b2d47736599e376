using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cloudstep.Platform;

/// <summary>
/// Saves as JSON files in a folder: each file is an object of keys to values (public fields included).
/// A write replaces the whole file at once; a file that cannot be read is reported and left as it is.
/// </summary>
public sealed class FileSaveStore : ISaveStore
{
    /// <summary>A damaged file about to be written over is first kept under its name plus this.</summary>
    public const string DamagedSuffix = ".damaged";

    public FileSaveStore(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
    }

    public string Folder { get; }

    public void Save<T>(string file, string key, T value)
    {
        var path = PathOf(file);
        JsonDocument? kept;
        try
        {
            kept = File.Exists(path) ? ReadDocument(file, path) : null;
        }
        catch (DamagedSaveException)
        {
            // The player asked to save here: keep the unreadable file aside rather than lose it or refuse.
            File.Copy(path, path + DamagedSuffix, overwrite: true);
            kept = null;
        }
        using (kept)
        {
            // Written straight out (the other keys copied as they stand), since a slot's side files run to megabytes.
            var buffer = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = SaveJson.Options.Encoder }))
            {
                writer.WriteStartObject();
                if (kept is not null)
                    foreach (var other in kept.RootElement.EnumerateObject())
                        if (other.Name != key) other.WriteTo(writer);
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, SaveJson.Options);
                writer.WriteEndObject();
            }
            AtomicFile.WriteAllBytes(path, buffer.WrittenSpan);
        }
    }

    public T Load<T>(string file, string key)
    {
        var path = PathOf(file);
        if (!File.Exists(path)) throw new FileNotFoundException($"No save \"{file}\".", file);
        var keys = ReadKeys(file, path);
        if (!keys.TryGetPropertyValue(key, out var node)) throw new FileNotFoundException($"The save \"{file}\" holds no \"{key}\".", file);
        try
        {
            return node.Deserialize<T>(SaveJson.Options) ?? throw new DamagedSaveException(file, "it holds nothing");
        }
        catch (JsonException e)
        {
            throw new DamagedSaveException(file, e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            throw new DamagedSaveException(file, e.Message, e);
        }
    }

    public bool Exists(string file) => File.Exists(PathOf(file));

    public void Delete(string file) => File.Delete(PathOf(file));

    static JsonDocument ReadDocument(string file, string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            throw new DamagedSaveException(file, e.Message, e);
        }
        if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
        document.Dispose();
        throw new DamagedSaveException(file, "it is not a set of keys");
    }

    static JsonObject ReadKeys(string file, string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new DamagedSaveException(file, "it is not a set of keys");
        }
        catch (JsonException e)
        {
            throw new DamagedSaveException(file, e.Message, e);
        }
    }

    // A save name is a plain file name: nothing in it may reach outside the folder.
    string PathOf(string file)
    {
        if (string.IsNullOrWhiteSpace(file) || file.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || file.Contains('/') || file.Contains('\\') || file is "." or "..")
            throw new ArgumentException($"\"{file}\" is not a save name.", nameof(file));
        return Path.Combine(Folder, file);
    }
}
