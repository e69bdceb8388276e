using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvel.Engine.Platform;

/// <summary>
/// Checks a package before any of it is used: every entry stays inside its folder, carries data and no
/// code, is listed in the manifest, appears once and matches its SHA-256; then unpacks it into a fresh folder.
/// </summary>
public static class ContentPackageVerifier
{
    public const long MaxFileBytes = 64L * 1024 * 1024;
    /// <summary>All files of a package together; a small zip can unpack to far more than it weighs.</summary>
    public const long MaxUnpackedBytes = 256L * 1024 * 1024;
    public const long MaxManifestBytes = 1024 * 1024;

    /// <summary>Data the game reads from a package; anything else (programs, libraries, scripts) is refused.</summary>
    public static readonly IReadOnlySet<string> DataExtensions = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        ".json", ".png", ".wav", ".txt",
    };

    /// <summary>Unpacks the zip into <paramref name="target"/> (created empty) and returns its manifest; throws <see cref="InvalidDataException"/> on any fault.</summary>
    public static ContentManifest Unpack(Stream zip, string packageId, string target)
    {
        Directory.CreateDirectory(target);
        var root = Path.GetFullPath(target) + Path.DirectorySeparatorChar;
        return Walk(zip, packageId, (entry, path, hash, budget) =>
        {
            var destination = hash is null ? Path.Combine(root, path) : InsideFolder(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            using var output = File.Create(destination);
            CopyChecked(entry, output, hash, budget);
        });
    }

    /// <summary>
    /// The files of a packed package by their paths, read into memory under the same checks as an unpack,
    /// for a package that is used as it is and never installed. Throws <see cref="InvalidDataException"/> on any fault.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]> Read(Stream zip, string packageId)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        Walk(zip, packageId, (entry, path, hash, budget) =>
        {
            if (hash is null)
                return;
            using var buffer = new MemoryStream();
            CopyChecked(entry, buffer, hash, budget);
            files[path] = buffer.ToArray();
        });
        return files;
    }

    /// <summary>Hands every entry to <paramref name="take"/> with its checked path and expected hash (null for the manifest).</summary>
    private static ContentManifest Walk(Stream zip, string packageId, Action<ZipArchiveEntry, string, string?, UnpackBudget> take)
    {
        using var archive = new ZipArchive(zip, ZipArchiveMode.Read);
        RefuseDuplicateEntries(archive);
        var manifest = ReadManifest(archive, packageId);
        var expected = manifest.files.ToDictionary(f => Normalise(f.path), f => f.sha256, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (archive.Entries.Sum(e => e.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("the package unpacks to more than any package may");
        var budget = new UnpackBudget(MaxUnpackedBytes);
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/'))
                continue;
            var path = Normalise(entry.FullName);
            if (path == ContentManifest.FileName)
            {
                take(entry, path, null, budget);
                continue;
            }
            if (!expected.TryGetValue(path, out var hash))
                throw new InvalidDataException($"'{entry.FullName}' is not in the manifest");
            take(entry, path, hash, budget);
            seen.Add(path);
        }
        var missing = expected.Keys.FirstOrDefault(p => !seen.Contains(p));
        if (missing is not null)
            throw new InvalidDataException($"'{missing}' is in the manifest but not in the package");
        return manifest;
    }

    // A name given twice would be verified once and unpacked twice: the copy checked need not be the one kept.
    private static void RefuseDuplicateEntries(ZipArchive archive)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in archive.Entries)
        {
            if (!names.Add(entry.FullName))
                throw new InvalidDataException($"'{entry.FullName}' is in the package twice");
        }
    }

    /// <summary>True when every listed file of an installed folder still has its hash.</summary>
    public static bool Matches(ContentManifest manifest, string folder)
    {
        var root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        foreach (var file in manifest.files)
        {
            var path = InsideFolder(root, Normalise(file.path));
            if (!File.Exists(path))
                return false;
            using var stream = File.OpenRead(path);
            if (!HashEquals(SHA256.HashData(stream), file.sha256))
                return false;
        }
        return true;
    }

    public static string Sha256Hex(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static ContentManifest ReadManifest(ZipArchive archive, string packageId)
    {
        var entry = archive.GetEntry(ContentManifest.FileName) ?? throw new InvalidDataException("the package has no manifest");
        if (entry.Length > MaxManifestBytes)
            throw new InvalidDataException("the manifest is too large");
        ContentManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<ContentManifest>(ReadCapped(entry, MaxManifestBytes));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("the manifest is not readable: " + e.Message);
        }
        if (manifest is null)
            throw new InvalidDataException("the manifest lacks its scenes or files");
        if (manifest.Fault(packageId) is { } fault)
            throw new InvalidDataException(fault);
        foreach (var file in manifest.files)
        {
            if (!DataExtensions.Contains(Path.GetExtension(file.path)))
                throw new InvalidDataException($"'{file.path}' is not a data file");
        }
        return manifest;
    }

    /// <summary>The entry's bytes, refusing more than the limit whatever its header claims.</summary>
    private static byte[] ReadCapped(ZipArchiveEntry entry, long limit)
    {
        using var buffer = new MemoryStream();
        CopyCapped(entry, buffer, limit, null, new UnpackBudget(limit));
        return buffer.ToArray();
    }

    // Both limits count the bytes really unpacked: an entry's header may claim anything.
    private static void CopyCapped(ZipArchiveEntry entry, Stream output, long limit, IncrementalHash? hasher, UnpackBudget budget)
    {
        using var input = entry.Open();
        var chunk = new byte[81920];
        long total = 0;
        int read;
        while ((read = input.Read(chunk)) > 0)
        {
            total += read;
            if (total > limit)
                throw new InvalidDataException($"'{entry.FullName}' is too large");
            budget.Spend(read);
            hasher?.AppendData(chunk, 0, read);
            output.Write(chunk, 0, read);
        }
    }

    private sealed class UnpackBudget(long limit)
    {
        private long _left = limit;

        public void Spend(int bytes)
        {
            _left -= bytes;
            if (_left < 0)
                throw new InvalidDataException("the package unpacks to more than any package may");
        }
    }

    private static string Normalise(string path)
    {
        if (path.Contains('\\') || path.Contains(':') || path.StartsWith('/'))
            throw new InvalidDataException($"'{path}' is not a plain relative path");
        var parts = path.Split('/');
        if (parts.Any(p => p is "" or "." or ".."))
            throw new InvalidDataException($"'{path}' would leave the package folder");
        return path;
    }

    private static string InsideFolder(string root, string relative)
    {
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new InvalidDataException($"'{relative}' would leave the package folder");
        return full;
    }

    private static void CopyChecked(ZipArchiveEntry entry, Stream output, string? hash, UnpackBudget budget)
    {
        if (entry.Length > MaxFileBytes)
            throw new InvalidDataException($"'{entry.FullName}' is too large");
        using var hasher = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        CopyCapped(entry, output, MaxFileBytes, hasher, budget);
        if (hash is not null && !HashEquals(hasher.GetHashAndReset(), hash))
            throw new InvalidDataException($"'{entry.FullName}' does not match its hash");
    }

    private static bool HashEquals(byte[] actual, string expectedHex) =>
        string.Equals(Convert.ToHexStringLower(actual), expectedHex, StringComparison.OrdinalIgnoreCase);
}
