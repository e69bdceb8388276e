// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Plain storage with no logic: one int for each of the tasks 0 to 25, next to the counters with
/// the same numbers in RamenTasks. The two classes are linked only by the number in the field name,
/// so TaskRamen7_Claimed goes with TaskRamen7. A fresh instance has every field at 0.
/// </summary>
public sealed class RamenQuestGet
{
    public int TaskRamen0_Claimed;
    public int TaskRamen1_Claimed;
    public int TaskRamen2_Claimed;
    public int TaskRamen3_Claimed;
    public int TaskRamen4_Claimed;
    public int TaskRamen5_Claimed;
    public int TaskRamen6_Claimed;
    public int TaskRamen7_Claimed;
    public int TaskRamen8_Claimed;
    public int TaskRamen9_Claimed;
    public int TaskRamen10_Claimed;
    public int TaskRamen11_Claimed;
    public int TaskRamen12_Claimed;
    public int TaskRamen13_Claimed;
    public int TaskRamen14_Claimed;
    public int TaskRamen15_Claimed;
    public int TaskRamen16_Claimed;
    public int TaskRamen17_Claimed;
    public int TaskRamen18_Claimed;
    public int TaskRamen19_Claimed;
    public int TaskRamen20_Claimed;
    public int TaskRamen21_Claimed;
    public int TaskRamen22_Claimed;
    public int TaskRamen23_Claimed;
    public int TaskRamen24_Claimed;
    public int TaskRamen25_Claimed;
}
