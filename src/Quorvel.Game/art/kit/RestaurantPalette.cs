namespace Quorvel.Game.Art.Kit;

/// <summary>The walls, floor, counter and accents of one restaurant.</summary>
public sealed record RestaurantPalette(Tone Wall, Tone WallDeep, Tone Floor, Tone FloorAlt, Tone Counter, Tone CounterTop, Tone Accent, Tone AccentAlt, WallPattern WallStyle, FloorPattern FloorStyle);
