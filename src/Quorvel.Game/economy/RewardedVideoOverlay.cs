using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The desktop's video: a full-screen overlay that plays for a few seconds and then counts as watched;
/// closing it early forfeits the reward.
/// </summary>
public sealed class RewardedVideoOverlay : Behaviour
{
    public const int VideoSeconds = 5;
    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    public GameObject? overlay;
    public ChangeSmartLocalizedTxt? countdownText;

    private SandboxRewardedVideo? _network;
    private Routine? _playing;

    protected override void Awake()
    {
        _network = GameObject.World.Services.RewardedAds as SandboxRewardedVideo;
        if (_network is not null)
            _network.Playing += Play;
    }

    protected override void OnDestroy()
    {
        if (_network is not null)
            _network.Playing -= Play;
    }

    /// <summary>The close button: the video ends unwatched.</summary>
    public void Close() => End(watched: false);

    private void Play()
    {
        overlay?.SetActive(true);
        StopRoutine(_playing);
        _playing = StartRoutine(Playing());
    }

    private IEnumerator Playing()
    {
        for (var left = VideoSeconds; left > 0; left--)
        {
            countdownText?.ChangeValue(left.ToString(CultureInfo.InvariantCulture));
            yield return OneSecond;
        }
        End(watched: true);
    }

    private void End(bool watched)
    {
        StopRoutine(_playing);
        overlay?.SetActive(false);
        _network?.Finish(watched);
    }
}
