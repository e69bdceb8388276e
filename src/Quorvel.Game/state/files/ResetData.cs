using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.State;

/// <summary>
/// Starts the player's main data over: the main, Breakfast, Pizza and Ramen files get a new player's
/// records and the map loads. Seafood and HabibiHouse keep their files. No handler of the unloading scene
/// may write its old state back over a file the reset has just written, or the reset would undo itself.
/// </summary>
public sealed class ResetData : Behaviour
{

    public IStateReferences? myRef;
    public IDataService DataService = new JsonSerializable();
    public MainDataClass MainDataClass = SaveDefaults.Main();
    public BreakfastData BreakfastData = SaveDefaults.Breakfast();
    public PizzaData PizzaData = SaveDefaults.Pizza();
    public RamenData RamenData = SaveDefaults.Ramen();

    public void ResetMainData()
    {
        (string File, object Record)[] files =
        [
            (SaveFiles.Main, MainDataClass),
            (SaveFiles.Breakfast, BreakfastData),
            (SaveFiles.Pizza, PizzaData),
            (SaveFiles.Ramen, RamenData),
        ];
        var names = files.Select(f => f.File).ToArray();
        SaveGate.BeginReset(names);
        SaveFileReport.SaveAll(DataService, files);
        SaveGate.ForgetUnreadable(names);
        Prefs.SetInt(SaveGate.ResetDataKey, 1);
        myRef?.GoToScene(SceneNames.MainScene);
    }
}
