using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A scene load from a content package: held back until activated, or failed with a reason.</summary>
public sealed class ContentSceneHandle
{
    internal ContentSceneHandle(string reference, SceneLoadOperation? operation, string error)
    {
        Reference = reference;
        Operation = operation;
        Error = error;
    }

    public string Reference { get; }
    public SceneLoadOperation? Operation { get; }
    public string Error { get; }
    public bool Succeeded => Operation is { Failed: false };

    /// <summary>Loaded and waiting for activation, or finished failing.</summary>
    public bool IsDone => Operation is null || Operation.Failed || Operation.Progress >= 0.9f;

    public string SceneName => Operation?.SceneName ?? Reference;

    public void Activate()
    {
        if (Operation is not null)
            Operation.AllowSceneActivation = true;
    }
}
