// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class SeafoodKitchen
{
    public int isDessertUnlockSeafood;
    public int dessertCountSeafood;
    public int lvlOfLemonadeDispenserSeafood;
    public int lvlOfLemonadeSeafood;
    public int lvlOfSalmonPanSeafood;
    public int lvlOfSalmonSeafood;
    public int lvlOfDishTabletopSeafood;
    public int lvlOfDishSeafood;
    public int lvlOfWarmerSeafood;
    public int lvlOfLemonSeafood;
    public int lvlOfAsparagusSeafood;
    public int lvlOfCrabLegPanSeafood;
    public int lvlOfCrabLegSeafood;
    public int lvlOfPotatoPotSeafood;
    public int lvlOfMashedPotatoSeafood;
    public int lvlOfShrimpPanSeafood;
    public int lvlOfShrimpSeafood;
    public int lvlOfCornSeafood;
    public int lvlOfLemonCheesecakeSeafood;
    public int incomeOfLemonadeSeafood;
    public int incomeOfSalmonSeafood;
    public int incomeOfDishSeafood;
    public int incomeOfLemonSeafood;
    public int incomeOfAsparagusSeafood;
    public int incomeOfCrabLegSeafood;
    public int incomeOfMashedPotatoSeafood;
    public int incomeOfShrimpSeafood;
    public int incomeOfCornSeafood;
    public int incomeOfLemonCheesecakeSeafood;
    public int countOfLemonadeDispenserSeafood;
    public int countOfSalmonPanSeafood;
    public int countOfDishTabletopSeafood;
    public int countOfWarmerSeafood;
    public int countOfCrabLegPanSeafood;
    public int countOfPotatoPotSeafood;
    public int countOfShrimpPanSeafood;
    public float timeOfLemonadeDispenserSeafood;
    public float timeOfSalmonPanSeafood;
    public float timeOfCrabLegPanSeafood;
    public float timeOfPotatoPotSeafood;
    public float timeOfShrimpPanSeafood;
    public bool isNewLevelUnlockedSeafood;
}
