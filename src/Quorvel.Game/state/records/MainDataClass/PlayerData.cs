// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

/// <summary>
/// Player-wide totals, one-time flags, purchase counters and version marks. Newtonsoft.Json throws
/// when a JsonRequired key is missing or null, so a load cannot quietly reset coins, gems, level or
/// XP to 0. An unmarked key that is missing leaves its field at 0 or null.
/// </summary>
public sealed class PlayerData
{
    [JsonRequired]
    public int CoinTotal;
    [JsonRequired]
    public int GemTotal;
    [JsonRequired]
    public int playerLvl;
    [JsonRequired]
    public int XpTotal;
    [JsonRequired]
    public int isFirstTimeEnterGame;
    public int isSeenFirstHelpMain;
    public int isSeenHelpDessert;
    public long coinpack1PurchaseCount;
    public long coinpack2PurchaseCount;
    public long coinpack3PurchaseCount;
    public long coinpack4PurchaseCount;
    public long gemPack1PurchaseCount;
    public long gemPack2PurchaseCount;
    public long gemPack3PurchaseCount;
    public long gemPack4PurchaseCount;
    public int each5LvlComment;
    public int dismissOrComment;
    public int versionLocal;
    public string? versionOfInstallation;
}
