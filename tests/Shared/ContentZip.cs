using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Quorvel.Engine.Platform;

namespace Quorvel.Tests.Shared;

/// <summary>Builds package zips for tests, sound or deliberately broken.</summary>
public static class ContentZip
{
    public static byte[] Build(string id, int version, IReadOnlyDictionary<string, string> files, string[]? scenes = null,
        Func<ContentManifest, ContentManifest>? tamperManifest = null, IReadOnlyDictionary<string, string>? extraEntries = null)
    {
        var manifest = new ContentManifest(id, version, scenes ?? [],
            files.Select(f => new ContentFile(f.Key, ContentPackageVerifier.Sha256Hex(Encoding.UTF8.GetBytes(f.Value)))).ToArray());
        manifest = tamperManifest?.Invoke(manifest) ?? manifest;
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Add(zip, ContentManifest.FileName, JsonSerializer.Serialize(manifest));
            foreach (var (path, text) in files.Concat(extraEntries ?? new Dictionary<string, string>()))
                Add(zip, path, text);
        }
        return buffer.ToArray();
    }

    private static void Add(ZipArchive zip, string path, string text)
    {
        using var stream = zip.CreateEntry(path).Open();
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}
