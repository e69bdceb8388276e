/*
 * Crosses the files in SaveFiles.All with four kinds of malformed record. For each pair a good
 * record is saved, then the malformed one over it, which makes the good one the backup. The load
 * must return the good record, and a further save must not lose it. Records are compared by their
 * serialized JSON.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>
/// A save file that parses but does not hold its record is unreadable: the backup is used instead, the file
/// is kept aside, and the next save leaves that backup in place.
/// </summary>
public sealed class SaveRecordPartsTests : IDisposable
{
    private readonly SaveFolder _saves = new();
    private JsonSerializable Service => _saves.Service;

    public void Dispose() => _saves.Dispose();

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in SaveFiles.All)
        {
            foreach (var wrong in new[] { "empty object", "parts null", "every part empty", "another file's record" })
                data.Add(file, wrong);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_without_its_parts_falls_back_to_the_backup(string file, string wrong)
    {
        var good = GoodRecord(file);
        // One object with null parts serves all files because it names parts of several record
        // types. The empty-parts case takes the names from the good record's public fields, so the
        // names are right and only the contents are missing.
        object bad = wrong switch
        {
            "empty object" => new { },
            "parts null" => new { PlayerData = (object?)null, RestauarntData = (object?)null, BreakfastCore = (object?)null, PizzaKitchen = (object?)null, RamenInterior = (object?)null, SeafoodCore = (object?)null, HabibiHouseKitchen = (object?)null },
            "every part empty" => good.GetType().GetFields().ToDictionary(part => part.Name, _ => new { }),
            _ => file == SaveFiles.Main ? SaveDefaults.Breakfast() : SaveDefaults.Main(),
        };
        Assert.True(Service.SaveData(file, good, true));
        Assert.True(Service.SaveData(file, bad, true));

        var loaded = Load(file, good.GetType());

        Assert.Equal(SaveJson.Serialize(good), SaveJson.Serialize(loaded));
        Assert.Single(Directory.GetFiles(_saves.Folder, Path.GetFileName(file) + ".*" + SaveFiles.SetAsideSuffix));
        // The load has moved the bad file aside, so this save writes a new one. Deleting that file
        // again forces the last load to the backup.
        Assert.True(Service.SaveData(file, loaded, true));
        File.Delete(_saves.Storage.FullPath(file));
        Assert.Equal(SaveJson.Serialize(good), SaveJson.Serialize(Load(file, good.GetType())));
    }

    /// <summary>
    /// The record type is known only at run time, so the generic LoadData is called by reflection;
    /// an exception from it arrives wrapped in a TargetInvocationException.
    /// </summary>
    private object Load(string file, Type type) =>
        typeof(JsonSerializable).GetMethod(nameof(JsonSerializable.LoadData))!.MakeGenericMethod(type).Invoke(Service, [file, true])!;

    // Every part present, so it reads back differently from any of the wrong files.
    private static object GoodRecord(string file) => file switch
    {
        SaveFiles.Main => SaveDefaults.Main(),
        SaveFiles.Breakfast => SaveDefaults.Breakfast(),
        SaveFiles.Pizza => SaveDefaults.Pizza(),
        SaveFiles.Ramen => SaveDefaults.Ramen(),
        SaveFiles.Seafood => SaveDefaults.Seafood(),
        _ => SaveDefaults.HabibiHouse(),
    };
}
