// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Keeps one integer per Seafood task, numbered 0 to 25 like the fields of SeafoodTasks, so that
/// TaskSeafood7_Claimed belongs with TaskSeafood7. No key is required: an absent one loads as 0.
/// The number is part of the JSON key, so renumbering the fields would attach saved values to other
/// tasks.
/// </summary>
public sealed class SeafoodQuestGet
{
    public int TaskSeafood0_Claimed;
    public int TaskSeafood1_Claimed;
    public int TaskSeafood2_Claimed;
    public int TaskSeafood3_Claimed;
    public int TaskSeafood4_Claimed;
    public int TaskSeafood5_Claimed;
    public int TaskSeafood6_Claimed;
    public int TaskSeafood7_Claimed;
    public int TaskSeafood8_Claimed;
    public int TaskSeafood9_Claimed;
    public int TaskSeafood10_Claimed;
    public int TaskSeafood11_Claimed;
    public int TaskSeafood12_Claimed;
    public int TaskSeafood13_Claimed;
    public int TaskSeafood14_Claimed;
    public int TaskSeafood15_Claimed;
    public int TaskSeafood16_Claimed;
    public int TaskSeafood17_Claimed;
    public int TaskSeafood18_Claimed;
    public int TaskSeafood19_Claimed;
    public int TaskSeafood20_Claimed;
    public int TaskSeafood21_Claimed;
    public int TaskSeafood22_Claimed;
    public int TaskSeafood23_Claimed;
    public int TaskSeafood24_Claimed;
    public int TaskSeafood25_Claimed;
}
