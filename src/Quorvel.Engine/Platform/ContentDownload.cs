namespace Quorvel.Engine.Platform;

/// <summary>A package download in flight: progress from 0 to 1, then the installed package or the reason it failed.</summary>
public sealed class ContentDownload : IWaitInstruction
{
    private int _permille;

    public float Progress => Volatile.Read(ref _permille) / 1000f;
    public bool IsDone { get; private set; }
    public bool Succeeded => Package is not null;
    public ContentPackage? Package { get; private set; }
    public string Error { get; private set; } = "";
    public bool KeepWaiting => !IsDone;

    /// <summary>Runs once on the main thread when the download ends.</summary>
    public event Action<ContentDownload>? Completed;

    internal void Report(float progress) => Volatile.Write(ref _permille, (int)(Math.Clamp(progress, 0f, 1f) * 1000));

    /// <summary>Ends the download, on the main thread; a package source calls it once.</summary>
    public void Finish(ContentPackage? package, string error)
    {
        Package = package;
        Error = error;
        if (package is not null)
            Report(1f);
        IsDone = true;
        Completed?.Invoke(this);
    }
}
