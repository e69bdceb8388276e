// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores forty separate Seafood star values, numbered from 1 rather than 0, beside one stored sum.
/// Since no key is required, a save lacking some entries still loads with those at 0. Code that
/// turns a zero-based index into a field name must add one: index 0 is StarLvlSeafood1 and index 39
/// is StarLvlSeafood40.
/// </summary>
public sealed class SeafoodStarLvl
{
    /// <summary>
    /// Saved as its own value, not computed from the fields below; changing a star level leaves it
    /// as it was until other code sets it.
    /// </summary>
    public int LastSumStarSeafood;
    public int StarLvlSeafood1;
    public int StarLvlSeafood2;
    public int StarLvlSeafood3;
    public int StarLvlSeafood4;
    public int StarLvlSeafood5;
    public int StarLvlSeafood6;
    public int StarLvlSeafood7;
    public int StarLvlSeafood8;
    public int StarLvlSeafood9;
    public int StarLvlSeafood10;
    public int StarLvlSeafood11;
    public int StarLvlSeafood12;
    public int StarLvlSeafood13;
    public int StarLvlSeafood14;
    public int StarLvlSeafood15;
    public int StarLvlSeafood16;
    public int StarLvlSeafood17;
    public int StarLvlSeafood18;
    public int StarLvlSeafood19;
    public int StarLvlSeafood20;
    public int StarLvlSeafood21;
    public int StarLvlSeafood22;
    public int StarLvlSeafood23;
    public int StarLvlSeafood24;
    public int StarLvlSeafood25;
    public int StarLvlSeafood26;
    public int StarLvlSeafood27;
    public int StarLvlSeafood28;
    public int StarLvlSeafood29;
    public int StarLvlSeafood30;
    public int StarLvlSeafood31;
    public int StarLvlSeafood32;
    public int StarLvlSeafood33;
    public int StarLvlSeafood34;
    public int StarLvlSeafood35;
    public int StarLvlSeafood36;
    public int StarLvlSeafood37;
    public int StarLvlSeafood38;
    public int StarLvlSeafood39;
    public int StarLvlSeafood40;
}
