/*
 * Breaks the main save and, by case, the analytics file, the log listener or both, then checks
 * that a scene change keeps the coins in memory. Folders placed where files should go make the
 * writes fail on a real disk.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>A save that fails while its failure cannot be reported either must still lose nothing held in memory.</summary>
public class FailingErrorPathTests
{
    public static TheoryData<string> Faults => new() { "analytics file is a folder", "log listener throws", "both" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_save_whose_report_fails_too_keeps_the_totals(string fault)
    {
        static void Throwing(LogEntry _) => throw new InvalidOperationException("listener down");
        using var world = StateWorld.Start(files =>
        {
            // The file holds 10 coins for a known player, so the 500 set later can only come from
            // memory.
            var main = SaveDefaults.Main();
            main.PlayerData!.isFirstTimeEnterGame = 1;
            main.PlayerData.CoinTotal = 10;
            files.Save(SaveFiles.Main, main);
        });
        var storage = world.World.Services.Storage;
        // The next save of the main file cannot create its temporary file.
        Directory.CreateDirectory(storage.FullPath(SaveFiles.Main + SaveFiles.TempSuffix));
        // The case text steers both conditions: "both" differs from each of the two names
        // compared, so it passes this check and the next.
        if (fault != "log listener throws")
        {
            File.Delete(storage.FullPath(GameAnalytics.FileName));
            Directory.CreateDirectory(storage.FullPath(GameAnalytics.FileName));
        }
        if (fault != "analytics file is a folder")
            Log.MessageReceived += Throwing;
        try
        {
            StaticDataRef.coinTotal = 500;
            // The failure must come back as false, not as an exception from the listener or the
            // analytics write.
            Assert.False(world.Service.SaveData(SaveFiles.Main, world.State.MainSceneDataHandler.MainDataClass, true));

            world.ChangeScene();

            Assert.Equal(500, StaticDataRef.coinTotal);
            Assert.Equal(10, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.CoinTotal);
        }
        finally
        {
            // The log event is static, so a listener left attached would throw in later tests too.
            // Removing one that was not added does nothing.
            Log.MessageReceived -= Throwing;
        }
    }
}
