using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Wiring;

/// <summary>A behaviour whose builder wires only part of it; it reads one field of its own that nothing sets, and three of the hub's, one of them a level's own.</summary>
public sealed class HalfWired : Behaviour
{
    public myReferenceManager hub = null!;
    public GameObject wired = null!;
    public GameObject unwired = null!;
    public GameObject? optional;
    public GameObject? neverSet;
    public List<GameObject> cards = [];
    public TaskScript? task;

    public bool Ready => neverSet is not null && hub.NoticePanel is not null && hub.getRewardPanel is not null && hub.coinRef is not null;
}
