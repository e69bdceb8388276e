// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Records which seafood dishes have been created, one int per dish, checked against 0 and 1 in
/// MainDataClass.KeepInRange. Three bases, salmon, crab and shrimp, each combine with the eight
/// subsets of lemon, asparagus and corn, giving 3 x 8 = 24 fields. A fourth topping would double
/// that to 48, and each new field would need its own Keep call.
/// </summary>
public sealed class AchievementSeafoodDishData
{
    public int isSalmonDishCreated;
    public int isCrabDishCreated;
    public int isShrimpDishCreated;
    public int isSalmonLemonDishCreated;
    public int isCrabLemonDishCreated;
    public int isShrimpLemonDishCreated;
    public int isSalmonAsparagusDishCreated;
    public int isCrabAsparagusDishCreated;
    public int isShrimpAsparagusDishCreated;
    public int isSalmonCornDishCreated;
    public int isCrabCornDishCreated;
    public int isShrimpCornDishCreated;
    public int isSalmonLemonAsparagusDishCreated;
    public int isCrabLemonAsparagusDishCreated;
    public int isShrimpLemonAsparagusDishCreated;
    public int isSalmonLemonCornDishCreated;
    public int isCrabLemonCornDishCreated;
    public int isShrimpLemonCornDishCreated;
    public int isSalmonAsparagusCornDishCreated;
    public int isCrabAsparagusCornDishCreated;
    public int isShrimpAsparagusCornDishCreated;
    public int isSalmonLemonAsparagusCornDishCreated;
    public int isCrabLemonAsparagusCornDishCreated;
    public int isShrimpLemonAsparagusCornDishCreated;
}
