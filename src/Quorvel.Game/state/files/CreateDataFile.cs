using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Writes each save file that does not exist yet from a new player's records; existing files are never
/// touched, nor are files that vanished with the data folder after this run read them.
/// </summary>
public sealed class CreateDataFile : Behaviour
{
    public IDataService DataService = new JsonSerializable();
    public MainDataClass MainDataClass = SaveDefaults.Main();
    public BreakfastData BreakfastData = SaveDefaults.Breakfast();
    public PizzaData PizzaData = SaveDefaults.Pizza();
    public RamenData RamenData = SaveDefaults.Ramen();
    public SeafoodData SeafoodData = SaveDefaults.Seafood();
    public HabibiHouseData habibiHouseData = SaveDefaults.HabibiHouse();

    protected override void Awake() => DataFileCreation();

    public void DataFileCreation()
    {
        var files = new (string File, object Record, string ExistsLine)[]
        {
            (SaveFiles.Main, MainDataClass, " mainData has been created"),
            (SaveFiles.Breakfast, BreakfastData, " breakfastData has been created"),
            (SaveFiles.Pizza, PizzaData, " pizzaData has been created"),
            (SaveFiles.Ramen, RamenData, "ramenData has been created"),
            (SaveFiles.Seafood, SeafoodData, "seafoodData has been created"),
            (SaveFiles.HabibiHouse, habibiHouseData, "habibiHouseData has been created"),
        };
        var storage = World.Current.Services.Storage;
        // Files read earlier this run and gone with the data folder were the player's: a new player's in their place would be false.
        var vanished = SaveGate.SavesVanished(storage);
        var gone = Array.ConvertAll(files, f => vanished && SaveGate.WasRead(f.File));
        var saves = files.Select((f, i) => storage.Exists(f.File) || gone[i] ? null : DataService.PrepareSave(f.File, f.Record)).ToArray();
        SaveBatch.WriteAll(saves.OfType<PendingSave>().ToArray());
        for (var i = 0; i < files.Length; i++)
        {
            if (saves[i] is { } save)
                SaveFileReport.Report(files[i].File, save);
            else if (gone[i])
                Log.Warning($"{files[i].File} is gone with the data folder; it is not made anew");
            else
                Log.Info(files[i].ExistsLine);
        }
    }
}
