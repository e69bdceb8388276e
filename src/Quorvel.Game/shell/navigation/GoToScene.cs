/*
 * Turns a scene request into a chain of routines behind the loading panel. The go, GoToNewScene
 * and ReloadScene methods pass through Accept, which closes the isChagingScene gate, and then
 * start a by-name or a package load. The by-name routine controls activation itself, while a
 * package load is polled by WaitForPackage and ends in SceneLoadComplete. A successful load leaves
 * the gate closed on this instance; within this class Uncover and Fail open it again.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>
/// Every scene change: covers the screen with the loading curtain and a random tip, loads by name or
/// from a content package, ignores a second request while one runs, and uncovers 0.7 s after the new
/// scene starts. A load that fails takes the curtain down and leaves the scene as it was.
/// </summary>
public sealed class GoToScene : Behaviour
{
    public const string ChristmasKey = "Christmas_isActive";
    public const string TipKeyPrefix = "tipText";
    public const string StartState = "Start";
    public const string CloseState = "Close";
    public const int DefaultTipCount = 11;
    public const string LoadFailedKey = "ContentLoadError";

    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds UncoverDelay = new(0.7f);
    private static readonly WaitForSeconds PackageSettle = new(0.01f);

    public myReferenceManager? myRef;
    /// <summary>
    /// This class reads only the length, to bound the random tip number; the text shown comes from
    /// the localization key in TipKey.
    /// </summary>
    public string[] tipTxtArray = new string[DefaultTipCount];
    public TextRenderer? tipTxt;
    public GameObject? goToScenePanel;
    public Animator? logoTypeAnimation;
    public Animator? PanelAnimator;
    public ChangeLocalizedTxt? changingLocalizedTipTxt;
    public bool isSplashScene;
    public bool isChagingScene;
    public ContentSceneHandle? sceneHandle;
    public string? sceneInstance;
    public Image? LoadingSceneDefaultImage;
    public List<string> LoadingSceneEventImage = new();
    public int randomNum;
    public bool clearPreviousScene;

    private Routine? _uncover;

    protected override void Start()
    {
        // Must come before the Christmas check, which picks its source by whether a hub was found.
        myRef = GameObject.World.FindObjectOfType<myReferenceManager>();
        goToScenePanel?.SetActive(true);
        if (IsChristmas() && LoadingSceneDefaultImage is not null && LoadingSceneEventImage.Count > 0)
            LoadingSceneDefaultImage.Sprite = LoadingSceneEventImage[0];
        // A splash scene starts no uncover, so its panel stays up after Start.
        if (!isSplashScene)
            _uncover = StartRoutine(Uncover());
    }

    public void go(string scene)
    {
        if (Accept())
            StartRoutine(LoadByName(scene));
    }

    public void GoToNewScene(string sceneName, string? sceneReference)
    {
        var isAddressable = myRef?.DataManager?.isAddressable ?? false;
        if (!Accept())
            return;
        StartRoutine(isAddressable ? LoadPackage(sceneReference) : LoadByName(sceneName));
    }

    public void ReloadScene(string sceneName, string? sceneReference)
    {
        var isAddressable = myRef?.DataManager?.isAddressable ?? false;
        if (!Accept())
            return;
        StartRoutine(isAddressable ? ReloadPackage(sceneReference) : LoadByName(sceneName));
    }

    /// <summary>Completion of a package load: activate it, or on failure give the screen back.</summary>
    public void SceneLoadComplete(ContentSceneHandle handle)
    {
        // Fail runs first so the gate is open and the panel hidden before the notice appears.
        if (!handle.Succeeded)
        {
            Fail("loading error : " + handle.Error);
            myRef?.NoticePanel?.SetNoticeInfo("Error", LoadFailedKey, "Ok", null, null, NoticeButtonColor.Green);
            return;
        }
        Log.Info(handle.SceneName + " successfully loaded");
        handle.Activate();
        sceneInstance = handle.SceneName;
        clearPreviousScene = true;
    }

    public string TipKey => TipKeyPrefix + randomNum;

    /// <summary>
    /// With a hub the handler's flag decides, and a missing handler counts as false; the saved
    /// preference is read only when there is no hub.
    /// </summary>
    private bool IsChristmas() =>
        myRef is not null ? myRef.MainSceneDataHandler?.IsActiveChristmas ?? false : Prefs.GetInt(ChristmasKey) == 1;

    // The tip is drawn even for a request that is then ignored.
    private bool Accept()
    {
        randomNum = Rng.Range(0, tipTxtArray.Length);
        if (isChagingScene)
            return false;
        isChagingScene = true;
        // An uncover still pending from this scene's start would lift the curtain over the new load.
        StopRoutine(_uncover);
        goToScenePanel?.SetActive(true);
        return true;
    }

    private IEnumerator Uncover()
    {
        logoTypeAnimation?.Play(CloseState);
        PanelAnimator?.Play(CloseState);
        yield return UncoverDelay;
        // Requests are accepted again from here, once the closing animation has had its delay.
        isChagingScene = false;
        goToScenePanel?.SetActive(false);
        // The curtain's full-screen pictures are not seen again until the next scene change.
        GameObject.World.LetGoOfUnshownPictures();
    }

    private void Cover()
    {
        logoTypeAnimation?.Play(StartState);
        PanelAnimator?.Play(StartState);
        // Without the localized text component only the animations play. Otherwise a randomNum of
        // 3 selects the key "tipText3".
        if (changingLocalizedTipTxt is null)
            return;
        changingLocalizedTipTxt.ChangeKey(TipKey, "");
        changingLocalizedTipTxt.GameObject.SetActive(true);
    }

    private IEnumerator LoadByName(string scene)
    {
        Cover();
        yield return HalfSecond;
        yield return HalfSecond;
        GC.Collect();
        var load = Engine.Scenes.LoadAsync(scene);
        if (load.Failed)
        {
            Fail($"loading error : scene '{scene}' is unknown");
            yield break;
        }
        // Activation is held until progress reaches 0.9: at 0.5 the loop just waits another frame,
        // at 0.9 it lets the scene in and keeps polling until the load is done.
        load.AllowSceneActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= 0.9f)
                load.AllowSceneActivation = true;
            yield return null;
        }
    }

    private IEnumerator LoadPackage(string? sceneReference)
    {
        Cover();
        Log.Info(StartState);
        yield return HalfSecond;
        yield return HalfSecond;
        GC.Collect();
        StartPackageLoad(sceneReference);
        yield return PackageSettle;
    }

    /// <summary>
    /// Unlike LoadPackage, this starts loading before the curtain animation and the one-second
    /// wait, so a quick package can activate during that wait.
    /// </summary>
    private IEnumerator ReloadPackage(string? sceneReference)
    {
        sceneHandle = null;
        Log.Info("i in " + sceneInstance);
        // Cleared after the log line that prints it and before the load starts, because
        // SceneLoadComplete sets both this and clearPreviousScene again.
        sceneInstance = null;
        clearPreviousScene = false;
        StartPackageLoad(sceneReference);
        Cover();
        Log.Info(StartState);
        yield return HalfSecond;
        yield return HalfSecond;
        GC.Collect();
        yield return PackageSettle;
    }

    private void StartPackageLoad(string? sceneReference)
    {
        sceneHandle = ContentScenes.Load(sceneReference);
        // Waiting runs in its own routine, so the caller goes on with its own delays and may end
        // before the package is ready.
        StartRoutine(WaitForPackage(sceneHandle));
    }

    private IEnumerator WaitForPackage(ContentSceneHandle handle)
    {
        while (!handle.IsDone)
            yield return null;
        SceneLoadComplete(handle);
    }

    /// <summary>
    /// Shared by both load paths. Without reopening the gate here, Accept would refuse later
    /// requests after one failed load.
    /// </summary>
    private void Fail(string message)
    {
        Log.Error(message);
        isChagingScene = false;
        goToScenePanel?.SetActive(false);
    }
}
