namespace Quorvel.Engine.Platform;

/// <summary>An installed, verified package: its manifest and the folder its files live in.</summary>
public sealed record ContentPackage(ContentManifest Manifest, string Folder)
{
    public string FilePath(string relativePath) => Path.Combine(Folder, relativePath);
}
