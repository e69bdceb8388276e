namespace Quorvel.Game.Economy;

/// <summary>A kitchen element a utensil pack can hold, or the restaurant's dessert, with its card's look.</summary>
public sealed class Items
{
    /// <summary>The element's word in analytics ids.</summary>
    public string name = "";
    public string skinName = "";
    public int itemKitchenIndex;
    public ItemsAniamtion Open = new();
    public ItemsAniamtion Idle = new();
}
