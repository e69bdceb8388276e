using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The testers' shortcut (a million coins and gems, every level open), built only in developer mode.</summary>
public static class DeveloperShortcutBuilder
{
    private static readonly Vector2 Centre = new(1860, 1020);
    private static readonly Vector2 Size = new(100, 100);

    public static void Build(Transform layer, Action shortcut)
    {
        if (DeveloperMode.IsOn)
            Ui.Button(layer, "DeveloperShortcut", Centre, Size, UiArtNames.IconSettings, shortcut);
    }
}
