namespace Quorvel.Engine.Platform;

/// <summary>The headless opener: keeps the addresses it was asked to open and logs them.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = new();

    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
            return false;
        _opened.Add(url);
        Log.Info("open address: " + url.Split('?')[0]);
        return true;
    }
}
