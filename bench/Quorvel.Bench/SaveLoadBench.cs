using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Bench;

/// <summary>
/// Writes and reads the six save files as a scene change does, one whole pass per sample: the saves go
/// through the same batch as the handlers' (encrypted one by one, written side by side). After a level
/// only the main file and the restaurant's have changed; the other four are left alone.
/// </summary>
public static class SaveLoadBench
{
    private const int Warmup = 20, Runs = 200;
    private static readonly TimeSpan TierUpPause = TimeSpan.FromMilliseconds(500);

    public static void Print()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-bench-saves-" + Guid.NewGuid().ToString("N"));
        var storage = new AppStorage(folder);
        var analytics = new GameAnalytics(storage) { Enabled = false };
        var service = new JsonSerializable(SaveCipherSettings.Default, storage, analytics);
        var main = SaveDefaults.Main();
        var breakfast = SaveDefaults.Breakfast();
        var pizza = SaveDefaults.Pizza();
        var ramen = SaveDefaults.Ramen();
        var seafood = SaveDefaults.Seafood();
        var habibiHouse = SaveDefaults.HabibiHouse();
        var records = new (string File, object Record)[]
        {
            (SaveFiles.Main, main),
            (SaveFiles.Breakfast, breakfast),
            (SaveFiles.Pizza, pizza),
            (SaveFiles.Ramen, ramen),
            (SaveFiles.Seafood, seafood),
            (SaveFiles.HabibiHouse, habibiHouse),
        };
        var played = 0;
        void AfterALevel()
        {
            played++;
            main.PlayerData!.GemTotal = played;
            breakfast.BreakfastCore!.breakfastMaxLvlNumber = played;
        }
        void EverywhereChanged()
        {
            AfterALevel();
            pizza.PizzaCore!.pizzaMaxLvlNumber = played;
            ramen.RamenCore!.ramenMaxLvlNumber = played;
            seafood.SeafoodCore!.seafoodMaxLvlNumber = played;
            habibiHouse.HabibiHouseCore!.habibiHouseMaxLvlNumber = played;
        }
        void SaveAll()
        {
            var saves = Array.ConvertAll(records, r => service.PrepareSave(r.File, r.Record));
            SaveBatch.WriteAll(saves);
            foreach (var save in saves)
            {
                if (!save.Finish())
                    throw new IOException("A benchmark save failed");
            }
        }
        try
        {
            // The window program runs the save code compiled ahead of time; here it is brought to its
            // optimized tier first, so neither figure measures the JIT's first-tier code.
            for (var i = 0; i < Runs; i++)
            {
                EverywhereChanged();
                SaveAll();
            }
            Thread.Sleep(TierUpPause);
            var level = Measure.MedianMilliseconds(Warmup, Runs, () =>
            {
                AfterALevel();
                SaveAll();
            });
            var six = Measure.MedianMilliseconds(Warmup, Runs, () =>
            {
                EverywhereChanged();
                SaveAll();
            });
            var encrypt = Measure.MedianMilliseconds(Warmup, Runs, () =>
            {
                foreach (var (file, record) in records)
                    service.PrepareSave(file, record);
            });
            var load = Measure.MedianMilliseconds(Warmup, Runs, () =>
            {
                service.LoadData<MainDataClass>(SaveFiles.Main, true);
                service.LoadData<BreakfastData>(SaveFiles.Breakfast, true);
                service.LoadData<PizzaData>(SaveFiles.Pizza, true);
                service.LoadData<RamenData>(SaveFiles.Ramen, true);
                service.LoadData<SeafoodData>(SaveFiles.Seafood, true);
                service.LoadData<HabibiHouseData>(SaveFiles.HabibiHouse, true);
            });
            Console.WriteLine($"save after a level (main and one restaurant changed, six offered): median {level:F3} ms (goal <= 3 ms)");
            Console.WriteLine($"save of all six changed files: median {six:F3} ms (goal <= 5 ms)");
            Console.WriteLine($"  of which turning the six records into file contents (JSON, AES): median {encrypt:F3} ms");
            Console.WriteLine($"load of all six files: median {load:F3} ms (goal <= 5 ms)");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
