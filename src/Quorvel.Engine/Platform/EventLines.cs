using System.Text.Json;

namespace Quorvel.Engine.Platform;

/// <summary>
/// An events file of the data folder, one JSON object a line. Events are sent from error paths too
/// (a failed save reports itself), so nothing here may throw: a line that cannot be written is
/// dropped, and said so once until writing works again.
/// </summary>
internal sealed class EventLines(Services.AppStorage storage, string fileName)
{
    private bool _failing;

    public void Append<T>(T value)
    {
        try
        {
            storage.AppendAllText(fileName, JsonSerializer.Serialize(value) + "\n");
            _failing = false;
        }
        catch (Exception e)
        {
            if (!_failing)
                Log.Warning($"Events are not written to {fileName}: {e.Message}");
            _failing = true;
        }
    }
}
