using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Holds a tutorial note's continue control for a moment each time it is shown: taps the player meant for
/// the kitchen as the note appears land on it and do nothing, and only once the note has been on screen
/// long enough to read (longer than any panel takes to open under it) does it take a tap. A "tap anywhere"
/// cover shows its hint only then; a visible button greys meanwhile.
/// </summary>
public sealed class ReadingPause : Behaviour
{
    public const float ReadSeconds = 0.8f;

    public Button button = null!;

    /// <summary>The cover's "tap anywhere" hint; a visible button says what it does itself and has none.</summary>
    public GameObject? hint;

    private double _shownAt;

    public bool Ready => Time.RealTimeSinceStartup - _shownAt >= ReadSeconds;

    /// <summary>Gives <paramref name="button"/> its pause; it knows its button before it is first enabled.</summary>
    public static void Hold(Button button, GameObject? hint = null) => button.GameObject.AddComponent(new ReadingPause { button = button, hint = hint });

    /// <summary>Shows the control for a new note, or hides it; one shown already waits to be read again.</summary>
    public static void ShowFor(GameObject control, bool shown = true)
    {
        control.SetActive(false);
        control.SetActive(shown);
    }

    protected override void OnEnable()
    {
        _shownAt = Time.RealTimeSinceStartup;
        Keep();
    }

    protected override void Update() => Keep();

    private void Keep()
    {
        button.Interactable = Ready;
        hint?.SetActive(Ready);
    }
}
