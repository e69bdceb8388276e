namespace Quorvel.Game.State;

/// <summary>
/// The parts a save file cannot be without. A file that parses but lacks them (an empty object, its parts
/// null, another file's record) is as unreadable as a torn one: read as it stands it would start the
/// player over, and the next saves would rotate the good backup away.
/// </summary>
internal static class RequiredParts
{
    private static readonly Dictionary<Type, Func<object, bool>> Checks = new()
    {
        [typeof(MainDataClass)] = r => r is MainDataClass { PlayerData: not null, RestauarntData: not null },
        [typeof(BreakfastData)] = r => r is BreakfastData { BreakfastCore: not null, BreakfastKitchen: not null, BreakfastInterior: not null },
        [typeof(PizzaData)] = r => r is PizzaData { PizzaCore: not null, PizzaKitchen: not null, PizzaInterior: not null },
        [typeof(RamenData)] = r => r is RamenData { RamenCore: not null, RamenKitchen: not null, RamenInterior: not null },
        [typeof(SeafoodData)] = r => r is SeafoodData { SeafoodCore: not null, SeafoodKitchen: not null, SeafoodInterior: not null },
        [typeof(HabibiHouseData)] = r => r is HabibiHouseData { HabibiHouseCore: not null, HabibiHouseKitchen: not null, HabibiHouseInterior: not null },
    };

    /// <summary>Raises <see cref="InvalidDataException"/> when a save record lacks a part it must have; other types pass.</summary>
    public static T Checked<T>(T record)
    {
        if (record is not null && Checks.TryGetValue(typeof(T), out var holds) && !holds(record))
            throw new InvalidDataException($"The save file holds no {typeof(T).Name}: a part it must have is missing");
        return record;
    }
}
