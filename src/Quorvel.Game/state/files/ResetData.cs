using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Starts the player over: all six files get a new player's records, no handler of the unloading scene
/// may write its old state back over them, and the map loads.
/// </summary>
public sealed class ResetData : Behaviour
{
    public const string MapScene = "MainScene";

    public IStateReferences? myRef;
    public IDataService DataService = new JsonSerializable();
    public MainDataClass MainDataClass = SaveDefaults.Main();
    public BreakfastData BreakfastData = SaveDefaults.Breakfast();
    public PizzaData PizzaData = SaveDefaults.Pizza();
    public RamenData RamenData = SaveDefaults.Ramen();
    public SeafoodData SeafoodData = SaveDefaults.Seafood();
    public HabibiHouseData habibiHouseData = SaveDefaults.HabibiHouse();

    public void ResetMainData()
    {
        SaveGate.BeginReset();
        SaveFileReport.Save(DataService, SaveFiles.Main, MainDataClass);
        SaveFileReport.Save(DataService, SaveFiles.Breakfast, BreakfastData);
        SaveFileReport.Save(DataService, SaveFiles.Pizza, PizzaData);
        SaveFileReport.Save(DataService, SaveFiles.Ramen, RamenData);
        SaveFileReport.Save(DataService, SaveFiles.Seafood, SeafoodData);
        SaveFileReport.Save(DataService, SaveFiles.HabibiHouse, habibiHouseData);
        SaveGate.ForgetUnreadable();
        Prefs.SetInt(SaveGate.ResetDataKey, 1);
        myRef?.GoToScene(MapScene);
    }
}
