using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Whole-file writes by the first-run creator or the reset, flushed side by side, each with its one-line outcome.</summary>
internal static class SaveFileReport
{
    public static void SaveAll(IDataService service, IReadOnlyList<(string File, object Record)> files)
    {
        var saves = files.Select(f => service.PrepareSave(f.File, f.Record)).ToArray();
        SaveBatch.WriteAll(saves);
        for (var i = 0; i < saves.Length; i++)
            Report(files[i].File, saves[i]);
    }

    public static void Report(string fileName, PendingSave save)
    {
        var saved = save.Finish();
        if (saved)
            Log.Info("File Created");
        else
            Log.Error("unsuccessful");
        SaveHealth.Record(fileName, saved);
    }
}
