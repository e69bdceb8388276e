namespace Quorvel.Engine;

public sealed partial class World
{
    private readonly List<SceneLoadOperation> _loads = new();

    /// <summary>Frames a scene takes to reach 0.9 progress, so loading screens can show it move.</summary>
    public int SceneLoadFrames { get; set; } = 3;

    private bool _unshownPicturesGone;

    /// <summary>
    /// Says that what the screen stopped showing will not come back soon (a curtain lifted off its
    /// scene), so a host that keeps pictures between frames may let go of those the next frame does not show.
    /// </summary>
    public void LetGoOfUnshownPictures() => _unshownPicturesGone = true;

    /// <summary>Whether <see cref="LetGoOfUnshownPictures"/> was asked since the last call.</summary>
    public bool TakeUnshownPicturesGone()
    {
        var gone = _unshownPicturesGone;
        _unshownPicturesGone = false;
        return gone;
    }

    /// <summary>Raised after a scene's objects are awake.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Switches to a scene at the end of this frame. An unknown name is logged and changes nothing.</summary>
    public SceneLoadOperation LoadScene(string name)
    {
        var op = LoadSceneAsync(name);
        op.FramesLeft = 0;
        op.Progress = 0.9f;
        return op;
    }

    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name, SceneLoadFrames) { TotalFrames = Math.Max(1, SceneLoadFrames) };
        if (!SceneRegistry.Contains(name))
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{_activeScene?.Name}'");
            op.Failed = true;
            op.IsDone = true;
            return op;
        }
        _loads.Add(op);
        return op;
    }

    /// <summary>Builds a scene now, replacing the active one; hosts use it for the first scene.</summary>
    public bool LoadSceneImmediately(string name)
    {
        if (SceneRegistry.Builder(name) is not { } builder)
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{_activeScene?.Name}'");
            return false;
        }
        SwitchTo(name, builder);
        return true;
    }

    private void AdvanceSceneLoads()
    {
        foreach (var op in _loads)
        {
            if (op.FramesLeft > 0)
                op.FramesLeft--;
            // Exactly 0.9 once loaded, so "progress >= 0.9" holds despite float rounding.
            op.Progress = op.FramesLeft == 0 ? 0.9f : 0.9f * (op.TotalFrames - op.FramesLeft) / op.TotalFrames;
        }
    }

    /// <returns>Whether a scene was activated.</returns>
    private bool ActivatePendingScene()
    {
        if (_loads.Count == 0)
            return false;
        var op = _loads[0];
        if (op.FramesLeft > 0 || !op.AllowSceneActivation)
            return false;
        _loads.RemoveAt(0);
        SwitchTo(op.SceneName, SceneRegistry.Builder(op.SceneName)!);
        op.Complete();
        return true;
    }

    /// <summary>The old scene disables every object (where the game saves) before the new one's first Awake.</summary>
    private void SwitchTo(string name, Action builder)
    {
        if (_activeScene is not null)
            UnloadScene(_activeScene);
        var scene = new Scene(name);
        _activeScene = scene;
        _loaded.Insert(0, scene);
        _building = scene;
        _deferDepth++;
        try
        {
            builder();
        }
        catch (Exception e)
        {
            Log.Error($"Scene '{name}' failed to build: {e}");
        }
        finally
        {
            _building = null;
            EndDeferred();
        }
        SceneLoaded?.Invoke(scene);
    }

    private void UnloadScene(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        BeginPass();
        try
        {
            foreach (var root in roots)
                DisableTree(root);
            foreach (var root in roots)
                DestroyTree(root);
        }
        finally
        {
            EndPass();
        }
        scene.Roots.Clear();
        scene.IsLoaded = false;
        if (scene != _persistent)
            _loaded.Remove(scene);
        if (scene == _activeScene)
            _activeScene = null;
    }
}
