namespace Quorvel.Game.Shell;

/// <summary>Spreads a restaurant's star total over its levels the way the tester panel sets it.</summary>
public static class TesterStars
{
    /// <summary>Three stars per level while more than two remain, the rest (1 or 2) to the next level; later levels keep theirs.</summary>
    public static void Spread(int[] starLevel, int total, Action<int, int>? written = null)
    {
        var index = 0;
        for (; total > 2 && index < starLevel.Length; index++, total -= 3)
        {
            starLevel[index] = 3;
            written?.Invoke(index, 3);
        }
        if (total > 0 && index < starLevel.Length)
            starLevel[index] = total;
    }
}
