namespace Quorvel.Game.Economy;

/// <summary>How a completed purchase's grant ended.</summary>
public enum GrantResult
{
    Granted,
    /// <summary>The purchase names no product of the catalogue; nothing is paid.</summary>
    Refused,
    /// <summary>The product can only be paid in another scene; the order waits in the ledger.</summary>
    Pending,
}
