// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Stores a star value for each of forty numbered pizza levels, together with one last-sum figure.
/// The fields are separate ints rather than an array, so code that works from a level number must
/// map it to a field name or a switch.
/// </summary>
public sealed class PizzaStarLvl
{
    /// <summary>
    /// A stored number, not computed from the fields below: changing a star value does not update
    /// it, so the writer must set it.
    /// </summary>
    public int LastSumStarPizza;
    /// <summary>
    /// Numbering starts at 1, so a zero-based index of 0 maps to StarLvlPizza1 and 39 to
    /// StarLvlPizza40.
    /// </summary>
    public int StarLvlPizza1;
    public int StarLvlPizza2;
    public int StarLvlPizza3;
    public int StarLvlPizza4;
    public int StarLvlPizza5;
    public int StarLvlPizza6;
    public int StarLvlPizza7;
    public int StarLvlPizza8;
    public int StarLvlPizza9;
    public int StarLvlPizza10;
    public int StarLvlPizza11;
    public int StarLvlPizza12;
    public int StarLvlPizza13;
    public int StarLvlPizza14;
    public int StarLvlPizza15;
    public int StarLvlPizza16;
    public int StarLvlPizza17;
    public int StarLvlPizza18;
    public int StarLvlPizza19;
    public int StarLvlPizza20;
    public int StarLvlPizza21;
    public int StarLvlPizza22;
    public int StarLvlPizza23;
    public int StarLvlPizza24;
    public int StarLvlPizza25;
    public int StarLvlPizza26;
    public int StarLvlPizza27;
    public int StarLvlPizza28;
    public int StarLvlPizza29;
    public int StarLvlPizza30;
    public int StarLvlPizza31;
    public int StarLvlPizza32;
    public int StarLvlPizza33;
    public int StarLvlPizza34;
    public int StarLvlPizza35;
    public int StarLvlPizza36;
    public int StarLvlPizza37;
    public int StarLvlPizza38;
    public int StarLvlPizza39;
    public int StarLvlPizza40;
}
