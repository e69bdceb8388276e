using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Builds a kitchen level's tutorial: its step lists, the speech panel and the elements its steps switch.</summary>
public static class KitchenTutorialScene
{
    /// <param name="category">The restaurant's name, which names its step-list file and string tables.</param>
    /// <param name="colliders">The touch colliders of each element name, in the restaurant's name order.</param>
    public static T Build<T>(CoreLevel level, IKitchenStart kitchen, TrashBin trash, string category, Collider2D[][] colliders)
        where T : KitchenLevelTutorial, new()
    {
        var holder = new GameObject(typeof(T).Name, level.Root);
        // First in the level, so its start sees the level before the customers' arrivals do.
        holder.Transform.SetAsFirstSibling();
        var help = holder.AddComponent<T>();
        help.MyRefs = level.Hub;
        help.HelpDatas = HelpRepo.LoadAll(category + "Core.json");
        (help.kitchen, help.manager, help.customer, help.trash) = (kitchen, level.Manager, level.Customer, trash.GameObject);
        help.ElemanCollider = colliders;
        TutorialPanel.Build(help, TutorialController.LevelTable(category, 1));
        level.Hub.TutorialController = help;
        return help;
    }

    /// <summary>The colliders on <paramref name="objects"/>, skipping any without one.</summary>
    public static Collider2D[] On(params GameObject[] objects) => [.. objects.Select(o => o.GetComponent<Collider2D>()).OfType<Collider2D>()];
}
