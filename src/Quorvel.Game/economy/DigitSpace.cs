using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>Coin and gem totals with their thousands set apart by a blank.</summary>
public sealed class DigitSpace : Behaviour
{
    public static string getDigit(int digit)
    {
        var text = digit.ToString(CultureInfo.InvariantCulture);
        if (digit < 1000)
            return text;
        var groups = new Stack<string>();
        for (var end = text.Length; end > 0; end -= 3)
            groups.Push(text[Math.Max(0, end - 3)..end]);
        return string.Join(" ", groups);
    }
}
