/*
 * Installs content packages below the storage's content folder and finds them again. Download
 * returns a handle at once and runs Fetch in the background, which copies the source to a
 * ".download" file through CopyWithProgress, has ContentPackageVerifier unpack it into a ".new"
 * folder and moves that into place. The outcome is posted to the main-thread dispatcher, so a
 * handle finishes only when the dispatcher runs its actions. Installed checks the files on disk at
 * each call and remembers nothing. Downloads share one HttpClient, which lives until Dispose.
 */
using System.Text.Json;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Platform;

/// <summary>
/// Fetches a package zip from a web or file source with progress, verifies and unpacks it beside the old
/// install, and only then swaps it in: a failed download leaves the installed version as it was.
/// </summary>
public sealed class ContentPackageInstaller : IContentPackages, IDisposable
{
    public const string Folder = "content";
    public const long MaxPackageBytes = 256L * 1024 * 1024;

    private readonly AppStorage _storage;
    private readonly MainThreadDispatcher _mainThread;
    private readonly TimeSpan _timeout;
    private readonly HttpClient _http = WebAddress.NewClient();
    /// <summary>
    /// Raised on the caller's thread and lowered on background threads, hence the Interlocked and
    /// Volatile access.
    /// </summary>
    private int _downloading;

    public ContentPackageInstaller(AppStorage storage, MainThreadDispatcher mainThread, TimeSpan timeout)
    {
        _storage = storage;
        _mainThread = mainThread;
        _timeout = timeout;
    }

    public int Downloading => Volatile.Read(ref _downloading);

    public ContentDownload Download(string packageId, string source)
    {
        var download = new ContentDownload();
        Interlocked.Increment(ref _downloading);
        _ = Task.Run(async () =>
        {
            ContentPackage? package = null;
            var error = "";
            try
            {
                package = await Fetch(packageId, source, download).ConfigureAwait(false);
            }
            catch (Exception e)
            {
                // Whatever the source or the package holds, the download ends and says why.
                error = e is OperationCanceledException ? $"timed out after {_timeout.TotalSeconds:0.#} s" : e.Message;
            }
            // Posted before the count drops, so once Downloading reads 0 the Finish of each ended
            // download is already queued, though it may not have run yet.
            _mainThread.Post(() => download.Finish(package, error));
            Interlocked.Decrement(ref _downloading);
        });
        return download;
    }

    public ContentPackage? Installed(string packageId)
    {
        if (!IsPlainId(packageId))
            return null;
        var folder = PackageFolder(packageId);
        var manifestPath = Path.Combine(folder, ContentManifest.FileName);
        if (!File.Exists(manifestPath))
            return null;
        try
        {
            // Checked before the text is read, so an oversized manifest is not loaded into memory;
            // the throw ends in the catch below as a warning and null.
            if (new FileInfo(manifestPath).Length > ContentPackageVerifier.MaxManifestBytes)
                throw new InvalidDataException("the manifest is too large");
            var manifest = JsonSerializer.Deserialize<ContentManifest>(File.ReadAllText(manifestPath));
            if (manifest?.Fault(packageId) is { } fault)
                throw new InvalidDataException(fault);
            // A manifest holding only the JSON word null passes the fault check above and is
            // turned away here. Matches hashes each listed file, so the cost of a call grows with
            // the package's size; a missing or changed file gives null without a warning.
            return manifest is not null && ContentPackageVerifier.Matches(manifest, folder)
                ? new ContentPackage(manifest, folder)
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"installed package '{packageId}' is unreadable: {e.Message}");
            return null;
        }
    }

    private async Task<ContentPackage> Fetch(string packageId, string source, ContentDownload download)
    {
        if (!IsPlainId(packageId))
            throw new InvalidDataException($"'{packageId}' is not a package id");
        // The time limit covers the transfer alone: the token goes to CopyWithProgress, not to the
        // unpacking or the swap.
        using var deadline = new CancellationTokenSource(_timeout);
        // A source with or without a trailing slash gives the same address. One that is not
        // absolute makes Uri throw, which ends the download with that error.
        var address = new Uri(source.TrimEnd('/') + "/" + packageId + ".zip");
        var zipPath = _storage.FullPath(Path.Combine(Folder, packageId + ".download"));
        Directory.CreateDirectory(Path.GetDirectoryName(zipPath)!);
        try
        {
            // The braceless using ends with this one statement, so the file is flushed and closed
            // before it is opened for reading below.
            await using (var file = File.Create(zipPath))
                await CopyWithProgress(address, file, download, deadline.Token).ConfigureAwait(false);
            // Staging sits next to the final folder, so the later move is a plain rename.
            // Leftovers are deleted first because Unpack would keep files already there.
            var staging = PackageFolder(packageId) + ".new";
            DeleteFolder(staging);
            ContentManifest manifest;
            await using (var zip = File.OpenRead(zipPath))
                manifest = ContentPackageVerifier.Unpack(zip, packageId, staging);
            var folder = PackageFolder(packageId);
            // Directory.Move refuses an existing target, so the old install must go first; by now
            // Unpack has accepted the new one.
            DeleteFolder(folder);
            Directory.Move(staging, folder);
            return new ContentPackage(manifest, folder);
        }
        catch
        {
            DeleteFolder(PackageFolder(packageId) + ".new");
            throw;
        }
        finally
        {
            File.Delete(zipPath);
        }
    }

    private async Task CopyWithProgress(Uri address, Stream output, ContentDownload download, CancellationToken token)
    {
        Stream input;
        long? length;
        HttpResponseMessage? reply = null;
        if (address.IsFile)
        {
            input = File.OpenRead(address.LocalPath);
            length = input.Length;
        }
        else if (WebAddress.IsSecureOrLocal(address))
        {
            reply = await WebAddress.SendAsync(_http, address, (to, _) => new HttpRequestMessage(HttpMethod.Get, to), WebAddress.IsSecureOrLocal, token).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
            length = reply.Content.Headers.ContentLength;
            // A missing length compares as false and passes; the running total below then enforces
            // the limit.
            if (length > MaxPackageBytes)
                throw new InvalidDataException($"the package announces {length} bytes, more than any package may");
            input = await reply.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        }
        else
        {
            // Plain http only on this machine; anything fetched from afar comes over https.
            throw new InvalidDataException($"'{address.Scheme}://{address.Host}' is not a content source");
        }
        // For a file source the reply is null, which using accepts. For a web source it has to
        // stay open until its stream is read.
        using (reply)
        await using (input)
        {
            var buffer = new byte[81920];
            long total = 0;
            int read;
            while ((read = await input.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
            {
                // Counts bytes really read, since a length may be absent or wrong and file sources
                // have no earlier check. With 1000 bytes announced, 500 read report 0.495; without
                // a length, progress stays at 0 until Finish.
                total += read;
                if (total > MaxPackageBytes)
                    throw new InvalidDataException("the package is too large");
                await output.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
                // Held below 1 until the package is verified; the bar is full only for a usable package.
                if (length > 0)
                    download.Report(0.99f * total / length.Value);
            }
        }
    }

    private string PackageFolder(string packageId) => _storage.FullPath(Path.Combine(Folder, packageId));

    /// <summary>
    /// Ids become file and folder names, so "boss_2" passes while "../x" fails. Refusing dots also
    /// keeps an id from colliding with another package's ".new" or ".download" name.
    /// </summary>
    private static bool IsPlainId(string id) => id.Length is > 0 and <= 64 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public void Dispose() => _http.Dispose();
}
