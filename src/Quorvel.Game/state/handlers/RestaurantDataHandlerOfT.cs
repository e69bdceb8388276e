namespace Quorvel.Game.State;

/// <summary>A restaurant handler bound to its record type; the copy code is generated from the key table.</summary>
public abstract class RestaurantDataHandler<TData> : RestaurantDataHandler
    where TData : class, new()
{
    /// <summary>The record written at every save; the scene's defaults decide its unmapped keys.</summary>
    protected abstract TData SceneRecord { get; }

    protected override void LoadAndReceive() => ReceiveData(SaveHealth.UnsavedRecord<TData>(FileName) ?? DataService.LoadData<TData>(FileName, true));

    protected override object SentRecord => SceneRecord;

    protected override void ReceiveNewValues(bool readBefore) => ReceiveData(new TData());

    protected override PendingSave SendAndPrepare()
    {
        SendData();
        return DataService.PrepareSave(FileName, SceneRecord);
    }

    public void ReceiveData(TData data)
    {
        FillMissingParts(data);
        KU_PackagesStatus = new int[Rules.UtensilPackages];
        BeforeReceive();
        ReceiveRecord(data);
        AfterReceive();
        OnReceived();
    }

    public void SendData() => SendRecord(SceneRecord);

    /// <summary>A restaurant's own log line before its values are copied.</summary>
    protected virtual void BeforeReceive()
    {
    }

    /// <summary>A restaurant's own log line after the load.</summary>
    protected virtual void OnReceived()
    {
    }

    protected abstract void FillMissingParts(TData data);

    protected abstract void ReceiveRecord(TData data);

    protected abstract void SendRecord(TData data);
}
