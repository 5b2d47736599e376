/*
 * Walks the section headers of an ELF image held in memory and looks up the wanted names through
 * each symbol table's linked string table. StickyButton passes in the window library's bytes and
 * adds the load offset to the values it gets back. A name that is not found is left out of the
 * result, so the caller has to check the count.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cloudstep.Desktop.Window;

/// <summary>Finds named symbols in a 64-bit little-endian ELF file's full symbol table.</summary>
public static class ElfSymbols
{
    const int SymbolTable = 2, SectionHeaderSize = 64, SymbolSize = 24;
    static ReadOnlySpan<byte> Magic => [0x7f, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>The values of those of <paramref name="names"/> the file defines; a malformed file is a <see cref="FormatException"/>.</summary>
    public static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, params string[] names)
    {
        // The length test comes first: with 64 bytes present, the fixed header reads below, up to
        // offset 0x3E, stay in range.
        if (file.Length < SectionHeaderSize || !file[..4].SequenceEqual(Magic) || file[4] != 2 || file[5] != 1)
            throw new FormatException("not a 64-bit little-endian ELF file");
        try
        {
            var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
            int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
            var wanted = names.ToHashSet();
            var found = new Dictionary<string, ulong>();
            for (var i = 0; i < count; i++)
            {
                var header = file.Slice(sections + i * SectionHeaderSize, SectionHeaderSize);
                if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
                var table = Section(file, header);
                // The link field at offset 40 is a section index, not an offset: index 5 means the
                // header at sections + 320.
                var strings = Section(file, file.Slice(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]) * SectionHeaderSize, SectionHeaderSize));
                for (var s = 0; s + SymbolSize <= table.Length; s += SymbolSize)
                {
                    var symbol = table.Slice(s, SymbolSize);
                    var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                    var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                    // Value 0 marks a symbol the file only imports, which has no address to
                    // return.
                    if (nameAt == 0 || value == 0) continue;
                    var rest = strings[nameAt..];
                    var name = Encoding.ASCII.GetString(rest[..rest.IndexOf((byte)0)]);
                    if (wanted.Contains(name)) found[name] = value;
                }
            }
            return found;
        }
        catch (ArgumentOutOfRangeException)
        {
            // Bad offsets, sizes cast to a negative int and a name without its closing zero
            // (IndexOf gives -1) all end here.
            throw new FormatException("a section or symbol lies outside the file");
        }
    }

    static ReadOnlySpan<byte> Section(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header) =>
        file.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
}
