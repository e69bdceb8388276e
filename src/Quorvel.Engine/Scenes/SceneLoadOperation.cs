namespace Quorvel.Engine;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 while the scene "loads" and stops there until
/// <see cref="AllowSceneActivation"/> is set; the switch then happens at the end of a frame.
/// </summary>
public sealed class SceneLoadOperation : IWaitInstruction
{
    internal SceneLoadOperation(string sceneName, int loadFrames)
    {
        SceneName = sceneName;
        FramesLeft = loadFrames;
    }

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    /// <summary>True when the scene is unknown; such an operation is done at once and changes nothing.</summary>
    public bool Failed { get; internal set; }
    public bool KeepWaiting => !IsDone;

    /// <summary>Raised once, after the new scene's objects are awake.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal int FramesLeft { get; set; }
    internal int TotalFrames { get; init; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
