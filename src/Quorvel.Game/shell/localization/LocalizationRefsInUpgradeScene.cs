namespace Quorvel.Game.Shell;

/// <summary>The upgrade scene's localization keys: locked-item dialogs, kitchen item names, the element panel's name.</summary>
public sealed class LocalizationRefsInUpgradeScene : LocalizationRefs
{
    public string[] dialogForUnlockKeys = [];
    public string[] kitchenItemsNameKey = [];
    public ChangeLocalizedTxt? nameOfElemanInPanel;
}
