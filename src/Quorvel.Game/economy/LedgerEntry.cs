namespace Quorvel.Game.Economy;

/// <summary>One order of the purchase ledger and how far its grant got.</summary>
public sealed record LedgerEntry(string OrderId, string Sku, LedgerState State);
