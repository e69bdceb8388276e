using Quorvel.Game.Art.Rigs;

namespace Quorvel.Game.Art;

/// <summary>The sprites of the skeleton rigs' parts, every look included.</summary>
public static class RigArtNames
{
    public static readonly IReadOnlyList<string> Customer =
    [
        .. CustomerRig.Looks.SelectMany(look => new[] { CustomerRig.Body, CustomerRig.Head, CustomerRig.Hair, CustomerRig.Arm }.Select(part => CustomerRig.SpriteOf(part, look))),
        CustomerRig.FaceHappy, CustomerRig.FaceNeutral, CustomerRig.FaceImpatient, CustomerRig.FaceAngry,
    ];

    public static readonly IReadOnlyList<string> Station = [StationRig.Pan, StationRig.Food, StationRig.Lid, StationRig.Steam];
}
