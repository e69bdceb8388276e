using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>
/// The content download started from the unlock panel. There is no package server: the download runs
/// its progress bar for a while and ends as <see cref="nextOutcome"/> says, and a package scene loads
/// by its name. Nothing is paid unless the download succeeds.
/// </summary>
public sealed class DownloadingAddressableInUnlock : Behaviour
{
    public enum Outcome
    {
        Downloaded,
        Offline,
        Failed,
    }

    public const string VersionKeyPrefix = "ContentVersion_";
    public const float DownloadSeconds = 2f;

    public myReferenceManager? myRef;
    public UnlockRestaurant? unlockRestaurant;
    public GameObject? downloadBar;
    public SliderBarScript? downloadProgress;
    public Outcome nextOutcome = Outcome.Downloaded;
    public string availableVersion = "1";
    public string? fetchedVersion;

    public void GetAddressableRestaurantDowloadingVersion(int restaurantIndex) => fetchedVersion = availableVersion;

    public void DownloadNewRestauarntScene(string? sceneReference) => StartRoutine(Download(sceneReference));

    private IEnumerator Download(string? sceneReference)
    {
        unlockRestaurant?.DownloadButtonNonAddressable?.SetActive(false);
        downloadBar?.SetActive(true);
        for (var elapsed = 0f; elapsed < DownloadSeconds; elapsed += Time.DeltaTime)
        {
            downloadProgress?.SlideBarDefault(elapsed, DownloadSeconds);
            yield return null;
        }
        if (nextOutcome != Outcome.Downloaded || string.IsNullOrEmpty(sceneReference))
        {
            Log.Warning($"The package '{sceneReference}' did not download: {nextOutcome}");
            myRef?.NoticePanel?.SetNoticeInfo("Internet Error", "You're offline.Please check your network!", "Ok", HidePanel, null, NoticeButtonColor.Green);
            yield break;
        }
        Prefs.SetString(VersionKeyPrefix + sceneReference, fetchedVersion ?? availableVersion);
        if (unlockRestaurant?.FinishUnlockProccess() == true)
            myRef?.GoToScene(sceneReference);
        else
            HidePanel();
    }

    private void HidePanel()
    {
        downloadBar?.SetActive(false);
        unlockRestaurant?.unlockRestaurantPanel?.SetActive(false);
    }
}
