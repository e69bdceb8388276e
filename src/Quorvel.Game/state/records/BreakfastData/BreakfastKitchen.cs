// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class BreakfastKitchen
{
    public int isSeenKitchenHelpBreakfast;
    public int isSeenHelpDessert;
    public int isDessertUnlockBreakfast;
    public int dessertCountBreakfast;
    public int lvlOfJuiceDispenserBreakfast;
    public int lvlOfOrangeJuiceBreakfast;
    public int lvlOfFriedEggPanBreakfast;
    public int lvlOfEggBreakfast;
    public int lvlOfFriedEggTabletopBreakfast;
    public int lvlOfFriedEggPlateBreakfast;
    public int lvlOfEggToastPanBreakfast;
    public int lvlOfEggToastTabletopBreakfast;
    public int lvlOfEggToastPlateBreakfast;
    public int lvlOfEggToastBreakfast;
    public int lvlOfFoodWarmerBreakfast;
    public int lvlOfBaconBreakfast;
    public int lvlOfCherryTomatoesBreakfast;
    public int lvlOfBeansBreakfast;
    public int lvlOfCroissantOvenBreakfast;
    public int lvlOfCroissantBreakfast;
    public int lvlOfWaffleBreakfast;
    public int incomeOfOrangeJuiceBreakfast;
    public int incomeOfEggBreakfast;
    public int incomeOfFriedEggPlateBreakfast;
    public int incomeOfEggToastPlateBreakfast;
    public int incomeOfEggToastBreakfast;
    public int incomeOfBaconBreakfast;
    public int incomeOfCherryTomatoesBreakfast;
    public int incomeOfBeansBreakfast;
    public int incomeOfCroissantBreakfast;
    public int incomeOfWaffleBreakfast;
    public int countOfJuiceDispenserBreakfast;
    public int countOfFriedEggPanBreakfast;
    public int countOfFriedEggTabletopBreakfast;
    public int countOfEggToastPanBreakfast;
    public int countOfEggToastTabletopBreakfast;
    public int countOfFoodWarmerBreakfast;
    public int countOfCroissantOvenBreakfast;
    public float timeOfJuiceDispenserBreakfast;
    public float timeOfFriedEggPanBreakfast;
    public float timeOfEggToastPanBreakfast;
    public float timeOfCroissantOvenBreakfast;
    public bool isNewLevelUnlockedBreakfast;
}
