// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Records which Habibi House dishes have been created, one int per dish, which
/// MainDataClass.KeepInRange checks against the bounds 0 and 1. The thirty-two fields are two
/// bases, falafel and kibbeh, times the sixteen subsets of lemon, tahini, parsley and hummus: 2 x
/// 16 = 32.
/// </summary>
public sealed class AchievementHabibiHouseDishData
{
    public int isFalafelCreated;
    public int isKibbehCreated;
    public int isFalafelTahiniCreated;
    public int isKibbehTahiniCreated;
    public int isFalafelLemonCreated;
    public int isKibbehLemonCreated;
    public int isFalafelParsleyCreated;
    public int isKibbehParsleyCreated;
    public int isFalafelHummusCreated;
    public int isKibbehHummusCreated;
    public int isFalafelLemonTahiniCreated;
    public int isKibbehLemonTahiniCreated;
    public int isFalafelLemonParsleyCreated;
    public int isKibbehLemonParsleyCreated;
    public int isFalafelLemonHummusCreated;
    public int isKibbehLemonHummusCreated;
    public int isFalafelTahiniParsleyCreated;
    public int isKibbehTahiniParsleyCreated;
    public int isFalafelTahiniHummusCreated;
    public int isKibbehTahiniHummusCreated;
    public int isFalafelParsleyHummusCreated;
    public int isKibbehParsleyHummusCreated;
    public int isFalafelLemonTahiniParsleyCreated;
    public int isKibbehLemonTahiniParsleyCreated;
    public int isFalafelLemonTahiniHummusCreated;
    public int isKibbehLemonTahiniHummusCreated;
    /// <summary>
    /// The order of ingredients in a name is not uniform: here Hummus stands before Parsley, while
    /// the names with four ingredients end in Hummus. Code that builds a name from parts must
    /// follow the spelling of each field.
    /// </summary>
    public int isFalafelLemonHummusParsleyCreated;
    public int isKibbehLemonHummusParsleyCreated;
    public int isFalafelHummusTahiniParsleyCreated;
    public int isKibbehHummusTahiniParsleyCreated;
    public int isFalafelLemonTahiniParsleyHummusCreated;
    public int isKibbehLemonTahiniParsleyHummusCreated;
}
