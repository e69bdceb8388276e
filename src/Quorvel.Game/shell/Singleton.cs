using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A per-scene single instance, set when its object wakes and cleared when it is destroyed.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? _instance;

    public static T? Instance => _instance;

    protected override void Awake() => _instance = (T)this;

    // A later scene must not reach an object its predecessor destroyed.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
