using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>Timed interior upgrades; their notification ids join the restaurant number and the element id.</summary>
public sealed class InteriorUpgrade : Behaviour
{
    /// <summary>The digits of (restaurant index + 1) followed by the element id's, read as one number.</summary>
    public static int NotificationId(int categoryNameId, int elemanId) =>
        int.Parse((categoryNameId + 1).ToString(CultureInfo.InvariantCulture) + elemanId.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
