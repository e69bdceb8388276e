using Quorvel.Game.Level;

namespace Quorvel.Game.Progression;

/// <summary>The topping flags of a delivery as the dish tables read them; without a delivery nothing is set.</summary>
public readonly struct ServedToppings(IToppingFlags? flags)
{
    public bool Has(string flag) => flags?.HasTopping(flag) ?? false;

    /// <summary>The set flags as bits, the first flag lowest.</summary>
    public int Bits(params string[] names)
    {
        var bits = 0;
        for (var i = 0; i < names.Length; i++)
        {
            if (Has(names[i]))
                bits |= 1 << i;
        }
        return bits;
    }
}
