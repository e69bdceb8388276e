using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Writes each save file that does not exist yet from a new player's records; existing files are never touched.</summary>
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
        var saves = Array.ConvertAll(files, f => storage.Exists(f.File) ? null : DataService.PrepareSave(f.File, f.Record));
        SaveBatch.WriteAll(saves.OfType<PendingSave>().ToArray());
        for (var i = 0; i < files.Length; i++)
        {
            if (saves[i] is { } save)
                SaveFileReport.Report(files[i].File, save);
            else
                Log.Info(files[i].ExistsLine);
        }
    }
}
