using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>One part a dish of an assembly place can show: its picture, size, place on the dish and drawing layer above the dish.</summary>
public readonly record struct DishPart(string Sprite, Vector2 Size, Vector2 Offset, int Layer);
