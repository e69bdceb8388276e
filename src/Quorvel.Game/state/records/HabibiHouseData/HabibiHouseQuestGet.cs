// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores one int per Habibi House task, numbered 0 to 25, under a _Claimed name. The numbers run
/// in step with the twenty-six fields of HabibiHouseTasks, so a task added or removed there needs
/// the same change here. The fields start at 0 in a new object, and MainDataClass.KeepInRange does
/// not reach them because that record has no field of this type.
/// </summary>
public sealed class HabibiHouseQuestGet
{
    public int TaskHabibiHouse0_Claimed;
    public int TaskHabibiHouse1_Claimed;
    public int TaskHabibiHouse2_Claimed;
    public int TaskHabibiHouse3_Claimed;
    public int TaskHabibiHouse4_Claimed;
    public int TaskHabibiHouse5_Claimed;
    public int TaskHabibiHouse6_Claimed;
    public int TaskHabibiHouse7_Claimed;
    public int TaskHabibiHouse8_Claimed;
    public int TaskHabibiHouse9_Claimed;
    public int TaskHabibiHouse10_Claimed;
    public int TaskHabibiHouse11_Claimed;
    public int TaskHabibiHouse12_Claimed;
    public int TaskHabibiHouse13_Claimed;
    public int TaskHabibiHouse14_Claimed;
    public int TaskHabibiHouse15_Claimed;
    public int TaskHabibiHouse16_Claimed;
    public int TaskHabibiHouse17_Claimed;
    public int TaskHabibiHouse18_Claimed;
    public int TaskHabibiHouse19_Claimed;
    public int TaskHabibiHouse20_Claimed;
    public int TaskHabibiHouse21_Claimed;
    public int TaskHabibiHouse22_Claimed;
    public int TaskHabibiHouse23_Claimed;
    public int TaskHabibiHouse24_Claimed;
    public int TaskHabibiHouse25_Claimed;
}
