using Quorvel.Game.Economy;

namespace Quorvel.Game.Shell;

public sealed partial class myReferenceManager
{
    /// <summary>The Christmas packs, on the map only.</summary>
    public ChristmasSpecialOfferScript? ChristmasSpecialOfferScript;
}
