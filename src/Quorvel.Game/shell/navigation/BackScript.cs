using Quorvel.Engine;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Shell;

/// <summary>The device back key (Escape): quit prompt on the map, back to the map or the upgrade scene elsewhere.</summary>
public sealed class BackScript : Behaviour
{
    public const string QuitTitle = "Quit Game?";
    public const string QuitDescription = "Are you sure you want to quit the game?";
    public const string QuitButton = "Quit";

    public enum Scenes
    {
        Main = 0,
        Kitchen = 1,
        Interior = 2,
        Upgrade = 3,
        Core = 4,
    }

    private static readonly (string Word, Scenes Scene)[] SceneWords =
    [
        ("main", Scenes.Main),
        ("kitchen", Scenes.Kitchen),
        ("interior", Scenes.Interior),
        ("upgrade", Scenes.Upgrade),
        ("core", Scenes.Core),
    ];

    public myReferenceManager? myRefs;
    public Scenes scene = Scenes.Main;

    /// <summary>The first word found in the lower-case name decides; no word keeps the last classification.</summary>
    public static Scenes Classify(string sceneName, Scenes previous)
    {
        var lower = sceneName.ToLowerInvariant();
        foreach (var (word, kind) in SceneWords)
        {
            if (lower.Contains(word, StringComparison.Ordinal))
                return kind;
        }
        return previous;
    }

    // Pressed, not held: a held key would repeat the action every frame.
    protected override void Update()
    {
        if (!PointerInput.WasKeyPressed(Key.Back) || myRefs?.DataManager is not { } data || data.ThisLvlHasHelp)
            return;
        scene = Classify(Engine.Scenes.ActiveSceneName, scene);
        switch (scene)
        {
            case Scenes.Main:
                myRefs.NoticePanel?.SetNoticeInfo(QuitTitle, QuitDescription, QuitButton, AppQuit.Quit, null, NoticeButtonColor.Red);
                break;
            case Scenes.Kitchen:
            case Scenes.Upgrade:
                myRefs.goObject?.go(SceneNames.MainScene);
                break;
            case Scenes.Interior:
                myRefs.goObject?.GoToNewScene(data.UpgradeName, data.upgradeSceneAssetRef);
                break;
        }
    }
}
