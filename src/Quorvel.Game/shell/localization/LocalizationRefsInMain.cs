namespace Quorvel.Game.Shell;

/// <summary>The map's localization keys.</summary>
public sealed class LocalizationRefsInMain : LocalizationRefs
{
}
