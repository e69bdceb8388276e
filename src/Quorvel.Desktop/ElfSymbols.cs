using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Desktop;

/// <summary>
/// Reads function offsets from a 64-bit little-endian ELF file's full symbol table, which also lists
/// the functions a shared library keeps to itself. Only the section headers, the symbol table and its
/// names are read, not the whole library.
/// </summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int HeaderSize = 64;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The offsets of the named symbols within the file's image; names it lacks are left out.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        using var file = File.OpenHandle(path);
        var header = Read(file, 0, HeaderSize);
        if (header.Length < HeaderSize || header[0] != 0x7F || header[1] != (byte)'E' || header[2] != (byte)'L' || header[3] != (byte)'F' || header[4] != 2 || header[5] != 1)
            return found;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        var sections = Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28)), count * SectionHeaderSize);
        for (var i = 0; i < sections.Length / SectionHeaderSize; i++)
        {
            var section = sections.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var symbols = Contents(file, section);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            var strings = Contents(file, sections.AsSpan(link * SectionHeaderSize, SectionHeaderSize));
            for (var s = 0; s + SymbolSize <= symbols.Length; s += SymbolSize)
            {
                var symbol = symbols.AsSpan(s, SymbolSize);
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                var end = strings.AsSpan(nameAt).IndexOf((byte)0);
                var name = Encoding.ASCII.GetString(strings, nameAt, end);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value != 0 && names.Contains(name))
                    found[name] = value;
            }
        }
        return found;
    }

    /// <summary>A section's bytes: its offset and size stand at 24 and 32 in its header.</summary>
    private static byte[] Contents(SafeFileHandle file, ReadOnlySpan<byte> section) =>
        Read(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));

    /// <summary>Up to <paramref name="length"/> bytes from an offset; fewer where the file ends first.</summary>
    private static byte[] Read(SafeFileHandle file, long at, int length)
    {
        var bytes = new byte[length];
        var read = 0;
        while (read < length)
        {
            var got = RandomAccess.Read(file, bytes.AsSpan(read), at + read);
            if (got == 0)
                return bytes[..read];
            read += got;
        }
        return bytes;
    }
}
