using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The store catalogue; a product's index is its position, and position 0 is never sold.</summary>
public sealed class MyketSKUs
{
    public const string FileName = "store-catalogue.json";
    public const string StarterPack = "starterpack";
    public const string ChefPack = "chefpack";
    public const int StarterPackIndex = 12;
    public const int ChefPackIndex = 14;

    public SKU_Info[] sku_Info = [];

    public static MyketSKUs Load(string? path = null)
    {
        var catalogue = GameDataJson.Read<MyketSKUs>(path ?? GameDataJson.PathOf("economy", FileName));
        if (catalogue.sku_Info.ElementAtOrDefault(StarterPackIndex)?.sku != StarterPack || catalogue.sku_Info.ElementAtOrDefault(ChefPackIndex)?.sku != ChefPack)
            throw new InvalidDataException($"{FileName} must sell {StarterPack} at {StarterPackIndex} and {ChefPack} at {ChefPackIndex}");
        return catalogue;
    }

    /// <summary>The position of the first product with this id, or -1; position 0 counts as none.</summary>
    public int IndexOf(string sku)
    {
        for (var i = 1; i < sku_Info.Length; i++)
        {
            if (sku_Info[i].sku == sku)
                return i;
        }
        return -1;
    }

    /// <summary>The product at <paramref name="index"/> when its id is <paramref name="sku"/>, so that neither input is trusted alone.</summary>
    public SKU_Info? Product(int index, string sku) =>
        index >= 1 && index < sku_Info.Length && sku_Info[index].sku == sku ? sku_Info[index] : null;
}
