/*
 * Checks that failing saves are reported to the player once and that earned coins stay in memory.
 * Both tests run the whole game on a temporary folder, spoil that folder while the map is open,
 * and then change scenes, after which the notice is expected.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

public sealed class SaveFailureNoticeTests : ShellTest
{
    /// <summary>
    /// The random suffix gives each test instance its own folder, so cases do not see one another's
    /// saves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-unsaved-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("the save path is a folder", "stats.json")]
    [InlineData("no temporary file can be made", "stats.json.tmp")]
    [InlineData("no digest can be written", "stats.json.digest")]
    public void A_player_whose_saves_keep_failing_is_told_once_and_keeps_what_was_earned(string fault, string blocked)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), "MainScene", options: new HostOptions { DataFolder = _folder });
        host.Advance(0.8);
        Assert.False(host.Component<myReferenceManager>().NoticePanel!.GameObject.ActiveSelf);
        // The folder stops taking the main file while the player is on the map.
        File.Delete(Path.Combine(_folder, "stats.json"));
        // Deleting a file that does not exist is harmless, so this line suits all three cases. The
        // directory made next takes the file's name, and writing a file there then fails.
        File.Delete(Path.Combine(_folder, blocked));
        Directory.CreateDirectory(Path.Combine(_folder, blocked));
        StaticDataRef.coinTotal = 12_345;

        host.World.LoadScene("BreakfastUpgradeScene");
        host.Advance(1);

        var notice = host.Component<myReferenceManager>().NoticePanel!;
        Assert.True(notice.GameObject.ActiveSelf, fault);
        Assert.Equal(SaveFailureNotice.Text, notice.DescriptionChangingKeyText!.Key);
        Assert.Equal(12_345, StaticDataRef.coinTotal);

        host.World.LoadScene("MainScene");
        host.Advance(1);
        // The fault is still in place after this second change of scene, but the notice must not
        // come up again.
        Assert.False(host.Component<myReferenceManager>().NoticePanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_data_folder_removed_while_playing_gets_no_save_in_its_place_and_the_player_is_told_once()
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), "MainScene", options: new HostOptions { DataFolder = _folder });
        host.Advance(0.8);
        StaticDataRef.coinTotal = 12_345;
        Directory.Delete(_folder, recursive: true);
        // Settings written meanwhile bring the folder back, empty of saves.
        Quorvel.Engine.Prefs.SetInt("SomeSetting", 1);

        foreach (var scene in new[] { "BreakfastUpgradeScene", "BreakfastCore", "MainScene" })
        {
            host.World.LoadScene(scene);
            host.Advance(1);
        }

        // The leading slash has to go: Path.Combine drops the first part when the second is
        // rooted, and the check would look outside the test folder.
        Assert.DoesNotContain(SaveFiles.All, file => File.Exists(Path.Combine(_folder, file.TrimStart('/'))));
        Assert.Equal(12_345, StaticDataRef.coinTotal);
        // Three scene changes ran without a usable save, yet the log holds a single entry.
        Assert.Single(Quorvel.Engine.Log.Entries, e => e.Message == "The player was told that progress is not being saved");
    }
}
