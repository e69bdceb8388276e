namespace Quorvel.Game.Shell;

/// <summary>The level scene's localization keys.</summary>
public sealed class LocalizationRefsInCore : LocalizationRefs
{
}
