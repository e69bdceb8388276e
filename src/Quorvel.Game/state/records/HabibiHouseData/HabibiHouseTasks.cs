// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Holds one int for each of the twenty-six Habibi House tasks, numbered 0 to 25.
/// HabibiHouseQuestGet carries the matching _Claimed field under the same number, so both classes
/// must keep the same numbering: TaskHabibiHouse7 here goes with TaskHabibiHouse7_Claimed there.
/// </summary>
public sealed class HabibiHouseTasks
{
    public int TaskHabibiHouse0;
    public int TaskHabibiHouse1;
    public int TaskHabibiHouse2;
    public int TaskHabibiHouse3;
    public int TaskHabibiHouse4;
    public int TaskHabibiHouse5;
    public int TaskHabibiHouse6;
    public int TaskHabibiHouse7;
    public int TaskHabibiHouse8;
    public int TaskHabibiHouse9;
    public int TaskHabibiHouse10;
    public int TaskHabibiHouse11;
    public int TaskHabibiHouse12;
    public int TaskHabibiHouse13;
    public int TaskHabibiHouse14;
    public int TaskHabibiHouse15;
    public int TaskHabibiHouse16;
    public int TaskHabibiHouse17;
    public int TaskHabibiHouse18;
    public int TaskHabibiHouse19;
    public int TaskHabibiHouse20;
    public int TaskHabibiHouse21;
    public int TaskHabibiHouse22;
    public int TaskHabibiHouse23;
    public int TaskHabibiHouse24;
    public int TaskHabibiHouse25;
}
