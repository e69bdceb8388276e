namespace Quorvel.Game.Level;

/// <summary>
/// One flag of a level-table row: the order slot it orders (none for a plate's or pizza's extras) and the
/// item it sets. <see cref="NoSlot"/> marks an item that orders nothing by itself.
/// </summary>
public sealed record OrderFlag<TRow>(Func<TRow, int> Value, int Slot, int Item)
{
    public const int NoSlot = -1;
}
