using Newtonsoft.Json.Linq;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>
/// Save files that decipher and match their digests yet hold values no play produces, in every field of all
/// six files at once: the map, the restaurant's upgrade scene and its level all open, and the level plays.
/// Files that do not hold their record at all open on a new player's values.
/// </summary>
public sealed class HostileSaveValueTests : IDisposable
{
    private static readonly string[] Levels =
        [BreakfastCoreScene.Name, PizzaCoreScene.Name, RamenCoreScene.Name, SeafoodCoreScene.Name, HabibiHouseCoreScene.Name];

    /// <summary>Each kind's value for a key of a type, and the level the restaurant then opens on.</summary>
    private static readonly Dictionary<string, (Func<Type, object?> Value, int Level)> Values = new()
    {
        ["int max"] = (type => Extreme(type, int.MaxValue, long.MaxValue, float.MaxValue, 1), 40),
        ["int min"] = (type => Extreme(type, int.MinValue, long.MinValue, float.MinValue, 1), 1),
        ["negative"] = (type => Extreme(type, -100, -100L, -100f, 1), 1),
        ["huge arrays and counts"] = (type => Extreme(type, 50_000_000, 50_000_000L, float.PositiveInfinity, 200_000), 40),
        ["not a number"] = (type => type == typeof(float) ? float.NaN : null, 1),
    };

    private static readonly Dictionary<string, Func<JObject, JObject>> Texts = new()
    {
        ["empty sections"] = record => new JObject(record.Properties().Select(part => new JProperty(part.Name, new JObject()))),
        ["null sections"] = record => new JObject(record.Properties().Select(part => new JProperty(part.Name, JValue.CreateNull()))),
        ["wrong types"] = record => new JObject(record.Properties().Select(part =>
            new JProperty(part.Name, new JObject(((JObject)part.Value).Properties().Select(key => new JProperty(key.Name, "x")))))),
    };

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-hostile-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Log.ClearHistory();
        Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var kind in Values.Keys.Concat(Texts.Keys))
        {
            foreach (var level in Levels)
                cases.Add(kind, level);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Any_value_in_the_saves_opens_the_map_the_upgrade_scene_and_a_level_that_plays(string kind, string level)
    {
        WriteAllSixFiles(kind);
        Log.ClearHistory();
        using var host = HeadlessHost.Start(new QuorvelGame(), "MainScene", options: new HostOptions { DataFolder = _folder, Seed = 5 });
        host.Advance(1);
        host.World.LoadScene(level.Replace("Core", "UpgradeScene", StringComparison.Ordinal));
        host.Advance(1);
        host.World.LoadScene(level);
        host.Advance(1);

        Assert.Equal(Values.TryGetValue(kind, out var values) ? values.Level : 1, host.Component<DataManager>().ActiveLevel);
        var customer = host.Component<Customer>();
        Assert.InRange(Customer.countOfCustomerInEachLvl, 1, 40);
        host.Advance(30);
        Assert.True(customer.customerCounter >= 1, "no customer came in");
        var faults = Log.Entries.Where(e => e.Message.Contains(" threw: ", StringComparison.Ordinal) || e.Message.Contains("failed to build", StringComparison.Ordinal));
        Assert.Empty(faults.Select(e => e.Message));
        // Files that did not load are not written over this run, and the player hears so once.
        Assert.Equal(Texts.ContainsKey(kind), Log.Entries.Any(e => e.Message == "The player was told that progress is not being saved"));
    }

    private void WriteAllSixFiles(string kind)
    {
        var storage = new AppStorage(_folder);
        var service = new JsonSerializable(SaveCipherSettings.Default, storage, new GameAnalytics(storage));
        object[] records = [SaveDefaults.Main(), SaveDefaults.Breakfast(), SaveDefaults.Pizza(), SaveDefaults.Ramen(), SaveDefaults.Seafood(), SaveDefaults.HabibiHouse()];
        for (var n = 0; n < records.Length; n++)
        {
            if (Values.TryGetValue(kind, out var value))
                Assert.True(service.SaveData(SaveFiles.All[n], Filled(records[n], value.Value), true));
            else
                Assert.True(service.SaveData(SaveFiles.All[n], Texts[kind](JObject.Parse(SaveJson.Serialize(records[n]))), true));
        }
    }

    /// <summary>Every key of every part set to the kind's value for its type (null leaves the key as it is).</summary>
    private static object Filled(object root, Func<Type, object?> value)
    {
        foreach (var partField in root.GetType().GetFields())
        {
            var part = partField.GetValue(root)!;
            foreach (var key in partField.FieldType.GetFields())
            {
                if (value(key.FieldType) is { } hostile)
                    key.SetValue(part, hostile);
            }
        }
        return root;
    }

    private static object? Extreme(Type type, int whole, long wide, float real, int items) => type switch
    {
        _ when type == typeof(int) => whole,
        _ when type == typeof(long) => wide,
        _ when type == typeof(float) => real,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => "9999-99-99 99:99:99",
        _ when type == typeof(int[]) => Enumerable.Repeat(whole, items).ToArray(),
        _ when type == typeof(bool[]) => Enumerable.Repeat(true, items).ToArray(),
        _ when type == typeof(string[]) => Enumerable.Repeat("x", items).ToArray(),
        _ => throw new NotSupportedException(type.Name),
    };
}
