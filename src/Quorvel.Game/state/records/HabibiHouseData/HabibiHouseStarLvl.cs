// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Keeps forty numbered star values for Habibi House plus one separate sum, all plain ints that
/// start at 0. No code in the class derives the sum from the forty values: it is stored and loaded
/// as its own number, and changing a star value leaves it as it was.
/// </summary>
public sealed class HabibiHouseStarLvl
{
    public int LastSumStarHabibiHouse;
    /// <summary>
    /// Numbering runs from 1 to 40, unlike the task fields, which start at 0. A zero-based index
    /// therefore needs 1 added: index 0 belongs to field 1 and index 39 to field 40.
    /// </summary>
    public int StarLvlHabibiHouse1;
    public int StarLvlHabibiHouse2;
    public int StarLvlHabibiHouse3;
    public int StarLvlHabibiHouse4;
    public int StarLvlHabibiHouse5;
    public int StarLvlHabibiHouse6;
    public int StarLvlHabibiHouse7;
    public int StarLvlHabibiHouse8;
    public int StarLvlHabibiHouse9;
    public int StarLvlHabibiHouse10;
    public int StarLvlHabibiHouse11;
    public int StarLvlHabibiHouse12;
    public int StarLvlHabibiHouse13;
    public int StarLvlHabibiHouse14;
    public int StarLvlHabibiHouse15;
    public int StarLvlHabibiHouse16;
    public int StarLvlHabibiHouse17;
    public int StarLvlHabibiHouse18;
    public int StarLvlHabibiHouse19;
    public int StarLvlHabibiHouse20;
    public int StarLvlHabibiHouse21;
    public int StarLvlHabibiHouse22;
    public int StarLvlHabibiHouse23;
    public int StarLvlHabibiHouse24;
    public int StarLvlHabibiHouse25;
    public int StarLvlHabibiHouse26;
    public int StarLvlHabibiHouse27;
    public int StarLvlHabibiHouse28;
    public int StarLvlHabibiHouse29;
    public int StarLvlHabibiHouse30;
    public int StarLvlHabibiHouse31;
    public int StarLvlHabibiHouse32;
    public int StarLvlHabibiHouse33;
    public int StarLvlHabibiHouse34;
    public int StarLvlHabibiHouse35;
    public int StarLvlHabibiHouse36;
    public int StarLvlHabibiHouse37;
    public int StarLvlHabibiHouse38;
    public int StarLvlHabibiHouse39;
    public int StarLvlHabibiHouse40;
}
