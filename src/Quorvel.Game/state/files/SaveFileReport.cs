using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Whole-file writes by the first-run creator or the reset, flushed side by side, each with its one-line outcome.</summary>
internal static class SaveFileReport
{
    public static void SaveAll(IDataService service, IEnumerable<(string File, object Record)> files)
    {
        var saves = files.Select(f => service.PrepareSave(f.File, f.Record)).ToArray();
        SaveBatch.WriteAll(saves);
        foreach (var save in saves)
            Report(save);
    }

    public static void Report(PendingSave save)
    {
        if (save.Finish())
            Log.Info("File Created");
        else
            Log.Error("unsuccessful");
    }
}
