namespace Quorvel.Game.State;

/// <summary>Writes a save record to one of the save files and reads it back.</summary>
public interface IDataService
{
    /// <summary>True when the file now holds <paramref name="data"/>; false after a failure (logged and reported).</summary>
    bool SaveData<T>(string myPath, T data, bool encrypted);

    /// <summary>The record encrypted now and written when the returned save is; by default it is saved at once.</summary>
    PendingSave PrepareSave<T>(string myPath, T data) => PendingSave.Done(SaveData(myPath, data, true));

    /// <summary>A new record read from the file; a failure is logged, reported and raised.</summary>
    T LoadData<T>(string myPath, bool encrypted);
}
