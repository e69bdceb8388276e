// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class RamenKitchen
{
    public int isDessertUnlockRamen;
    public int dessertCountRamen;
    public int lvlOfRamenNoodlesRamen;
    public int lvlOfRamenPotRamen;
    public int lvlOfcolanderRamen;
    public int lvlOfBeefRamen;
    public int lvlOfBeefGrillPanRamen;
    public int lvlOfGreenTeaRamen;
    public int lvlOfTeapotRamen;
    public int lvlOfRamenBowlRamen;
    public int lvlOfRamenTabletopRamen;
    public int lvlOfChickenRamen;
    public int lvlOfChickenGrillPanRamen;
    public int lvlOfgreenOnionRamen;
    public int lvlOfRamenWarmerRamen;
    public int lvlOfGyozaRamen;
    public int lvlOfGyozaPanRamen;
    public int lvlOfEggRamen;
    public int lvlOfEggPotRamen;
    public int lvlOfPurinRamen;
    public int incomeOfRamenNoodlesRamen;
    public int incomeOfBeefRamen;
    public int incomeOfGreenTeaRamen;
    public int incomeOfRamenBowlRamen;
    public int incomeOfChickenRamen;
    public int incomeOfgreenOnionRamen;
    public int incomeOfGyozaRamen;
    public int incomeOfEggRamen;
    public int incomeOfPurinRamen;
    public int countOfRamenPotRamen;
    public int countOfcolanderRamen;
    public int countOfBeefGrillPanRamen;
    public int countOfTeapotRamen;
    public int countOfRamenTabletopRamen;
    public int countOfChickenGrillPanRamen;
    public int countOfRamenWarmerRamen;
    public int countOfGyozaPanRamen;
    public int countOfEggPotRamen;
    public float timeOfRamenPotRamen;
    public float timeOfBeefGrillPanRamen;
    public float timeOfTeapotRamen;
    public float timeOfChickenGrillPanRamen;
    public float timeOfGyozaPanRamen;
    public float timeOfEggPotRamen;
    public bool isNewLevelUnlockedRamen;
}
