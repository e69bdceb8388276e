using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Holds a note's "tap anywhere" cover for a moment each time it is shown: taps the player meant for the
/// kitchen as the note appears land on the cover and do nothing, and only once the note has been on screen
/// long enough to read does the cover show its hint and take a tap.
/// </summary>
public sealed class ReadingPause : Behaviour
{
    public const float ReadSeconds = 0.8f;

    public Button button = null!;
    public GameObject hint = null!;
    private double _shownAt;

    public bool Ready => Time.RealTimeSinceStartup - _shownAt >= ReadSeconds;

    protected override void OnEnable()
    {
        _shownAt = Time.RealTimeSinceStartup;
        Hold();
    }

    protected override void Update() => Hold();

    private void Hold()
    {
        button.Interactable = Ready;
        hint.SetActive(Ready);
    }
}
