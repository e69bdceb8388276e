using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// A scene component that owns one save file: it loads when enabled and saves when disabled and when
/// the application loses focus, as the data reset and the file's readability allow.
/// </summary>
public abstract class SaveFileHandler : Behaviour
{
    public const int MostGrantedOrders = 200;

    public IDataService DataService = new JsonSerializable();

    /// <summary>The file name as the save service takes it ("/stats.json").</summary>
    public abstract string FileName { get; }

    /// <summary>The store orders whose grant this file holds: a grant pays its part of this file only once.</summary>
    public string[] grantedOrders = [];

    /// <summary>False until a load of this enable succeeded.</summary>
    public bool IsLoaded { get; private set; }

    protected override void OnEnable()
    {
        SaveGate.OnHandlerEnabled();
        CreateArraysOnEnable();
        DeserializeTheDataToLoad();
    }

    protected virtual void CreateArraysOnEnable()
    {
    }

    /// <summary>
    /// Loads the file. When neither it nor its backup can be read the handler takes a new player's values,
    /// so no scene opens on the zeros of a load that stopped halfway; a file that was there, or was read
    /// earlier this run, is then not written this run, and the player hears that progress is not saved.
    /// </summary>
    public void DeserializeTheDataToLoad()
    {
        IsLoaded = false;
        var existed = World.Current.Services.Storage.Exists(FileName);
        var readBefore = SaveGate.WasRead(FileName);
        try
        {
            LoadAndReceive();
        }
        catch (Exception e)
        {
            Log.Error("error " + e.Message + e.StackTrace);
            if (existed || readBefore)
                HoldUnsaved();
            ReceiveNewValues(readBefore);
            return;
        }
        SaveGate.MarkReadable(FileName);
        IsLoaded = true;
    }

    /// <summary>Saves the file now; true when it holds the record.</summary>
    public bool DoTheSerializationToSave()
    {
        if (!CanSave())
            return false;
        var saved = Prepared().Finish();
        Saved(saved);
        return saved;
    }

    /// <summary>The orders whose grant this file holds include this one.</summary>
    public bool HoldsOrder(string orderId) => grantedOrders.Contains(orderId);

    /// <summary>
    /// From now the file holds this order's grant. The oldest ids give way beyond a bound: the store
    /// forgets an order once consumed, long before that many others are granted.
    /// </summary>
    public void HoldOrder(string orderId) => grantedOrders = [.. grantedOrders.Append(orderId).TakeLast(MostGrantedOrders)];

    protected override void OnDisable()
    {
        if (!SaveGate.SkipSaveOnDisable(FileName))
            SaveWithTheOthers();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && !SaveGate.SkipSaveOnFocusLoss(FileName))
            SaveWithTheOthers();
    }

    /// <summary>The record as it stands now, written together with the other files saved in this pass.</summary>
    private void SaveWithTheOthers()
    {
        if (CanSave())
            SaveBatch.Add(Prepared(), Saved);
    }

    private PendingSave Prepared()
    {
        try
        {
            return SendAndPrepare();
        }
        catch (Exception e)
        {
            // A save that throws is a failed save: the handler must still learn of it, or the next
            // scene reloads the older file over what is in memory.
            Log.Error($"{FileName} could not be saved: {e.Message}");
            return PendingSave.Done(false);
        }
    }

    private bool CanSave()
    {
        if (SaveGate.WasRead(FileName) && !SaveGate.IsUnreadable(FileName) && SaveGate.SavesVanished(World.Current.Services.Storage))
        {
            Log.Error($"{FileName} is not saved this run: the save files read this run are gone with their backups");
            HoldUnsaved();
        }
        if (!SaveGate.IsUnreadable(FileName))
            return true;
        Log.Error($"{FileName} is not saved this run: it could not be read and its copy is kept aside");
        return false;
    }

    private void HoldUnsaved()
    {
        SaveGate.MarkUnreadable(FileName);
        SaveHealth.Record(FileName, saved: false);
    }

    private void Saved(bool succeeded)
    {
        if (!succeeded)
            Log.Error("unsuccessful");
        SaveHealth.Record(FileName, succeeded, SentRecord);
    }

    /// <summary>The record the last save sent the handler's values into.</summary>
    protected abstract object SentRecord { get; }

    /// <summary>Loads the file and copies the record into the handler; a failure is raised.</summary>
    protected abstract void LoadAndReceive();

    /// <summary>A new player's record copied in; <paramref name="readBefore"/> when this run already knew the player.</summary>
    protected abstract void ReceiveNewValues(bool readBefore);

    /// <summary>Copies the handler into its scene-held record and encrypts that for the save.</summary>
    protected abstract PendingSave SendAndPrepare();
}
