namespace Quorvel.Game.Art.Kit;

/// <summary>The walls, floor, counter and accents of one restaurant.</summary>
public sealed record RestaurantPalette(Tone Wall, Tone WallDeep, Tone Floor, Tone FloorAlt, Tone Counter, Tone CounterTop, Tone Accent, Tone AccentAlt, WallPattern WallStyle, FloorPattern FloorStyle)
{
    public static readonly RestaurantPalette Breakfast = new(
        Tone.Of(0xFFF0D2), Tone.Of(0xF2D9A8), Tone.Of(0xC98B52), Tone.Of(0xB5763F),
        Tone.Of(0xB06E3A), Tone.Of(0xE2A766), Tone.Of(0xFFC928), Tone.Of(0xFF9A2E), WallPattern.Panels, FloorPattern.Planks);

    public static readonly RestaurantPalette Pizza = new(
        Tone.Of(0xB8442F), Tone.Of(0x93331F), Tone.Of(0xF4F0E6), Tone.Of(0x2F5E3A),
        Tone.Of(0x8A5532), Tone.Of(0xEDE6DA), Tone.Of(0x3FA34D), Tone.Pale(0xFAF8F2), WallPattern.Bricks, FloorPattern.Checker);

    public static readonly RestaurantPalette Ramen = new(
        Tone.Of(0x2E2F6B), Tone.Of(0x222257), Tone.Of(0xE0C698), Tone.Of(0xCFB283),
        Tone.Of(0xE2C894), Tone.Of(0xF3E3C3), Tone.Of(0xD8342C), Tone.Of(0xF2B632), WallPattern.Panels, FloorPattern.Planks);

    public static readonly RestaurantPalette Seafood = new(
        Tone.Of(0x3A8FC7), Tone.Of(0x2C75A8), Tone.Pale(0xF2EEE6, 0x9A8F7E), Tone.Pale(0xE1DACD, 0x9A8F7E),
        Tone.Pale(0xF5F1EA, 0x8C9AA8), Tone.Pale(0xFFFFFF), Tone.Of(0xFF6F61), Tone.Of(0xF2D9A6), WallPattern.Panels, FloorPattern.Planks);

    public static readonly RestaurantPalette HabibiHouse = new(
        Tone.Of(0xC8643B), Tone.Of(0xA9502C), Tone.Of(0x2F6DB5), Tone.Pale(0xF3E8D2, 0x8C7A5A),
        Tone.Of(0x8B5A35), Tone.Of(0xD9A36A), Tone.Of(0xE8B33A), Tone.Of(0x2F6DB5), WallPattern.Panels, FloorPattern.Tiles);
}
