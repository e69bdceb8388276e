/*
 * Separates ledger orders still waiting from those granted or refused.
 */
namespace Quorvel.Game.Economy;

public enum LedgerState
{
    Pending,
    Granted,
    Refused,
}
