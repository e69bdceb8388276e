namespace Quorvel.Game.Shell;

/// <summary>The kitchen zone's localization keys: the dialogs of locked kitchen items.</summary>
public sealed class LocalizationRefsInKitchen : LocalizationRefs
{
    public string[] dialogForUnlockKeys = [];
}
