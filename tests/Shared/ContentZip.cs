/*
 * Packs given files into an in-memory zip headed by a manifest that lists each file's SHA-256. The
 * text overload encodes to UTF-8 and calls the byte overload. A broken package comes from changing
 * the manifest after the hashes are taken, or from adding entries it does not list.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Quorvel.Engine.Platform;

namespace Quorvel.Tests.Shared;

/// <summary>Builds package zips for tests, sound or deliberately broken.</summary>
public static class ContentZip
{
    public static byte[] Build(string id, int version, IReadOnlyDictionary<string, string> files, string[]? scenes = null,
        Func<ContentManifest, ContentManifest>? tamperManifest = null, IReadOnlyDictionary<string, string>? extraEntries = null) =>
        Build(id, version, Bytes(files), scenes, tamperManifest, extraEntries is null ? null : Bytes(extraEntries));

    public static byte[] Build(string id, int version, IReadOnlyDictionary<string, byte[]> files, string[]? scenes = null,
        Func<ContentManifest, ContentManifest>? tamperManifest = null, IReadOnlyDictionary<string, byte[]>? extraEntries = null)
    {
        var manifest = new ContentManifest(id, version, scenes ?? [],
            files.Select(f => new ContentFile(f.Key, ContentPackageVerifier.Sha256Hex(f.Value))).ToArray());
        manifest = tamperManifest?.Invoke(manifest) ?? manifest;
        using var buffer = new MemoryStream();
        // The zip's directory is written on dispose, so this block must end before the buffer is
        // read; leaveOpen keeps the buffer usable afterwards.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, ContentManifest.FileName, JsonSerializer.SerializeToUtf8Bytes(manifest));
            // An extra entry with the path of a listed file does not replace it: the zip then
            // holds two entries of that name.
            foreach (var (path, bytes) in files.Concat(extraEntries ?? new Dictionary<string, byte[]>()))
                Add(zip, path, bytes);
        }
        return buffer.ToArray();
    }

    private static Dictionary<string, byte[]> Bytes(IReadOnlyDictionary<string, string> files) =>
        files.ToDictionary(f => f.Key, f => Encoding.UTF8.GetBytes(f.Value));

    private static void Add(ZipArchive zip, string path, byte[] bytes)
    {
        // In create mode only one entry may be open at a time, so the stream closes before the
        // next Add.
        using var stream = zip.CreateEntry(path).Open();
        stream.Write(bytes);
    }
}
