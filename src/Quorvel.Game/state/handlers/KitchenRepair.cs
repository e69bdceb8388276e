namespace Quorvel.Game.State;

/// <summary>A kitchen element whose zero value is repaired once the restaurant's highest level passes a threshold.</summary>
public readonly record struct KitchenRepair(int Element, int AboveLevel = 0);
