/*
 * Checks the save store, which keeps several keyed values in one JSON file per save. Tests write
 * through the store, or put raw text in its place, then read back through the store and from the
 * disk directly. Together they separate three outcomes: a good value, a missing file or key, and a
 * damaged file, which raises its own exception and must not be lost.
 */
using System.Globalization;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Services;

public sealed class FileSaveStoreTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "cloudstep-saves-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(folder, true);

    public sealed class Record
    {
        public string Name = "";
        public float Speed;
        public ulong Stones;
        public List<int> Bag = [];
        public DateTime LastOnline;
    }

    /// <summary>
    /// The values are picked to expose losses: text beyond ASCII, a fraction, the largest ulong,
    /// which a double cannot hold exactly, and a UTC time.
    /// </summary>
    static Record Sample() => new() { Name = "青云", Speed = 1.5f, Stones = ulong.MaxValue, Bag = [3001, 5002], LastOnline = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc) };

    [Fact]
    public void A_record_round_trips_with_invariant_numbers_under_a_comma_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // German formatting would write 1.5 as "1,5", so any number formatted with the current
        // culture would show up in the file.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var store = new FileSaveStore(folder);
            store.Save("SaveData001.Save", "SaveData001", Sample());
            // A second key in the same file must leave the first one intact, which the loads below
            // confirm.
            store.Save("SaveData001.Save", "Other", 2.25);
            var text = File.ReadAllText(Path.Combine(folder, "SaveData001.Save"));
            Assert.Contains("\"Speed\":1.5", text);
            var back = new FileSaveStore(folder).Load<Record>("SaveData001.Save", "SaveData001");
            Assert.Equal(("青云", 1.5f, ulong.MaxValue), (back.Name, back.Speed, back.Stones));
            Assert.Equal([3001, 5002], back.Bag);
            Assert.Equal(Sample().LastOnline, back.LastOnline);
            Assert.Equal(2.25, store.Load<double>("SaveData001.Save", "Other"));
            // Only the save itself may remain; a leftover working file would fail this.
            Assert.Equal(["SaveData001.Save"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The flag tells whether the file fails as a whole. The first three are cut short, not JSON,
    /// or an array instead of an object; the last two are valid objects holding one unusable value.
    /// </summary>
    [Theory]
    [InlineData("{\"SaveData002\":{\"Name\":\"青", true)]
    [InlineData("\0\0\0\0", true)]
    [InlineData("[1,2]", true)]
    [InlineData("{\"SaveData002\":{\"Stones\":\"many\"}}", false)]
    [InlineData("{\"SaveData002\":null}", false)]
    public void A_damaged_file_throws_and_stays_untouched(string damaged, bool unreadableWhole)
    {
        // Must come before the write below, since the store's constructor creates the folder.
        var store = new FileSaveStore(folder);
        var path = Path.Combine(folder, "SaveData002.Save");
        File.WriteAllText(path, damaged);
        Assert.Throws<DamagedSaveException>(() => store.Load<Record>("SaveData002.Save", "SaveData002"));
        // A failed load may not alter the file, so the player's data can still be examined or
        // recovered.
        Assert.Equal(damaged, File.ReadAllText(path));

        // Saving over a file that is unreadable as a whole keeps its text aside; a bad value is simply replaced.
        store.Save("SaveData002.Save", "SaveData002", Sample());
        Assert.Equal("青云", store.Load<Record>("SaveData002.Save", "SaveData002").Name);
        var aside = path + FileSaveStore.DamagedSuffix;
        Assert.Equal(unreadableWhole, File.Exists(aside));
        if (unreadableWhole) Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void Missing_files_and_keys_are_not_damage_and_names_stay_inside_the_folder()
    {
        var store = new FileSaveStore(folder);
        Assert.False(store.Exists("SaveData003.Save"));
        Assert.Throws<FileNotFoundException>(() => store.Load<Record>("SaveData003.Save", "SaveData003"));
        store.Save("SaveData003.Save", "A", 1);
        // The file exists but the key does not, and the exception is the same as for a missing
        // file, not the one for damage.
        Assert.Throws<FileNotFoundException>(() => store.Load<Record>("SaveData003.Save", "B"));
        store.Delete("SaveData003.Save");
        Assert.False(store.Exists("SaveData003.Save"));
        // A name that climbs out of the folder is refused before anything is written, and an empty
        // name is refused as well.
        Assert.Throws<ArgumentException>(() => store.Save("../escape", "A", 1));
        Assert.Throws<ArgumentException>(() => store.Exists(""));
    }
}
