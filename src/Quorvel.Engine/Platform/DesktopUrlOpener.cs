using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Engine.Platform;

/// <summary>
/// Hands allowed addresses to the desktop's opener; a desktop without one only gets a log line. A desktop
/// has no message composer, so a message link is only logged.
/// </summary>
public sealed class DesktopUrlOpener(string opener = "xdg-open") : IUrlOpener
{
    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            Log.Warning("refused to open an address that is not https, mailto or a message link");
            return false;
        }
        if (SmsLink.IsSmsLink(url))
        {
            Log.Info("no message composer on this desktop; the message would be: " + url);
            return true;
        }
        try
        {
            // One argument, no shell: the address can never become part of a command line.
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or FileNotFoundException)
        {
            Log.Warning($"no program to open addresses ({opener}): {e.Message}");
            return false;
        }
    }
}
