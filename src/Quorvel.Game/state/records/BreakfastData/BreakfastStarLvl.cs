// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores a star value for each of 40 breakfast levels, plus a separately saved sum that nothing in
/// this class recomputes. Code that changes a level's stars must therefore decide itself when
/// LastSumStarBreakfast is brought up to date.
/// </summary>
public sealed class BreakfastStarLvl
{
    public int LastSumStarBreakfast;
    /// <summary>
    /// Level numbers start at 1, unlike the task fields, which start at 0, so a lookup that builds
    /// the field name from a zero-based index has to add 1: index 0 is StarLvlBreakfast1 and index
    /// 39 is StarLvlBreakfast40.
    /// </summary>
    public int StarLvlBreakfast1;
    public int StarLvlBreakfast2;
    public int StarLvlBreakfast3;
    public int StarLvlBreakfast4;
    public int StarLvlBreakfast5;
    public int StarLvlBreakfast6;
    public int StarLvlBreakfast7;
    public int StarLvlBreakfast8;
    public int StarLvlBreakfast9;
    public int StarLvlBreakfast10;
    public int StarLvlBreakfast11;
    public int StarLvlBreakfast12;
    public int StarLvlBreakfast13;
    public int StarLvlBreakfast14;
    public int StarLvlBreakfast15;
    public int StarLvlBreakfast16;
    public int StarLvlBreakfast17;
    public int StarLvlBreakfast18;
    public int StarLvlBreakfast19;
    public int StarLvlBreakfast20;
    public int StarLvlBreakfast21;
    public int StarLvlBreakfast22;
    public int StarLvlBreakfast23;
    public int StarLvlBreakfast24;
    public int StarLvlBreakfast25;
    public int StarLvlBreakfast26;
    public int StarLvlBreakfast27;
    public int StarLvlBreakfast28;
    public int StarLvlBreakfast29;
    public int StarLvlBreakfast30;
    public int StarLvlBreakfast31;
    public int StarLvlBreakfast32;
    public int StarLvlBreakfast33;
    public int StarLvlBreakfast34;
    public int StarLvlBreakfast35;
    public int StarLvlBreakfast36;
    public int StarLvlBreakfast37;
    public int StarLvlBreakfast38;
    public int StarLvlBreakfast39;
    public int StarLvlBreakfast40;
}
