/*
 * Fills a save record by reflection for tests that compare what was saved with what was loaded.
 * Create builds each part and numbers its keys from one running counter, and ValueFor turns that
 * number into a value of the key's type.
 */
using System.Reflection;

namespace Quorvel.Game.Tests.State;

/// <summary>Save records whose every key holds a value of its own, so a key lost or swapped on the way shows.</summary>
public static class DistinctRecord
{
    public static T Create<T>() where T : new()
    {
        var root = new T();
        // Counting from 2 keeps whole numbers apart from 0 and 1.
        var next = 2;
        foreach (var partField in typeof(T).GetFields())
        {
            var part = Activator.CreateInstance(partField.FieldType)!;
            foreach (var key in partField.FieldType.GetFields())
                key.SetValue(part, ValueFor(key, next++));
            partField.SetValue(root, part);
        }
        return root;
    }

    /// <summary>
    /// Longs lie beyond the int range, so a narrowed one shows. Bools cannot differ from each other
    /// and are only true, and an unlisted type throws so that a new kind of key is noticed.
    /// </summary>
    private static object ValueFor(FieldInfo key, int n) => key.FieldType switch
    {
        var t when t == typeof(int) => n,
        var t when t == typeof(long) => 10_000_000_000L + n,
        var t when t == typeof(float) => n + 0.5f,
        var t when t == typeof(bool) => true,
        var t when t == typeof(string) => "text" + n,
        var t when t == typeof(int[]) => new[] { n, n + 1000 },
        var t when t == typeof(string[]) => new[] { "order" + n, "order" + (n + 1000) },
        var t when t == typeof(bool[]) => Enumerable.Repeat(true, 8).ToArray(),
        var t => throw new NotSupportedException($"{key.Name} is a {t.Name}"),
    };
}
