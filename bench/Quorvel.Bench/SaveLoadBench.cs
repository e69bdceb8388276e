using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Bench;

/// <summary>Writes and reads the six save files as a scene change does, one whole pass per sample.</summary>
public static class SaveLoadBench
{
    public static void Print()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-bench-saves-" + Guid.NewGuid().ToString("N"));
        var storage = new AppStorage(folder);
        var analytics = new GameAnalytics(storage) { Enabled = false };
        var service = new JsonSerializable(SaveCipherSettings.Default, storage, analytics);
        var records = new (string File, object Record)[]
        {
            (SaveFiles.Main, SaveDefaults.Main()),
            (SaveFiles.Breakfast, SaveDefaults.Breakfast()),
            (SaveFiles.Pizza, SaveDefaults.Pizza()),
            (SaveFiles.Ramen, SaveDefaults.Ramen()),
            (SaveFiles.Seafood, SaveDefaults.Seafood()),
            (SaveFiles.HabibiHouse, SaveDefaults.HabibiHouse()),
        };
        try
        {
            var save = Measure.MedianMilliseconds(20, 200, () =>
            {
                foreach (var (file, record) in records)
                    service.SaveData(file, record, true);
            });
            var load = Measure.MedianMilliseconds(20, 200, () =>
            {
                service.LoadData<MainDataClass>(SaveFiles.Main, true);
                service.LoadData<BreakfastData>(SaveFiles.Breakfast, true);
                service.LoadData<PizzaData>(SaveFiles.Pizza, true);
                service.LoadData<RamenData>(SaveFiles.Ramen, true);
                service.LoadData<SeafoodData>(SaveFiles.Seafood, true);
                service.LoadData<HabibiHouseData>(SaveFiles.HabibiHouse, true);
            });
            Console.WriteLine($"save files: all six saved median {save:F3} ms ({save / records.Length:F3} ms a file), all six loaded median {load:F3} ms ({load / records.Length:F3} ms a file) (goal <= 5 ms each)");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
