// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Keeps one int per pizza task, numbered from 0, as plain data with no limits enforced on
/// assignment. Whether a task was claimed is held separately in PizzaQuestGet, so writing a value
/// here leaves the claim state unchanged.
/// </summary>
public sealed class PizzaTasks
{
    public int TaskPizza0;
    public int TaskPizza1;
    public int TaskPizza2;
    public int TaskPizza3;
    public int TaskPizza4;
    public int TaskPizza5;
    public int TaskPizza6;
    public int TaskPizza7;
    public int TaskPizza8;
    public int TaskPizza9;
    public int TaskPizza10;
    public int TaskPizza11;
    public int TaskPizza12;
    public int TaskPizza13;
    public int TaskPizza14;
    public int TaskPizza15;
    public int TaskPizza16;
    public int TaskPizza17;
    public int TaskPizza18;
    public int TaskPizza19;
    public int TaskPizza20;
    public int TaskPizza21;
    public int TaskPizza22;
    public int TaskPizza23;
    public int TaskPizza24;
    public int TaskPizza25;
}
