// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores one integer for each of the 26 breakfast tasks, numbered 0 to 25, with the matching
/// claimed markers kept apart in BreakfastQuestGet under the same index. A fresh instance has 0
/// everywhere, because no field has an initializer.
/// </summary>
public sealed class BreakfastTasks
{
    public int TaskBreakfast0;
    public int TaskBreakfast1;
    public int TaskBreakfast2;
    public int TaskBreakfast3;
    public int TaskBreakfast4;
    public int TaskBreakfast5;
    public int TaskBreakfast6;
    public int TaskBreakfast7;
    public int TaskBreakfast8;
    public int TaskBreakfast9;
    public int TaskBreakfast10;
    public int TaskBreakfast11;
    public int TaskBreakfast12;
    public int TaskBreakfast13;
    public int TaskBreakfast14;
    public int TaskBreakfast15;
    public int TaskBreakfast16;
    public int TaskBreakfast17;
    public int TaskBreakfast18;
    public int TaskBreakfast19;
    public int TaskBreakfast20;
    public int TaskBreakfast21;
    public int TaskBreakfast22;
    public int TaskBreakfast23;
    public int TaskBreakfast24;
    public int TaskBreakfast25;
}
