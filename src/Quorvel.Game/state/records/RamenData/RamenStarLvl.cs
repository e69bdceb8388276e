// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Plain storage for forty per-level star values, numbered from 1, and one remembered sum. Nothing
/// here adds the levels up, so LastSumStarRamen holds only what other code stores in it and can
/// differ from the current total. The Seafood record of the same shape is held to 0 to 3 per level
/// and 0 to 120 for the sum, since 40 levels times 3 stars is 120.
/// </summary>
public sealed class RamenStarLvl
{
    public int LastSumStarRamen;
    public int StarLvlRamen1;
    public int StarLvlRamen2;
    public int StarLvlRamen3;
    public int StarLvlRamen4;
    public int StarLvlRamen5;
    public int StarLvlRamen6;
    public int StarLvlRamen7;
    public int StarLvlRamen8;
    public int StarLvlRamen9;
    public int StarLvlRamen10;
    public int StarLvlRamen11;
    public int StarLvlRamen12;
    public int StarLvlRamen13;
    public int StarLvlRamen14;
    public int StarLvlRamen15;
    public int StarLvlRamen16;
    public int StarLvlRamen17;
    public int StarLvlRamen18;
    public int StarLvlRamen19;
    public int StarLvlRamen20;
    public int StarLvlRamen21;
    public int StarLvlRamen22;
    public int StarLvlRamen23;
    public int StarLvlRamen24;
    public int StarLvlRamen25;
    public int StarLvlRamen26;
    public int StarLvlRamen27;
    public int StarLvlRamen28;
    public int StarLvlRamen29;
    public int StarLvlRamen30;
    public int StarLvlRamen31;
    public int StarLvlRamen32;
    public int StarLvlRamen33;
    public int StarLvlRamen34;
    public int StarLvlRamen35;
    public int StarLvlRamen36;
    public int StarLvlRamen37;
    public int StarLvlRamen38;
    public int StarLvlRamen39;
    public int StarLvlRamen40;
}
