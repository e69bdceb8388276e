// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class RamenKitchenUtensil
{
    public int isActivated;
    public int NewOfferPopUp;
    public int ActivePackageIndex;
    public string? KitchenUntensilEndTime;
    public int[]? ActivePackageItemIndexes;
    public int firstPackagesStatus;
    public int secondPackagesStatus;
    public int thirdPackagesStatus;
    public int fourthPackagesStatus;
}
