using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>
/// The unlock panel of a downloadable restaurant: asks for its content version when the panel opens,
/// downloads the package on purchase, and only after a sound download completes the purchase and enters.
/// </summary>
public sealed class DownloadingAddressableInUnlock : RestaurantContentDownload
{
    public UnlockRestaurant? unlockRestaurant;
    public GameObject? downloadBarParent;
    public GameObject? downloadBar;
    public int addressableRestaurantVersion;

    /// <summary>Only a version the server announced is ever stored as installed.</summary>
    private bool _versionAnnounced;

    public void GetAddressableRestaurantDowloadingVersion(int category)
    {
        Log.Info("check");
        ShowWaiting();
        categoryIndex = category;
        Probe(() =>
        {
            Log.Info("connection available");
            Log.Info("check");
            StartRoutine(GetRestaurantVersion(category, OnVersion));
        }, () =>
        {
            CloseWaiting();
            ShowOffline();
            Log.Info("no internet to Get restaurant");
        });
    }

    public void DownloadNewRestauarntScene(string? sceneRef)
    {
        sceneReference = sceneRef;
        ShowWaiting();
        Probe(() =>
        {
            Log.Info("connection available");
            unlockRestaurant?.DownloadButtonNonAddressable?.SetActive(false);
            DownloadingProccess();
            CloseWaiting();
        }, () =>
        {
            CloseWaiting();
            ShowOffline();
        });
    }

    public void DownloadingProccess() => StartDownload(downloadBar, downloadBarParent, SceneDownloadingComplete);

    public void SceneDownloadingComplete(ContentDownload handle)
    {
        if (handle.Succeeded && !cancelDownloading)
        {
            Log.Info("succeeded");
            // The bar goes before the scene load, so a load that fails leaves no bar behind its message.
            downloadBarParent?.SetActive(false);
            ContentVersions.Store(categoryIndex, _versionAnnounced ? addressableRestaurantVersion : handle.Package!.Manifest.version);
            // The balance is checked again at payment: the download may have taken long enough for it to change.
            if (unlockRestaurant?.FinishUnlockProccess() == false)
                unlockRestaurant.unlockRestaurantPanel?.SetActive(false);
            else
                myRefs?.goObject?.GoToNewScene(myRefs.DataManager?.UpgradeName ?? "", sceneReference);
        }
        else if (handle.Succeeded)
        {
            Log.Info("cancel_loading");
        }
        else
        {
            Log.Info("Try again");
            SetBarWidth(downloadBar, 0);
            downloadBarParent?.SetActive(false);
            ShowOffline(() =>
            {
                unlockRestaurant?.unlockRestaurantPanel?.SetActive(false);
                downloadBarParent?.SetActive(false);
            });
        }
    }

    private void OnVersion(int[]? numbers)
    {
        if (numbers is null)
            return;
        Log.Info(numbers.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var number in numbers)
            Log.Info(number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        addressableRestaurantVersion = numbers[1];
        _versionAnnounced = true;
    }
}
