using System.Text.Json;

namespace Cloudstep.Game;

public sealed partial class LoadDataManager
{
    /// <summary>The text asset <paramref name="file"/> parsed as JSON; nothing when there is no such asset.</summary>
    public static JsonDocument? LoadTextJsonData(string file)
    {
        var text = GameTextAssets.Load(file);
        return text is null ? null : JsonDocument.Parse(text);
    }

    /// <summary>
    /// The table <paramref name="file"/> as rows of <typeparamref name="T"/>, the first row starting from
    /// <paramref name="BStruct"/> and every later row from the one before it. A missing file gives no rows.
    /// </summary>
    public static List<T> LoadIAllTypeJsonData<T>(string file, T BStruct) where T : struct
    {
        using var document = LoadTextJsonData(file);
        return JsonDataTable.Read(document, BStruct);
    }

    /// <summary>The fight maps of <paramref name="file"/>, each with the tasks of <paramref name="Subfile"/> of its type.</summary>
    public static List<LevelMapInfo> LoadAllMapInfoJsonData(string file, string Subfile)
    {
        var maps = LoadIAllTypeJsonData(file, new LevelMapInfo());
        var tasks = LoadIAllTypeJsonData(Subfile, new MapTaskInfo());
        for (var i = 0; i < maps.Count; i++)
        {
            var map = maps[i];
            // Only the four regular maps carry tasks; a map without its texts or awards is no playable map.
            if (map.IsNullOrEmpty() || map.MapLevelType > MapLevelType.CangZhouGuiYu) continue;
            map.mapTasks = tasks.FindAll(t => t.MapLevelType == map.MapLevelType);
            maps[i] = map;
        }
        return maps;
    }
}
