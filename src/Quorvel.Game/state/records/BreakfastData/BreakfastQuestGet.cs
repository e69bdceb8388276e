// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores one claimed marker for each of the 26 breakfast tasks, numbered 0 to 25. The index is the
/// only link to BreakfastTasks: TaskBreakfast7_Claimed belongs with TaskBreakfast7 there, so a task
/// added to or removed from one class needs the same change in the other. The fields are ints, so
/// callers compare numbers, not booleans.
/// </summary>
public sealed class BreakfastQuestGet
{
    public int TaskBreakfast0_Claimed;
    public int TaskBreakfast1_Claimed;
    public int TaskBreakfast2_Claimed;
    public int TaskBreakfast3_Claimed;
    public int TaskBreakfast4_Claimed;
    public int TaskBreakfast5_Claimed;
    public int TaskBreakfast6_Claimed;
    public int TaskBreakfast7_Claimed;
    public int TaskBreakfast8_Claimed;
    public int TaskBreakfast9_Claimed;
    public int TaskBreakfast10_Claimed;
    public int TaskBreakfast11_Claimed;
    public int TaskBreakfast12_Claimed;
    public int TaskBreakfast13_Claimed;
    public int TaskBreakfast14_Claimed;
    public int TaskBreakfast15_Claimed;
    public int TaskBreakfast16_Claimed;
    public int TaskBreakfast17_Claimed;
    public int TaskBreakfast18_Claimed;
    public int TaskBreakfast19_Claimed;
    public int TaskBreakfast20_Claimed;
    public int TaskBreakfast21_Claimed;
    public int TaskBreakfast22_Claimed;
    public int TaskBreakfast23_Claimed;
    public int TaskBreakfast24_Claimed;
    public int TaskBreakfast25_Claimed;
}
