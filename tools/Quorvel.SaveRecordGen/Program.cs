using Quorvel.SaveRecordGen;

// Writes the save record classes and the handlers' copy code from every key table under the state folder.
if (args.Length != 1 || !Directory.Exists(Path.Combine(args[0], "records", "keys")))
{
    Console.Error.WriteLine("usage: Quorvel.SaveRecordGen <the game's state folder>");
    return 2;
}
var state = args[0];
foreach (var tableFile in Directory.GetFiles(Path.Combine(state, "records", "keys"), "*.keys").Order())
{
    var table = SaveRecordGenerator.Parse(File.ReadAllText(tableFile));
    foreach (var (relative, text) in SaveRecordGenerator.Generate(table))
    {
        var path = Path.Combine(state, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            File.WriteAllText(path, text);
            Console.WriteLine("wrote " + relative);
        }
    }
}
return 0;
