namespace Quorvel.Game.State;

/// <summary>
/// The content of a new player's save files, and the scene-held records the handlers write: every part
/// present, the new-player set-up still to run, Breakfast open. Keys no operation uses keep these values.
/// </summary>
public static class SaveDefaults
{
    public static MainDataClass Main()
    {
        var main = WithAllParts<MainDataClass>();
        main.RestauarntData!.breakfastCategoryUnlock = 1;
        main.PlayerData!.playerLvl = 1;
        main.TimeData!.lastEntry = "";
        return main;
    }

    public static BreakfastData Breakfast() => WithAllParts<BreakfastData>();
    public static PizzaData Pizza() => WithAllParts<PizzaData>();
    public static RamenData Ramen() => WithAllParts<RamenData>();
    public static SeafoodData Seafood() => WithAllParts<SeafoodData>();
    public static HabibiHouseData HabibiHouse() => WithAllParts<HabibiHouseData>();

    /// <summary>A root record whose every part is a new, empty part.</summary>
    private static T WithAllParts<T>() where T : new()
    {
        var root = new T();
        foreach (var part in typeof(T).GetFields())
            part.SetValue(root, Activator.CreateInstance(part.FieldType));
        return root;
    }
}
