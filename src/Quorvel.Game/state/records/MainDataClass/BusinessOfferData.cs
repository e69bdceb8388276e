// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Carries the saved state of the business offers: an index, fourteen numbered statuses, an end
/// time held as text, two flags and a dessert count per restaurant. MainDataClass.KeepInRange
/// checks the ints only.
/// </summary>
public sealed class BusinessOfferData
{
    /// <summary>
    /// Bounded by 0 and 13 in KeepInRange, the numbers of the first and last businessOfferStatus
    /// fields.
    /// </summary>
    public int businessOfferIndex;
    public int businessOfferStatus0;
    public int businessOfferStatus1;
    public int businessOfferStatus2;
    public int businessOfferStatus3;
    public int businessOfferStatus4;
    public int businessOfferStatus5;
    public int businessOfferStatus6;
    public int businessOfferStatus7;
    public int businessOfferStatus8;
    public int businessOfferStatus9;
    public int businessOfferStatus10;
    public int businessOfferStatus11;
    public int businessOfferStatus12;
    public int businessOfferStatus13;
    public string? businessOfferEndTime;
    public bool isThereAnActivebusinessOffer;
    public bool businessOfferPopUp;
    public int breakfastAddedDessertFromBusinessOffer;
    public int pizzaAddedDessertFromBusinessOffer;
    public int ramenAddedDessertFromBusinessOffer;
    public int seafoodAddedDessertFromBusinessOffer;
    public int habibiHouseAddedDessertFromBusinessOffer;
}
