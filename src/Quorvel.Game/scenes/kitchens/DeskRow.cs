using System.Numerics;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>The counter's station icons: a row along the counter's front edge in kitchenware order, from the first icon's x, one step apart.</summary>
public readonly record struct DeskRow(float X, float Step, float Y, Vector2 IconSize)
{
    public Vector2 At(int k) => new(X + Step * k, Y);
}
