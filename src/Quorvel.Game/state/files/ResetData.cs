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
        SaveFileReport.SaveAll(DataService,
        [
            (SaveFiles.Main, MainDataClass),
            (SaveFiles.Breakfast, BreakfastData),
            (SaveFiles.Pizza, PizzaData),
            (SaveFiles.Ramen, RamenData),
            (SaveFiles.Seafood, SeafoodData),
            (SaveFiles.HabibiHouse, habibiHouseData),
        ]);
        SaveGate.ForgetUnreadable();
        Prefs.SetInt(SaveGate.ResetDataKey, 1);
        myRef?.GoToScene(MapScene);
    }
}
