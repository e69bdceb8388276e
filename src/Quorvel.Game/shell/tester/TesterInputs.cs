using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Shell;

/// <summary>The tester's number fields: all of them read before anything is written, so an edit applies whole or not at all.</summary>
public static class TesterInputs
{
    public static bool TryParseAll(IReadOnlyList<InputField?> fields, int count, out int[] values)
    {
        values = new int[Math.Min(count, fields.Count)];
        for (var i = 0; i < values.Length; i++)
        {
            if (!int.TryParse(fields[i]?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                Log.Warning($"tester input {i} is not a whole number; nothing applied");
                return false;
            }
        }
        return true;
    }

    public static bool TryParse(InputField? field, out int value)
    {
        var ok = TryParseAll([field], 1, out var values);
        value = ok ? values[0] : 0;
        return ok;
    }
}
