using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>A whole-file write by the first-run creator or the reset, with its one-line outcome.</summary>
internal static class SaveFileReport
{
    public static void Save<T>(IDataService service, string fileName, T record)
    {
        var saved = service.SaveData(fileName, record, true);
        if (saved)
            Log.Info("File Created");
        else
            Log.Error("unsuccessful");
        SaveHealth.Record(fileName, saved);
    }
}
