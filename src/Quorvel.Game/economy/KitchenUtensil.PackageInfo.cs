namespace Quorvel.Game.Economy;

public sealed partial class KitchenUtensil
{
    /// <summary>The running package as loaded: its chosen elements, end and prices for the player's locale.</summary>
    public sealed class PackageInfo
    {
        public string name = "";
        public int[] whichItems = new int[KitchenUtensilDataSO.MostItems];
        public int[] itemsKitchenId = new int[KitchenUtensilDataSO.MostItems];
        public int ActivePackageIndex;
        public string endTime = "";
        public bool hasDessert;
        public int countOfAddedDessert;
        public float RealPrice;
        public float discount;
        public float price;
        public string productId = "";
    }
}
