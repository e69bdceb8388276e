namespace Quorvel.Game.Tests.Level;

/// <summary>One scripted customer of a fake level: arrival second and ordered slots (slot 2 stands for a dessert).</summary>
public sealed record FakeRow(int Arrival, params int[] Slots)
{
    /// <summary>The single items ordered; by default one per slot, with the same index.</summary>
    public int[]? Items { get; init; }
}
