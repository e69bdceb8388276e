namespace Quorvel.Game.Level;

/// <summary>The customer characters, by character id.</summary>
public enum CharacterNames
{
    instaModel = 0,
    korean = 1,
    oldWomen = 2,
    redHead = 3,
    traveller = 4,
    arabMan = 5,
    hipHopBoy = 6,
    babyGirl = 7,
    Santa = 8,
}
