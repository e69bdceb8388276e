namespace Quorvel.Engine.Platform;

/// <summary>A package's "manifest.json": what it is, which scenes it brings and the SHA-256 of every file.</summary>
public sealed record ContentManifest(string id, int version, string[] scenes, ContentFile[] files)
{
    public const string FileName = "manifest.json";
}

public sealed record ContentFile(string path, string sha256);
