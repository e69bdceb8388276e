/*
 * Loads a restaurant's interior elements, leaves out the kinds that stand on the floor and spreads
 * the rest evenly along the wall. Every element shown gets a node with its picture, its clutter
 * and a SpineObjectInterior, which is then listed in the returned manager under the element's id.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Core;

/// <summary>The restaurant's interior elements along the level's back wall, behind the customers; the seats stand for the tables.</summary>
public static class InteriorObjectsBuilder
{
    private const float WallY = 215f;
    private const float FirstX = 230f;
    private const float LastX = 1690f;
    private static readonly Vector2 Size = new(120, 120);
    private const int Order = -80;
    private static readonly InteriorElementKind[] OnTheFloor = [InteriorElementKind.Table, InteriorElementKind.Chair, InteriorElementKind.Umbrella];

    public static InteriorObjectManager Build(Transform room, myReferenceManager hub, string restaurant)
    {
        var manager = new GameObject("InteriorObjectManager", room).AddComponent<InteriorObjectManager>();
        manager.myRef = hub;
        // Ties in position are settled by elemanId, so the order from left to right is the same on
        // every load.
        var shown = InteriorTables.Load(restaurant).elements
            .Where(e => !OnTheFloor.Contains(e.kind))
            .OrderBy(e => e.positionItemInInterior).ThenBy(e => e.elemanId)
            .ToArray();
        for (var i = 0; i < shown.Length; i++)
        {
            var element = shown[i];
            // Three elements stand at 230, 960 and 1690. A single one goes to the middle, 960,
            // because the spacing formula would divide by zero; with none the loop does not run
            // and the manager is returned without entries.
            var x = shown.Length == 1 ? (FirstX + LastX) / 2 : FirstX + i * (LastX - FirstX) / (shown.Length - 1);
            var spot = Ui.Node(room, "Interior" + element.objectNameToShow, new Vector2(x, WallY), Size);
            var art = spot.AddComponent<SpineObjectInterior>();
            art.idles = [.. InteriorArtNames.Levels(restaurant, element.objectNameToShow)];
            // Starts on the first level's picture, so Levels must return at least one name or the
            // index throws.
            art.picture = Ui.Sprite(spot.Transform, "Look", Vector2.Zero, Size, art.idles[0], Order);
            art.messyThing = Ui.Sprite(spot.Transform, "Clutter", new Vector2(30, 35), Size / 2, InteriorArtNames.Clutter, Order + 1).GameObject;
            art.hasMessyThings = true;
            Progression.InteriorTransitions.Add(art);
            manager.interiorObjects.Add(new InteriorObjects { interiorObjectSpine = art, Id = element.elemanId });
        }
        return manager;
    }
}
