namespace Quorvel.Game.State;

/// <summary>The eight Candy Cane chest flags, which the candy event indexes without checking.</summary>
public static class CandyCaneChests
{
    public const int Count = 8;

    /// <summary>The loaded array itself when it has all eight flags, else eight flags keeping those it has.</summary>
    public static bool[] Repaired(bool[]? loaded)
    {
        if (loaded is { Length: Count })
            return loaded;
        var chests = new bool[Count];
        if (loaded is not null)
            Array.Copy(loaded, chests, Math.Min(loaded.Length, Count));
        return chests;
    }
}
