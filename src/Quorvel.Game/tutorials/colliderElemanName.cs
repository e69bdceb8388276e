namespace Quorvel.Game.Tutorials;

/// <summary>The Breakfast elements a level tutorial switches one by one, by their place in <see cref="HelpBreakfast.ElemanCollider"/>.</summary>
public enum colliderElemanName
{
    FriedEggPlate = 0,
    EggToastPlate = 1,
    FriedEggPlace = 2,
    EggToastPlace = 3,
    EggToastDrag0 = 4,
    FriedEggPlate0 = 5,
    FriedEggPlate1 = 6,
    FriedEggPlate2 = 7,
    FriedEggPlate3 = 8,
    FriedEggPlate4 = 9,
    FriedEggPlate5 = 10,
    Warmer0 = 11,
    Warmer1 = 12,
    Warmer2 = 13,
    Warmer3 = 14,
    Glass0 = 15,
    Glass1 = 16,
    Glass2 = 17,
    Waffer0 = 18,
    Waffer1 = 19,
    Waffer2 = 20,
    Waffer3 = 21,
    Waffer4 = 22,
    Waffer5 = 23,
    BaconDarg = 24,
    TomatoDrag = 25,
    BeamDrag = 26,
    Oven = 27,
}
