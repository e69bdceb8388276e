// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Plain storage for 26 int task values, numbered from 0 to 25, that start at 0 in a new instance.
/// Whether a task has been claimed is kept apart in RamenQuestGet under the same number, so a
/// renumbering has to touch both classes.
/// </summary>
public sealed class RamenTasks
{
    public int TaskRamen0;
    public int TaskRamen1;
    public int TaskRamen2;
    public int TaskRamen3;
    public int TaskRamen4;
    public int TaskRamen5;
    public int TaskRamen6;
    public int TaskRamen7;
    public int TaskRamen8;
    public int TaskRamen9;
    public int TaskRamen10;
    public int TaskRamen11;
    public int TaskRamen12;
    public int TaskRamen13;
    public int TaskRamen14;
    public int TaskRamen15;
    public int TaskRamen16;
    public int TaskRamen17;
    public int TaskRamen18;
    public int TaskRamen19;
    public int TaskRamen20;
    public int TaskRamen21;
    public int TaskRamen22;
    public int TaskRamen23;
    public int TaskRamen24;
    public int TaskRamen25;
}
