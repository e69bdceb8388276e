using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

public sealed partial class Manager
{
    public const float StoreTimeScale = 0.000001f;
    public const float StoppedTimeScale = 0.00001f;

    private Routine? _stopTime;

    public void pauseGame() => Time.TimeScale = 0;

    public void pauseGameOpenStore() => Time.TimeScale = StoreTimeScale;

    public void resumeGame() => RestoreTimeScale();

    /// <summary>The level's way into the store from a shortage: time stays stopped behind the store, which resumes it when it closes.</summary>
    private void GoToShop()
    {
        Economy.Shortage.OpenStore(myRef);
        myRef.currencyPanelCore?.GameObject.SetActive(true);
    }

    /// <summary>Nearly stops time half a second from now, behind the "not enough gems" box.</summary>
    public void StopTimes()
    {
        StopRoutine(_stopTime);
        _stopTime = StartRoutine(stopTime());
    }

    private static IEnumerator stopTime()
    {
        yield return HalfSecond;
        Time.TimeScale = StoppedTimeScale;
    }

    /// <summary>Back to full speed; a pending stop is dropped, or a box closed within half a second would freeze the level.</summary>
    private void RestoreTimeScale()
    {
        StopRoutine(_stopTime);
        _stopTime = null;
        Time.TimeScale = 1;
    }
}
