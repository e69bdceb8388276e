using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Localization;

/// <summary>
/// Shows a string-table entry in the <see cref="TextRenderer"/> of its object, in the selected locale's
/// font and direction, and follows locale changes while enabled.
/// </summary>
public sealed class LocalizedText : Behaviour
{
    private LocalizedString? _string;
    private string _table = "";
    private string _key = "";
    private List<object?>? _arguments;

    public string Table
    {
        get => _table;
        set
        {
            _table = value;
            if (_string is not null)
                _string.Table = value;
        }
    }

    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            if (_string is not null)
                _string.Key = value;
        }
    }

    /// <summary>Fills the text's {0}, {1}, … and shows it again.</summary>
    public void SetArguments(params object?[] arguments)
    {
        _arguments = [.. arguments];
        if (_string is null)
            return;
        _string.Arguments = _arguments;
        _string.RefreshString();
    }

    protected internal override void OnEnable()
    {
        _string = new LocalizedString(GameObject.World.Services.Localization, _table, _key) { Arguments = _arguments };
        _string.Subscribe(Show);
    }

    protected internal override void OnDisable()
    {
        _string?.Unsubscribe(Show);
        _string = null;
    }

    private void Show(string text)
    {
        if (GetComponent<TextRenderer>() is not { } renderer)
        {
            Log.Warning($"{this} has no text renderer to show '{_key}' in");
            return;
        }
        renderer.Text = text;
        renderer.UseLocale(GameObject.World.Services.Localization.SelectedLocale);
    }
}
