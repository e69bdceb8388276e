// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Counts customers and served dishes for the Habibi House restaurant, one field per exact dish,
/// with no total kept. HabibiHouseData holds an instance as an optional section and passes its
/// counters by reference to the range check.
/// </summary>
public sealed class HabibiHouseCoreOrderStats
{
    public int countOfUnsatisfiedCustomersHabibiHouse;
    public int countOfSatisfiedCustomersHabibiHouse;
    /// <summary>
    /// Falafel and kibbeh alternate through every combination of four extras (lemon, tahini,
    /// parsley, hummus): 2 to the power 4 gives 16 combinations, times 2 bases gives these 32
    /// fields. A fifth extra would double them to 64.
    /// </summary>
    public int countOfServedFalafelHabibiHouse;
    public int countOfServedKibbehHabibiHouse;
    public int countOfServedFalafelTahiniHabibiHouse;
    public int countOfServedKibbehTahiniHabibiHouse;
    public int countOfServedFalafelLemonHabibiHouse;
    public int countOfServedKibbehLemonHabibiHouse;
    public int countOfServedFalafelParsleyHabibiHouse;
    public int countOfServedKibbehParsleyHabibiHouse;
    public int countOfServedFalafelHummusHabibiHouse;
    public int countOfServedKibbehHummusHabibiHouse;
    public int countOfServedFalafelLemonTahiniHabibiHouse;
    public int countOfServedKibbehLemonTahiniHabibiHouse;
    public int countOfServedFalafelLemonParsleyHabibiHouse;
    public int countOfServedKibbehLemonParsleyHabibiHouse;
    public int countOfServedFalafelLemonHummusHabibiHouse;
    public int countOfServedKibbehLemonHummusHabibiHouse;
    public int countOfServedFalafelTahiniParsleyHabibiHouse;
    public int countOfServedKibbehTahiniParsleyHabibiHouse;
    public int countOfServedFalafelTahiniHummusHabibiHouse;
    public int countOfServedKibbehTahiniHummusHabibiHouse;
    public int countOfServedFalafelParsleyHummusHabibiHouse;
    public int countOfServedKibbehParsleyHummusHabibiHouse;
    public int countOfServedFalafelLemonTahiniParsleyHabibiHouse;
    public int countOfServedKibbehLemonTahiniParsleyHabibiHouse;
    public int countOfServedFalafelLemonTahiniHummusHabibiHouse;
    public int countOfServedKibbehLemonTahiniHummusHabibiHouse;
    /// <summary>
    /// The order of the extras inside a name is not uniform: here Hummus precedes Parsley,
    /// elsewhere Parsley precedes Hummus. Code that builds a field name from a list of extras must
    /// use the exact spelling declared.
    /// </summary>
    public int countOfServedFalafelLemonHummusParsleyHabibiHouse;
    public int countOfServedKibbehLemonHummusParsleyHabibiHouse;
    public int countOfServedFalafelHummusTahiniParsleyHabibiHouse;
    public int countOfServedKibbehHummusTahiniParsleyHabibiHouse;
    public int countOfServedFalafelLemonTahiniParsleyHummusHabibiHouse;
    public int countOfServedKibbehLemonTahiniParsleyHummusHabibiHouse;
    /// <summary>
    /// These last four dishes take no extras, so one counter each is enough.
    /// </summary>
    public int countOfServedShakshukaHabibiHouse;
    public int countOfServedCoffeeHabibiHouse;
    public int countOfServedHummusHabibiHouse;
    public int countOfServedSweetPotatoFriesHabibiHouse;
}
