// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Records claim state for the pizza tasks, one int per task, numbered from 0 in the field names.
/// No field is required on load, so a key missing from the JSON leaves 0, the same value a new
/// instance starts with. Progress values sit apart in PizzaTasks, whose fields share the name
/// without the _Claimed suffix.
/// </summary>
public sealed class PizzaQuestGet
{
    public int TaskPizza0_Claimed;
    public int TaskPizza1_Claimed;
    public int TaskPizza2_Claimed;
    public int TaskPizza3_Claimed;
    public int TaskPizza4_Claimed;
    public int TaskPizza5_Claimed;
    public int TaskPizza6_Claimed;
    public int TaskPizza7_Claimed;
    public int TaskPizza8_Claimed;
    public int TaskPizza9_Claimed;
    public int TaskPizza10_Claimed;
    public int TaskPizza11_Claimed;
    public int TaskPizza12_Claimed;
    public int TaskPizza13_Claimed;
    public int TaskPizza14_Claimed;
    public int TaskPizza15_Claimed;
    public int TaskPizza16_Claimed;
    public int TaskPizza17_Claimed;
    public int TaskPizza18_Claimed;
    public int TaskPizza19_Claimed;
    public int TaskPizza20_Claimed;
    public int TaskPizza21_Claimed;
    public int TaskPizza22_Claimed;
    public int TaskPizza23_Claimed;
    public int TaskPizza24_Claimed;
    public int TaskPizza25_Claimed;
    public int TaskPizza26_Claimed;
}
