using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// The saves that handlers hand over during one pass of the world (a scene unload, a focus loss): each
/// record is encrypted when its handler asks, and the files are written side by side once every handler
/// has asked, each still flushed to disk before it replaces the old one.
/// </summary>
public static class SaveBatch
{
    private static readonly List<(PendingSave Save, Action<bool> Saved)> Waiting = new();

    /// <summary>Queues a save; <paramref name="saved"/> hears whether it succeeded once the batch is written.</summary>
    public static void Add(PendingSave save, Action<bool> saved)
    {
        Waiting.Add((save, saved));
        if (Waiting.Count == 1)
            World.Current.AtEndOfPass(Commit);
    }

    /// <summary>Writes the files in parallel; one alone is written on the calling thread.</summary>
    public static void WriteAll(IReadOnlyList<PendingSave> saves)
    {
        if (saves.Count == 1)
            saves[0].Write();
        else
            Parallel.ForEach(saves, save => save.Write());
    }

    internal static void Clear() => Waiting.Clear();

    private static void Commit()
    {
        var batch = Waiting.ToArray();
        Waiting.Clear();
        WriteAll(Array.ConvertAll(batch, entry => entry.Save));
        foreach (var (save, saved) in batch)
            saved(save.Finish());
    }
}
