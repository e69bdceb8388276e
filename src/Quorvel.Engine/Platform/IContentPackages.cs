namespace Quorvel.Engine.Platform;

/// <summary>Content packages: fetched from a source with progress, verified, installed into the data folder.</summary>
public interface IContentPackages
{
    /// <summary>Fetches "<paramref name="packageId"/>.zip" from the source (an https or file address of a folder; http only on this machine).</summary>
    ContentDownload Download(string packageId, string source);

    /// <summary>Downloads still on their way, for hosts that wait for them before a frame.</summary>
    int Downloading { get; }

    /// <summary>The installed package whose files still match their manifest, or null.</summary>
    ContentPackage? Installed(string packageId);
}
