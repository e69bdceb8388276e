namespace Quorvel.Bench;

/// <summary>Persian order lines mixing a Latin word and digits, each made unique by its leading number.</summary>
public static class PersianText
{
    private const string Line = " سفارش Pizza برای میز ۱۲ آماده است و هنوز داغ است";

    public static string Numbered(int number, int length)
    {
        var digits = string.Concat(number.ToString().Select(d => (char)('۰' + (d - '0'))));
        return (digits + Line).PadRight(length)[..length];
    }
}
