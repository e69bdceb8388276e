/*
 * Drives the download, verification and installation of content packages end to end. Zips are
 * built in memory, offered by a loopback HTTP server or from a local folder, and fetched through
 * the content service of a headless host. Run starts a download and steps the host until it is
 * done, after which a test looks at the result and at what Content.Installed reports. BadPackage
 * pairs a fault's name with a builder for its zip, and two theories put the same faults through
 * the installer and through the in-place reader.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests.Platform;

public sealed class ContentPackageTests : IDisposable
{
    /// <summary>
    /// The fault builders index m.files[0] and m.files[1], so this set must keep at least two
    /// entries. The text "hello" is also compared literally by the tests that read tips.txt back.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new() { ["levels/table.json"] = "{\"rows\":3}", ["tips.txt"] = "hello" };
    private readonly LoopbackServer _server = new();
    private readonly HeadlessHost _host = Hosts.WithScene(() => { });

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_sound_package_is_fetched_with_progress_verified_and_installed()
    {
        // The source passed to Run is only the base address: with id "seafood" and source
        // ".../packs" the request arrives at "/packs/seafood.zip", so the path here has to match
        // both.
        _server.Reply("/packs/seafood.zip", 200, ContentZip.Build("seafood", 5, Files, ["seafood/SeafoodUpgradeScene"]));

        var download = Run("seafood", _server.BaseUrl + "/packs");

        Assert.True(download.Succeeded, download.Error);
        Assert.Equal(1f, download.Progress);
        Assert.Equal(5, download.Package!.Manifest.version);
        Assert.Equal("hello", File.ReadAllText(download.Package.FilePath("tips.txt")));
        Assert.Equal(["seafood/SeafoodUpgradeScene"], Content.Installed("seafood")!.Manifest.scenes);
    }

    // Built when its case runs: the test runner copies every argument of a case, element by element, several times over.
    private static readonly Dictionary<string, Func<byte[]>> BadPackage = new()
    {
        ["wrong hash"] = () => ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [m.files[0] with { sha256 = new string('0', 64) }, m.files[1]] }),
        ["escaping entry"] = () => ContentZip.Build("seafood", 2, Files, extraEntries: new Dictionary<string, string> { ["../../evil.json"] = "{}" }),
        ["listed escaping path"] = () => ContentZip.Build("seafood", 2, new Dictionary<string, string> { ["../outside.json"] = "{}" }),
        ["code file"] = () => ContentZip.Build("seafood", 2, new Dictionary<string, string> { ["Plugin.dll"] = "MZ" }),
        ["unlisted entry"] = () => ContentZip.Build("seafood", 2, Files, extraEntries: new Dictionary<string, string> { ["extra.json"] = "{}" }),
        ["listed but absent"] = () => ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [.. m.files, new ContentFile("gone.json", new string('a', 64))] }),
        ["another package's id"] = () => ContentZip.Build("ramen", 2, Files),
        ["not a zip"] = () => "<html>busy</html>"u8.ToArray(),
        ["huge manifest"] = () => ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { scenes = [new string('x', 1_100_000)] }),
        ["the map's scene"] = () => ContentZip.Build("seafood", 2, Files, ["MainScene"]),
        ["the start scene"] = () => ContentZip.Build("seafood", 2, Files, ["seafood/SeafoodCore", "Splash"]),
        ["another package's scene"] = () => ContentZip.Build("seafood", 2, Files, ["ramen/RamenCore"]),
        ["a scene with no name"] = () => ContentZip.Build("seafood", 2, Files, ["seafood/"]),
        ["a null scene"] = () => ContentZip.Build("seafood", 2, Files, [null!]),
        ["a null file entry"] = () => ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [.. m.files, null!] }),
        ["a file entry without its hash"] = () => ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [m.files[0] with { sha256 = null! }, m.files[1]] }),
        ["a second manifest naming other scenes"] = () => ContentZip.Build("seafood", 2, Files, ["seafood/SeafoodCore"], extraEntries: new Dictionary<string, string> { [ContentManifest.FileName] = System.Text.Json.JsonSerializer.Serialize(new ContentManifest("seafood", 2, ["seafood/Other"], [])) }),
        ["a file given twice"] = () => ContentZip.Build("seafood", 2, Files, extraEntries: new Dictionary<string, string> { ["tips.txt"] = "hello" }),
        ["unpacks past the total"] = () => ZeroBomb(entries: 5, bytesEach: 60L * 1024 * 1024),
    };

    /// <summary>
    /// Only the fault names travel through the test runner. Each theory looks its builder up by
    /// name, so the large zips exist just while their case runs, and a new entry in BadPackage
    /// joins both theories by itself.
    /// </summary>
    public static TheoryData<string> BadPackages => new(BadPackage.Keys);

    /// <summary>Entries of zeros, each under the per-file limit, listed with their true hashes.</summary>
    private static byte[] ZeroBomb(int entries, long bytesEach)
    {
        // One buffer serves both the hashing and the writing. Both loops advance by whole chunks,
        // so 60 MiB takes 60 rounds, and a size that is no multiple of 1 MiB would be rounded up
        // alike in both, keeping hash and content in step.
        var chunk = new byte[1024 * 1024];
        using var hasher = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        for (long n = 0; n < bytesEach; n += chunk.Length)
            hasher.AppendData(chunk);
        // The entries have identical content, so this one hash is valid for each of them. The
        // hashes must be true, or the package would be refused for a mismatch before its total
        // size of 5 x 60 = 300 MiB came into play.
        var hash = Convert.ToHexStringLower(hasher.GetHashAndReset());
        var names = Enumerable.Range(0, entries).Select(i => $"zeros{i}.txt").ToArray();
        var manifest = new ContentManifest("seafood", 2, [], names.Select(n => new ContentFile(n, hash)).ToArray());
        using var buffer = new MemoryStream();
        // The archive writes its central directory when disposed, so this block has to close
        // before the buffer is read below. leaveOpen keeps the memory stream usable after that.
        using (var zip = new System.IO.Compression.ZipArchive(buffer, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            // An archive in Create mode allows one open entry at a time, so the manifest's writer
            // is closed before the first content entry is created, and each entry below closes at
            // the end of its loop round.
            using (var writer = new StreamWriter(zip.CreateEntry(ContentManifest.FileName).Open()))
                writer.Write(System.Text.Json.JsonSerializer.Serialize(manifest));
            foreach (var name in names)
            {
                // Long runs of zeros compress to a tiny fraction of their size, so the zip itself
                // stays small although it unpacks to 300 MiB.
                using var entry = zip.CreateEntry(name, System.IO.Compression.CompressionLevel.Fastest).Open();
                for (long n = 0; n < bytesEach; n += chunk.Length)
                    entry.Write(chunk);
            }
        }
        return buffer.ToArray();
    }

    [Theory]
    [MemberData(nameof(BadPackages))]
    public void A_faulty_package_fails_and_keeps_the_installed_version(string fault)
    {
        var zip = BadPackage[fault]();
        // A sound version 1 goes in first. The faulty zips built here claim version 2, so finding
        // version 1 at the end shows that the failed attempt replaced nothing.
        _server.Reply("/good/seafood.zip", 200, ContentZip.Build("seafood", 1, Files));
        Assert.True(Run("seafood", _server.BaseUrl + "/good").Succeeded);
        _server.Reply("/bad/seafood.zip", 200, zip);

        var download = Run("seafood", _server.BaseUrl + "/bad");

        Assert.False(download.Succeeded, fault);
        Assert.NotEmpty(download.Error);
        Assert.Equal(1, Content.Installed("seafood")!.Manifest.version);
        // These are the spots the two climbing names aim at. Seen from the package's own folder
        // under ContentPackageInstaller.Folder, "../outside.json" lies one level up, in that
        // shared folder, and "../../evil.json" one level higher.
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, "evil.json")));
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, ContentPackageInstaller.Folder, "outside.json")));
    }

    [Theory]
    [MemberData(nameof(BadPackages))]
    public void A_faulty_package_read_in_place_is_refused_as_an_unpacked_one_is(string fault)
    {
        var zip = BadPackage[fault]();
        // Record.Exception gives null when nothing is thrown, so an accepted package fails this
        // check as well, and the fault's name appears in the failure message. An exception of
        // another type counts as a failure too: callers get InvalidDataException for any of these
        // faults.
        Assert.True(Record.Exception(() => ContentPackageVerifier.Read(new MemoryStream(zip), "seafood")) is InvalidDataException, fault);

        // The counterpart: the same call with a sound package returns the bytes by path. The keys
        // equal those of Files exactly, so the manifest is not among them.
        var files = ContentPackageVerifier.Read(new MemoryStream(ContentZip.Build("seafood", 1, Files)), "seafood");
        Assert.Equal(Files.Keys.Order(), files.Keys.Order());
        Assert.Equal("hello"u8.ToArray(), files["tips.txt"]);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(404)]
    public void An_error_status_is_a_failed_download(int status)
    {
        _server.Reply("/packs/seafood.zip", status, "oops"u8.ToArray());
        var download = Run("seafood", _server.BaseUrl + "/packs");
        Assert.False(download.Succeeded);
        // Finding the status in the error text proves that the reply was received and judged by
        // its code, not lost to a connection problem.
        Assert.Contains(status.ToString(), download.Error);
        Assert.Null(Content.Installed("seafood"));
    }

    [Fact]
    public void A_refused_connection_or_plain_http_from_afar_fails_and_a_file_source_installs()
    {
        // A port that was just free has nobody listening on it, so the connection is refused at
        // once and the test need not wait for a timeout.
        Assert.False(Run("seafood", $"http://127.0.0.1:{LoopbackServer.FreePort()}").Succeeded);
        // Checking the wording matters here: an unreachable host would fail as well, but only the
        // address rule gives this reason.
        Assert.Contains("not a content source", Run("seafood", "http://example.org/packs").Error);
        Assert.False(Run("../seafood", _server.BaseUrl).Succeeded);

        var source = Path.Combine(_host.DataFolder, "shipped");
        Directory.CreateDirectory(source);
        File.WriteAllBytes(Path.Combine(source, "seafood.zip"), ContentZip.Build("seafood", 3, Files));
        Assert.Equal(3, Run("seafood", new Uri(source).AbsoluteUri).Package?.Manifest.version);
    }

    [Fact]
    public void An_installed_file_changed_afterwards_makes_the_package_unusable()
    {
        _server.Reply("/packs/seafood.zip", 200, ContentZip.Build("seafood", 1, Files));
        var package = Run("seafood", _server.BaseUrl + "/packs").Package!;
        // The package was complete a moment ago, so a null afterwards means that Installed
        // compares the files on disk with their recorded hashes instead of remembering that the
        // installation went well.
        File.WriteAllText(package.FilePath("tips.txt"), "changed");
        Assert.Null(Content.Installed("seafood"));
    }

    [Fact]
    public void A_reply_announcing_more_than_any_package_is_refused_before_it_is_read()
    {
        _server.On("/huge/seafood.zip", async (context, _) =>
        {
            // Announces one byte over the limit but sends only 16. The promised length can't be
            // met, so the response is aborted rather than closed. Looking for "announces" in the
            // error then separates a refusal by the header from a failure caused by the broken
            // transfer.
            context.Response.ContentLength64 = ContentPackageInstaller.MaxPackageBytes + 1;
            await context.Response.OutputStream.WriteAsync(new byte[16]);
            context.Response.Abort();
        });
        var download = Run("seafood", _server.BaseUrl + "/huge");
        Assert.False(download.Succeeded);
        Assert.Contains("announces", download.Error);
    }

    /// <summary>
    /// Covers values that are not objects, missing fields, nulls inside lists, fields of the wrong
    /// type, a version above the 32-bit maximum of 2147483647, and arrays nested 10,000 deep where
    /// System.Text.Json stops at 64 by default. The "MainScene" case is well-formed JSON that
    /// claims a scene outside the package.
    /// </summary>
    public static TheoryData<string> HostileManifests => new()
    {
        "null", "[]", "5", "\"seafood\"", "{}", "{\"id\":\"seafood\"}",
        "{\"id\":\"seafood\",\"version\":1,\"scenes\":[null],\"files\":[]}",
        "{\"id\":\"seafood\",\"version\":1,\"scenes\":[\"MainScene\"],\"files\":[]}",
        "{\"id\":\"seafood\",\"version\":1,\"scenes\":[],\"files\":[null]}",
        "{\"id\":\"seafood\",\"version\":1,\"scenes\":[],\"files\":[{\"path\":null,\"sha256\":null}]}",
        "{\"id\":\"seafood\",\"version\":\"one\",\"scenes\":{},\"files\":7}",
        "{\"id\":\"seafood\",\"version\":99999999999,\"scenes\":[],\"files\":[]}",
        new string('[', 10_000) + new string(']', 10_000),
    };

    [Theory]
    [MemberData(nameof(HostileManifests))]
    public void An_installed_manifest_that_is_not_one_leaves_the_package_uninstalled(string manifest)
    {
        var folder = Path.Combine(_host.DataFolder, ContentPackageInstaller.Folder, "seafood");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, ContentManifest.FileName), manifest);
        // Null is the required answer to each of these texts; an exception escaping from Installed
        // would fail the case.
        Assert.Null(Content.Installed("seafood"));
    }

    private IContentPackages Content => _host.World.Services.Content;

    /// <summary>
    /// Returns a finished download, whether it succeeded or not, so callers must check Succeeded
    /// themselves. The wait steps the host because the test has no other frame loop, and a download
    /// that hangs fails here after 20 seconds instead of blocking the run.
    /// </summary>
    private ContentDownload Run(string id, string source)
    {
        var download = Content.Download(id, source);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _host.Step();
            return download.IsDone;
        }, TimeSpan.FromSeconds(20)));
        return download;
    }
}
