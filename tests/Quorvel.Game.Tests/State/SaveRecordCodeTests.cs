/*
 * Guards the generated save record code against drifting from the key tables it is made from. One
 * test regenerates the code in memory and compares it with the files in the repository; the other
 * checks the tables themselves for size and duplicates. Nothing is written to disk.
 */
using Quorvel.SaveRecordGen;

namespace Quorvel.Game.Tests.State;

public class SaveRecordCodeTests
{
    public static TheoryData<string> Tables => new(Directory.GetFiles(Path.Combine(RepoPaths.State, "records", "keys"), "*.keys").Select(Path.GetFileName)!);

    [Theory]
    [MemberData(nameof(Tables))]
    public void Generated_records_and_copy_code_match_the_key_table(string tableFile)
    {
        var table = SaveRecordGenerator.Parse(File.ReadAllText(Path.Combine(RepoPaths.State, "records", "keys", tableFile)));
        var stale = new List<string>();
        // Stale paths are collected rather than asserted one by one, so a single failure lists
        // every file to regenerate. The comparison is exact, line endings included.
        foreach (var (relative, text) in SaveRecordGenerator.Generate(table))
        {
            var path = Path.Combine(RepoPaths.State, relative);
            if (!File.Exists(path) || File.ReadAllText(path) != text)
                stale.Add(relative);
        }
        Assert.True(stale.Count == 0, "Regenerate with tools/generate-save-records.sh: " + string.Join(", ", stale));
    }

    [Theory]
    [InlineData("MainDataClass.keys", 20, 356)]
    [InlineData("BreakfastData.keys", 10, 255)]
    [InlineData("PizzaData.keys", 10, 245)]
    [InlineData("RamenData.keys", 10, 251)]
    [InlineData("SeafoodData.keys", 9, 241)]
    [InlineData("HabibiHouseData.keys", 9, 258)]
    public void Each_key_table_holds_every_part_and_key_once(string tableFile, int parts, int keys)
    {
        var table = SaveRecordGenerator.Parse(File.ReadAllText(Path.Combine(RepoPaths.State, "records", "keys", tableFile)));
        var names = table.Parts.SelectMany(p => p.Keys.Select(k => p.Name + "." + k.Name)).ToList();
        Assert.Equal((parts, keys), (table.Parts.Count, names.Count));
        Assert.Equal(names.Count, names.Distinct().Count());
        // Targets are compared across all parts, since two keys mapped to one target would
        // overwrite each other on load.
        var targets = table.Parts.SelectMany(p => p.Keys).Where(k => k.IsMapped).Select(k => k.Target).ToList();
        Assert.Equal(targets.Count, targets.Distinct().Count());
    }
}
