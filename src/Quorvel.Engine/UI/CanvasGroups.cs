using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>What the canvas groups above an object allow: a group that is not interactable switches off every control below it.</summary>
public static class CanvasGroups
{
    public static bool AllowInteraction(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not { Enabled: true })
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }
        return true;
    }
}
