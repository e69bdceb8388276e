namespace Quorvel.Engine.Localization;

/// <summary>
/// A reference to one entry of a string table, with optional arguments. A subscriber gets the text at
/// once and again whenever the locale, the tables, the entry or the arguments change.
/// </summary>
public sealed class LocalizedString(LocalizationService localization, string table, string key)
{
    private readonly List<Action<string>> _subscribers = [];
    private string _table = table;
    private string _key = key;

    public string Table
    {
        get => _table;
        set
        {
            _table = value;
            RefreshString();
        }
    }

    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            RefreshString();
        }
    }

    /// <summary>Points at another entry of another table in one step, so no lookup pairs the new table with the old entry.</summary>
    public void Retarget(string table, string key)
    {
        (_table, _key) = (table, key);
        RefreshString();
    }

    /// <summary>Values of {0}, {1}, …; null while the text takes none. Call <see cref="RefreshString"/> after changing them in place.</summary>
    public List<object?>? Arguments { get; set; }

    public string GetLocalizedString() => localization.Get(_table, _key, Arguments);

    public void Subscribe(Action<string> onText)
    {
        if (_subscribers.Count == 0)
            localization.Changed += RefreshString;
        _subscribers.Add(onText);
        onText(GetLocalizedString());
    }

    public void Unsubscribe(Action<string> onText)
    {
        if (_subscribers.Remove(onText) && _subscribers.Count == 0)
            localization.Changed -= RefreshString;
    }

    /// <summary>Sends the current text to every subscriber.</summary>
    public void RefreshString()
    {
        if (_subscribers.Count == 0)
            return;
        var text = GetLocalizedString();
        foreach (var onText in _subscribers.ToArray())
            onText(text);
    }
}
