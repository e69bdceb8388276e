/*
 * Serves downloads from packages a test has put on offer, with no network or disk. Download
 * settles the outcome at once but reports it through the main-thread dispatcher, so the caller
 * holds the download object before it finishes.
 */
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;

namespace Quorvel.Tests.Shared;

/// <summary>A test double: packages given by the test, each download ending on the next frame as scripted.</summary>
public sealed class InstantContentPackages(MainThreadDispatcher mainThread) : IContentPackages
{
    private readonly Dictionary<string, ContentPackage> _available = new();
    private readonly Dictionary<string, ContentPackage> _installed = new();

    public List<string> Requested { get; } = new();
    public int Downloading => 0;
    public bool Fail { get; set; }

    public void Offer(ContentPackage package) => _available[package.Manifest.id] = package;

    public ContentDownload Download(string packageId, string source)
    {
        Requested.Add(packageId);
        var download = new ContentDownload();
        // Read here, not in the callback: a later change to Fail or a later Offer leaves this
        // download as it was.
        var package = Fail ? null : _available.GetValueOrDefault(packageId);
        mainThread.Post(() =>
        {
            // Recorded before Finish, so whoever reacts to the end already finds the package
            // installed.
            if (package is not null)
                _installed[packageId] = package;
            download.Finish(package, package is null ? "download failed" : "");
        });
        return download;
    }

    public ContentPackage? Installed(string packageId) => _installed.GetValueOrDefault(packageId);
}
