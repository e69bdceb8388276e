namespace Quorvel.Game.Level;

/// <summary>Kitchen objects carry their place, slot or station number as digits at the start of their names.</summary>
public static class KitchenItemNames
{
    public const string WarmerMarker = "warmerDragObj";

    public static bool TryLeadingDigit(string name, out int digit) => TryDigitAt(name, 0, out digit);

    public static bool TryDigitAt(string name, int index, out int digit)
    {
        digit = -1;
        if (index >= name.Length || !char.IsAsciiDigit(name[index]))
            return false;
        digit = name[index] - '0';
        return true;
    }
}
