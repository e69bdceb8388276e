using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>What a cook-and-burn station shows at each spot, with its raw, cooked and burnt looks.</summary>
/// <param name="Kind">Marks a cooked or burnt item as the kitchen's kind of food.</param>
public sealed record CookRowLooks(string Raw, string Cooked, string Burnt, Action<Draggable> Kind);
