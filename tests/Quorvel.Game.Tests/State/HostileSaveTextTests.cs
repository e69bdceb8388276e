using System.Text;
using Quorvel.Game.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.State;

/// <summary>A save file holding any JSON at all is set aside and the game starts from its backup.</summary>
public class HostileSaveTextTests
{
    public static TheoryData<string> Texts => HostileJson.With(
        [.. HostileJson.Members("PlayerData", "RestauarntData", "BreakfastCore", "BreakfastKitchen"),
         "{\"PlayerData\":{\"CoinTotal\":\"many\"},\"RestauarntData\":{}}",
         "{\"PlayerData\":{\"CoinTotal\":99999999999},\"RestauarntData\":{}}",
         "{\"BreakfastCore\":{\"breakfastMaxLvlNumber\":[1]}}",
         "{\"PlayerData\":{\"CoinTotal\":5},\"RestauarntData\":{},\"BreakfastCore\":{}} {}"]);

    [Theory]
    [MemberData(nameof(Texts))]
    public void Any_text_in_a_save_starts_the_game_from_the_backup(string text)
    {
        using var world = StateWorld.Start(files =>
        {
            var main = SaveDefaults.Main();
            main.PlayerData!.isFirstTimeEnterGame = 1;
            main.PlayerData.CoinTotal = 10;
            var breakfast = SaveDefaults.Breakfast();
            breakfast.BreakfastCore!.breakfastMaxLvlNumber = 7;
            // Two generations that differ, as an unchanged save is not written and would leave no backup.
            for (var twice = 0; twice < 2; twice++)
            {
                main.PlayerData.GemTotal = twice;
                breakfast.BreakfastCore.breakfastCurrentLvlNumber = 1 + twice;
                files.Save(SaveFiles.Main, main);
                files.Save(SaveFiles.Breakfast, breakfast);
            }
            foreach (var file in new[] { SaveFiles.Main, SaveFiles.Breakfast })
            {
                files.Write(file, Encrypted(text));
                // As an older copy of the game leaves it, so only the reader stands between the text and the game.
                File.Delete(files.Storage.FullPath(file) + ".digest");
            }
        });

        Assert.Equal(10, StaticDataRef.coinTotal);
        Assert.Equal(7, world.State.BreakfastDataHandler.breakfastMaxLvlNumber);
        world.ChangeScene();
        Assert.Equal(10, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.CoinTotal);
    }

    private static byte[] Encrypted(string text)
    {
        using var aes = SaveCipherSettings.Default.CreateCipher();
        return aes.EncryptCbc(Encoding.ASCII.GetBytes(text), aes.IV);
    }
}
