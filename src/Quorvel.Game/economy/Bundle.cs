namespace Quorvel.Game.Economy;

/// <summary>One bundle of the server's special offer; its texts are shown as plain text only.</summary>
public sealed record Bundle(string name, int coinCount, int gemCount, int purchaseLimit, float discount, float realPrice, float price, string productId);
