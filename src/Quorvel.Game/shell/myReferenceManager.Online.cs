namespace Quorvel.Game.Shell;

/// <summary>The hub's fields for the online and device features.</summary>
public sealed partial class myReferenceManager
{
    public NotificationExample? localNotification;
    public CheckInternetConnection? CheckInternet;
    public In_App_ReviewManager? in_App_ReviewManager;
    public SettingManager? settingManager;
}
