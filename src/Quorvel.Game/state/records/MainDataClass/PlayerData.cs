// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PlayerData
{
    public int CoinTotal;
    public int GemTotal;
    public int playerLvl;
    public int XpTotal;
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
