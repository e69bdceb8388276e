namespace Quorvel.Game.Shell;

/// <summary>The interior zone's localization keys: the name shown in the element panel.</summary>
public sealed class LocalizationRefsInInterior : LocalizationRefs
{
    public ChangeLocalizedTxt? nameOfElemanInPanel;
}
