namespace Quorvel.Engine.Platform;

/// <summary>A package's "manifest.json": what it is, which scenes it brings and the SHA-256 of every file.</summary>
public sealed record ContentManifest(string id, int version, string[] scenes, ContentFile[] files)
{
    public const string FileName = "manifest.json";

    /// <summary>
    /// Why the manifest cannot be used for the package <paramref name="packageId"/>, or null. It comes from
    /// outside: any member may be missing or null, and a package may only bring scenes under its own id, so
    /// it can never stand in for the game's own scenes.
    /// </summary>
    public string? Fault(string packageId)
    {
        if (scenes is null || files is null)
            return "the manifest lacks its scenes or files";
        if (id != packageId)
            return $"the package is '{id}', not '{packageId}'";
        var foreign = Array.FindIndex(scenes, s => s is null || s.Length <= packageId.Length + 1 || !s.StartsWith(packageId + "/", StringComparison.Ordinal));
        if (foreign >= 0)
            return $"the scene '{scenes[foreign]}' is not one of the package's own ('{packageId}/...')";
        if (files.Any(f => f?.path is null || f.sha256 is null))
            return "a file entry of the manifest lacks its path or hash";
        return null;
    }
}
