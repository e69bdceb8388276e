using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>
/// The entry panel of a downloadable restaurant: compares the installed content with the server's and,
/// when newer content exists for this build, swaps Enter for an update that downloads and enters.
/// </summary>
public sealed class DownloadingAddressableUpdate : RestaurantContentDownload
{
    public EnterRestaurant? enterRestaurant;
    public int versionToStore;
    public GameObject? updateBar;
    public GameObject? updateBarParent;

    public void CheckForAddressableRestaurantsUpdate(int category, string categoryName)
    {
        categoryIndex = category;
        Log.Info("check");
        ShowWaiting();
        Probe(() =>
        {
            Log.Info("connection available");
            Log.Info("check");
            StartRoutine(GetRestaurantVersion(category, numbers =>
            {
                if (numbers is not null)
                    CompareVersions(numbers);
            }));
        }, () =>
        {
            Log.Info("no internet to check for updates");
            CloseWaiting();
            if (ContentVersions.HasPendingUpdate(categoryIndex))
                OfferUpdate();
            else
                ShowEnter();
        });
    }

    public void CompareVersions(int[] n)
    {
        if (ContentVersions.Installed(categoryIndex) >= n[1])
            return;
        if (PlayerBuildVersion() != n[0])
            return;
        OfferUpdate();
        versionToStore = n[1];
    }

    /// <summary>The build number of the running application, or -1 when its version has no third number.</summary>
    public int PlayerBuildVersion() => GameVersion.Build(GameObject.World.Services.Device.AppVersion) ?? -1;

    public void UpdateProccess() => DownloadTheUpdate(myRefs?.DataManager?.upgradeSceneAssetRef, enterRestaurant?.UpdateRestaurantBtn);

    public void DownloadTheUpdate(string? sceneRef, Button? button)
    {
        sceneReference = sceneRef;
        ShowWaiting();
        Probe(() =>
        {
            Log.Info("connection available");
            button?.GameObject.SetActive(false);
            StartDownload(updateBar, updateBarParent, SceneDownloadingComplete);
            Log.Info("percetage" + scenehandler?.Progress);
            CloseWaiting();
        }, () =>
        {
            CloseWaiting();
            ShowOffline();
        });
    }

    public void finishUpdateProccess()
    {
        ContentVersions.Store(categoryIndex, versionToStore);
        updateBar?.SetActive(false);
        updateBarParent?.SetActive(false);
        enterRestaurant?.UpdateRestaurantBtn?.GameObject.SetActive(false);
    }

    public void SceneDownloadingComplete(ContentDownload handle)
    {
        if (handle.Succeeded && !cancelDownloading)
        {
            Log.Info("succeeded");
            if (versionToStore == 0)
                versionToStore = handle.Package!.Manifest.version;
            finishUpdateProccess();
            ContentVersions.SetPendingUpdate(categoryIndex, false);
            myRefs?.goObject?.GoToNewScene(myRefs.DataManager?.UpgradeName ?? "", sceneReference);
        }
        else if (handle.Succeeded)
        {
            Log.Info("cancel_loading");
        }
        else
        {
            Log.Info("Try again");
            ContentVersions.SetPendingUpdate(categoryIndex, true);
            SetBarWidth(updateBar, 0);
            updateBarParent?.SetActive(false);
            ShowOffline(() =>
            {
                enterRestaurant?.PanelEnter?.SetActive(false);
                updateBarParent?.SetActive(false);
            });
        }
    }

    private void OfferUpdate()
    {
        if (enterRestaurant is null)
            return;
        enterRestaurant.EnterRestaurantBtn?.GameObject.SetActive(false);
        updateBarParent?.SetActive(false);
        if (enterRestaurant.UpdateRestaurantBtn is not { } update)
            return;
        update.GameObject.SetActive(true);
        update.OnClick.RemoveAllListeners();
        update.OnClick.AddListener(UpdateProccess);
    }

    private void ShowEnter()
    {
        enterRestaurant?.UpdateRestaurantBtn?.GameObject.SetActive(false);
        enterRestaurant?.EnterRestaurantBtn?.GameObject.SetActive(true);
    }
}
