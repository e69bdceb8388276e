using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>A whole-file write by the first-run creator or the reset, with its one-line outcome.</summary>
internal static class SaveFileReport
{
    public static void Save<T>(IDataService service, string fileName, T record)
    {
        if (service.SaveData(fileName, record, true))
            Log.Info("File Created");
        else
            Log.Error("unsuccessful");
    }
}
