namespace Quorvel.Game.Shell;

/// <summary>A localized text whose entry (and table) the game changes at run time.</summary>
public sealed class ChangeLocalizedTxt : LocalizedTextBinding
{
    /// <summary>An empty table keeps the one set on the component.</summary>
    public void ChangeKey(string newKey, string tableRef)
    {
        Key = newKey;
        if (tableRef.Length > 0)
            Table = tableRef;
        localizedString?.Retarget(Table, newKey);
    }
}
