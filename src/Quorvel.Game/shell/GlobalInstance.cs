using Quorvel.Engine;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Shell;

/// <summary>Keeps the achievements manager alive across scene loads; one per process.</summary>
public sealed class GlobalInstance : Behaviour
{
    public static GlobalInstance? Instance { get; private set; }

    public AchievementsManager? achievementsManager;

    protected override void Awake()
    {
        // Each load of a scene holding one would otherwise pile up another kept holder.
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
        Instance = this;
        achievementsManager = GetComponentInChildren<AchievementsManager>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
