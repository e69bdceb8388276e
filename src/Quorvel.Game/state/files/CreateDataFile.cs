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
        CreateIfMissing(SaveFiles.Main, MainDataClass, " mainData has been created");
        CreateIfMissing(SaveFiles.Breakfast, BreakfastData, " breakfastData has been created");
        CreateIfMissing(SaveFiles.Pizza, PizzaData, " pizzaData has been created");
        CreateIfMissing(SaveFiles.Ramen, RamenData, "ramenData has been created");
        CreateIfMissing(SaveFiles.Seafood, SeafoodData, "seafoodData has been created");
        CreateIfMissing(SaveFiles.HabibiHouse, habibiHouseData, "habibiHouseData has been created");
    }

    private void CreateIfMissing<T>(string fileName, T record, string existsLine)
    {
        if (World.Current.Services.Storage.Exists(fileName))
            Log.Info(existsLine);
        else
            SaveFileReport.Save(DataService, fileName, record);
    }
}
