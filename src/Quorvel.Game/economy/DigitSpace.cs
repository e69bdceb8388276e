using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>Numbers with their thousands set apart by a blank; a minus sign counts as a character of the front group.</summary>
public sealed class DigitSpace : Behaviour
{
    private const int GroupLength = 3;

    public static string getDigit(long digit)
    {
        var text = digit.ToString(CultureInfo.InvariantCulture);
        if (text.Length <= GroupLength)
            return text;
        var groups = new Stack<string>();
        var end = text.Length;
        while (end - GroupLength >= 1)
        {
            groups.Push(text[(end - GroupLength)..end]);
            end -= GroupLength;
        }
        groups.Push(text[..end]);
        return string.Join(" ", groups);
    }
}
