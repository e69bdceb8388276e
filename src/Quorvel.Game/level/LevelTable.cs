using Newtonsoft.Json;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// One restaurant's scripted customers: for each of the 40 levels a list of rows in arrival order, read
/// from a JSON file whose rows are int arrays in the row record's field order.
/// </summary>
public abstract class LevelTable<TRow>
{
    private readonly List<TRow>[] _levels;

    protected LevelTable(string json, int rowWidth, Func<int[], TRow> toRow)
    {
        var file = JsonConvert.DeserializeObject<Dictionary<string, int[][]>>(json, GameDataJson.Lenient)
            ?? throw new InvalidDataException($"{GetType().Name} holds nothing");
        _levels = new List<TRow>[GameManager.LevelCount];
        for (var n = 1; n <= GameManager.LevelCount; n++)
            _levels[n - 1] = ReadList(file, $"lvl{n}", rowWidth, toRow);
        startList = ReadList(file, "startList", rowWidth, toRow);
    }

    /// <summary>The list a reader plays before any level is chosen, and for a level number outside 1 to 40.</summary>
    public List<TRow> startList { get; }

    /// <summary>The list of level n (1 to 40).</summary>
    public List<TRow> Lvl(int n) => _levels[n - 1];

    protected static string ReadData(string fileName) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "levels", fileName));

    private List<TRow> ReadList(Dictionary<string, int[][]> file, string key, int rowWidth, Func<int[], TRow> toRow)
    {
        if (!file.TryGetValue(key, out var rows))
            throw new InvalidDataException($"{GetType().Name} has no list '{key}'");
        var list = new List<TRow>(rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].Length != rowWidth)
                throw new InvalidDataException($"{GetType().Name} {key} row {i} has {rows[i].Length} values, not {rowWidth}");
            list.Add(toRow(rows[i]));
        }
        return list;
    }
}
