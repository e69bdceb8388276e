using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;

namespace Quorvel.Game.Tests.Layout;

/// <summary>
/// The panels a built scene holds hidden until the game opens them, found by what the builders make of a
/// panel: a layer of its own, a card, or an object laid on a dim cover over what lies below or on a card.
/// </summary>
public static class Panels
{
    public static IReadOnlyList<GameObject> HiddenIn(World world) =>
        world.LoadedScenes.SelectMany(scene => scene.RootObjects).SelectMany(Descendants)
            .Where(obj => !obj.ActiveSelf && IsPanel(obj)).ToList();

    /// <summary>Shows a panel with whatever hides it above; the returned action hides them again.</summary>
    public static Action Show(GameObject panel)
    {
        var hidden = new List<GameObject>();
        for (var t = panel.Transform; t is not null; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf)
                hidden.Add(t.GameObject);
        }
        hidden.Reverse();
        foreach (var obj in hidden)
            obj.SetActive(true);
        return () =>
        {
            foreach (var obj in Enumerable.Reverse(hidden))
                obj.SetActive(false);
        };
    }

    private static bool IsPanel(GameObject obj) =>
        obj.GetComponent<Canvas>() is not null || IsCard(obj) || obj.Transform.Children.Any(child => IsCover(child.GameObject) || IsCard(child.GameObject));

    private static bool IsCover(GameObject obj) => obj.GetComponent<RectLayout>() is not null && obj.GetComponent<Image>() is { Sprite: null };

    private static bool IsCard(GameObject obj) => obj.GetComponent<Image>() is { Sprite: UiArtNames.Panel };

    private static IEnumerable<GameObject> Descendants(GameObject obj) =>
        obj.Transform.Children.SelectMany(child => Descendants(child.GameObject)).Prepend(obj);
}
