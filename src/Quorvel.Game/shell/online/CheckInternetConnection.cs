using System.Collections;
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>
/// Asks up to three public pages, one after another, whether the device is online, and then runs exactly
/// one of the caller's two actions. A probe dies with its object and then runs neither.
/// </summary>
public sealed class CheckInternetConnection : Behaviour
{
    public void IsIneternetConnected(Action? connect, Action? disconnect) =>
        StartRoutine(CheckInternet(isConnected =>
        {
            if (isConnected)
            {
                Log.Info("Internet Available!");
                connect?.Invoke();
            }
            else
            {
                Log.Info("Internet Not Available");
                disconnect?.Invoke();
            }
        }));

    public IEnumerator CheckInternet(Action<bool> action)
    {
        var settings = OnlineSettings.Current;
        var today = GameObject.World.Services.Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var isNetConnect = false;
        foreach (var page in settings.probeUrls)
        {
            var url = page.Replace(OnlineSettings.DatePlaceholder, today, StringComparison.Ordinal);
            // A short deadline: a hung page must not hold the waiting panel for long.
            var request = GameObject.World.Services.Web.Get(url, timeout: settings.ProbeTimeout);
            yield return request;
            if (request.Response!.Success)
            {
                isNetConnect = true;
                break;
            }
            Log.Info(url + " : " + request.Response.Error);
        }
        action(isNetConnect);
    }
}
