using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>The upgrade scene's kitchen zone; it opens on the level list when a level button asked for it.</summary>
public sealed class KitchenUpgrade : Behaviour
{
    public CreateLvlPanel? createLvlPanel;

    protected override void Awake()
    {
        if (Prefs.GetInt(MenuScript.BtnLvlClickKey) != 1)
            return;
        createLvlPanel?.openLvlPanel();
        Prefs.SetInt(MenuScript.BtnLvlClickKey, 0);
    }
}
