using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>At scene start, copies each restaurant's highest unlocked level into the cross-scene totals.</summary>
public sealed class StaticDataHandler : Behaviour
{
    public IStateReferences? MyRefs;

    protected override void Start()
    {
        if (MyRefs?.DataManager is not { } mirror)
            return;
        for (var r = 0; r < RestaurantIndex.Count; r++)
            StaticDataRef.MaxLvl[r] = mirror.Handler(r).MaxLvlNumber;
    }
}
