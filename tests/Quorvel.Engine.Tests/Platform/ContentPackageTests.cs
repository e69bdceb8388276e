using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests.Platform;

public sealed class ContentPackageTests : IDisposable
{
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
        _server.Reply("/packs/seafood.zip", 200, ContentZip.Build("seafood", 5, Files, ["SeafoodUpgradeScene"]));

        var download = Run("seafood", _server.BaseUrl + "/packs");

        Assert.True(download.Succeeded, download.Error);
        Assert.Equal(1f, download.Progress);
        Assert.Equal(5, download.Package!.Manifest.version);
        Assert.Equal("hello", File.ReadAllText(download.Package.FilePath("tips.txt")));
        Assert.Equal(["SeafoodUpgradeScene"], Content.Installed("seafood")!.Manifest.scenes);
    }

    public static TheoryData<string, byte[]> BadPackages => new()
    {
        { "wrong hash", ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [m.files[0] with { sha256 = new string('0', 64) }, m.files[1]] }) },
        { "escaping entry", ContentZip.Build("seafood", 2, Files, extraEntries: new Dictionary<string, string> { ["../../evil.json"] = "{}" }) },
        { "listed escaping path", ContentZip.Build("seafood", 2, new Dictionary<string, string> { ["../outside.json"] = "{}" }) },
        { "code file", ContentZip.Build("seafood", 2, new Dictionary<string, string> { ["Plugin.dll"] = "MZ" }) },
        { "unlisted entry", ContentZip.Build("seafood", 2, Files, extraEntries: new Dictionary<string, string> { ["extra.json"] = "{}" }) },
        { "listed but absent", ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { files = [.. m.files, new ContentFile("gone.json", new string('a', 64))] }) },
        { "another package's id", ContentZip.Build("ramen", 2, Files) },
        { "not a zip", "<html>busy</html>"u8.ToArray() },
        { "huge manifest", ContentZip.Build("seafood", 2, Files, tamperManifest: m => m with { scenes = [new string('x', 1_100_000)] }) },
    };

    [Theory]
    [MemberData(nameof(BadPackages))]
    public void A_faulty_package_fails_and_keeps_the_installed_version(string fault, byte[] zip)
    {
        _server.Reply("/good/seafood.zip", 200, ContentZip.Build("seafood", 1, Files));
        Assert.True(Run("seafood", _server.BaseUrl + "/good").Succeeded);
        _server.Reply("/bad/seafood.zip", 200, zip);

        var download = Run("seafood", _server.BaseUrl + "/bad");

        Assert.False(download.Succeeded, fault);
        Assert.NotEmpty(download.Error);
        Assert.Equal(1, Content.Installed("seafood")!.Manifest.version);
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, "evil.json")));
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, ContentPackageInstaller.Folder, "outside.json")));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(404)]
    public void An_error_status_is_a_failed_download(int status)
    {
        _server.Reply("/packs/seafood.zip", status, "oops"u8.ToArray());
        var download = Run("seafood", _server.BaseUrl + "/packs");
        Assert.False(download.Succeeded);
        Assert.Contains(status.ToString(), download.Error);
        Assert.Null(Content.Installed("seafood"));
    }

    [Fact]
    public void A_refused_connection_or_plain_http_from_afar_fails_and_a_file_source_installs()
    {
        Assert.False(Run("seafood", $"http://127.0.0.1:{LoopbackServer.FreePort()}").Succeeded);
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
        File.WriteAllText(package.FilePath("tips.txt"), "changed");
        Assert.Null(Content.Installed("seafood"));
    }

    private IContentPackages Content => _host.World.Services.Content;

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
