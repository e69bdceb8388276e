using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's level-table reader does: pick the level's list and copy its rows into the
/// roster's grids. A restaurant says only where its category comes from, which table it reads and how
/// its row fields map to order slots and items.
/// </summary>
public abstract class DataToCustomerOrder<TRow> : Behaviour, ILevelRowReader
{
    public Customer customer = null!;
    public int lvlNumber;
    public int category;
    public int length;

    /// <summary>Row fields in the restaurant's flag-table order; the last one is the dessert.</summary>
    protected abstract IReadOnlyList<OrderFlag<TRow>> Flags { get; }

    /// <summary>The list in use; a level number outside 1 to 40 keeps it.</summary>
    protected abstract List<TRow> InUse { get; set; }

    /// <summary>The restaurant the rows are read for; the scene's mirror tells it unless a restaurant reads it elsewhere.</summary>
    protected virtual int ReadCategory() => customer.mainRef.DataManager.CategoryIndex;

    protected abstract LevelTable<TRow> ChooseTable();

    protected abstract int ArrivalSecond(TRow row);

    public void fileToDataScriptableObject()
    {
        category = ReadCategory();
        lvlNumber = LevelToRead();
        var table = ChooseTable();
        if (lvlNumber is >= 1 and <= GameManager.LevelCount)
            InUse = table.Lvl(lvlNumber);
        length = InUse.Count;
        var rows = customer.RowCount;
        if (length > rows)
            Log.Warning($"Level {lvlNumber} of {GetType().Name} has {length} rows; only the first {rows} fit the level's customers");
        for (var i = 0; i < Math.Min(length, rows); i++)
            CopyRow(i, InUse[i]);
    }

    private int LevelToRead()
    {
        if (!GemRush.IsActive || customer.gemRush is not { } gemRush)
            return customer.mainRef.DataManager.ActiveLevel;
        var n = gemRush.GetData();
        Log.Info("number " + n);
        return n;
    }

    private void CopyRow(int i, TRow row)
    {
        customer.arrivedTime[i] = ArrivalSecond(row);
        var flags = Flags;
        for (var f = 0; f < flags.Count; f++)
        {
            var flag = flags[f];
            if (flag.Value(row) != 1)
                continue;
            if (flag.Slot != OrderFlag<TRow>.NoSlot)
                customer.customerTypeOrderData[i, flag.Slot] = true;
            customer.customerAllOrderData[i, flag.Item] = true;
            if (f == flags.Count - 1)
                customer.hasDessert[i] = true;
        }
    }
}
