using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>Wakes the level only after the state objects have mirrored the restaurant, as the level reads them when it is created.</summary>
public sealed class LevelStarter : Behaviour
{
    public GameObject level = null!;
    public Action? prepare;

    protected override void Awake()
    {
        prepare?.Invoke();
        level.SetActive(true);
    }
}
