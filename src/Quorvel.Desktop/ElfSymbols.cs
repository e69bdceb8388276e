using System.Buffers.Binary;

namespace Quorvel.Desktop;

/// <summary>
/// Reads function offsets from a 64-bit little-endian ELF file's full symbol table, which also lists
/// the functions a shared library keeps to itself.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The offsets of the named symbols within the file's image; names it lacks are left out.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var file = File.ReadAllBytes(path);
        var found = new Dictionary<string, ulong>();
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
            return found;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = file.AsSpan(sections + i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
                continue;
            var strings = file.AsSpan(sections + (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]) * SectionHeaderSize, SectionHeaderSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            var symbolsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            var symbolCount = (int)(BinaryPrimitives.ReadUInt64LittleEndian(header[32..]) / SymbolSize);
            for (var s = 0; s < symbolCount; s++)
            {
                var symbol = file.AsSpan(symbolsAt + s * SymbolSize, SymbolSize);
                var nameAt = stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                var end = file.AsSpan(nameAt).IndexOf((byte)0);
                var name = System.Text.Encoding.ASCII.GetString(file, nameAt, end);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0 && names.Contains(name))
                    found[name] = value;
            }
        }
        return found;
    }
}
