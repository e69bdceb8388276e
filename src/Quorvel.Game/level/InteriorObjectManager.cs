using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// The level scene's interior: each element at its bought level; one whose level completed since the last
/// visit starts at its old look and changes to the new one a while into the level, once.
/// </summary>
public sealed class InteriorObjectManager : Behaviour
{
    private const float CleanUpDelay = 0.1f;

    public myReferenceManager? myRef;
    public List<InteriorObjects> interiorObjects = new();

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("InteriorObjectManager has no data manager");

    protected override void Start()
    {
        var levels = Data.lvlOfInteriorEleman;
        foreach (var entry in interiorObjects)
        {
            if (entry.interiorObjectSpine is not { } art || entry.Id < 0 || entry.Id >= levels.Length)
                continue;
            var level = levels[entry.Id];
            if (level == 0 && !string.IsNullOrEmpty(Data.remainTimeOfInteriorEleman[entry.Id]))
            {
                // The first upgrade is under way: the old look is gone, the new one not there yet.
                art.SetShown(false);
                StartRoutine(CleanUp(art));
            }
            else if (Data.activatedInCoreInteriorEleman[entry.Id] == 1 && level >= 1)
            {
                art.PlayIdles(level - 1);
                StartRoutine(CleanUp(art));
                StartRoutine(art.activatingInteriorElemanInCore(level));
                Data.activatedInCoreInteriorEleman[entry.Id] = 2;
            }
            else
            {
                art.PlayIdles(level);
            }
        }
    }

    private static IEnumerator CleanUp(Progression.SpineObjectInterior art)
    {
        yield return new WaitForSeconds(CleanUpDelay);
        art.cleanMessyThing();
    }
}
