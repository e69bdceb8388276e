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
        foreach (var (relative, text) in SaveRecordGenerator.Generate(table))
        {
            var path = Path.Combine(RepoPaths.State, relative);
            if (Environment.GetEnvironmentVariable("QUORVEL_WRITE_GENERATED") == "1")
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }
            else if (!File.Exists(path) || File.ReadAllText(path) != text)
                stale.Add(relative);
        }
        Assert.True(stale.Count == 0, "Regenerate with QUORVEL_WRITE_GENERATED=1: " + string.Join(", ", stale));
    }
}
