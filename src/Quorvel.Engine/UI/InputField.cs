using System.Text;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>
/// A one-line text box. A click focuses it; then the window's typed text goes in at the caret, up to
/// the character limit, with backspace, delete, arrows, home and end. Enter, or a press anywhere else,
/// ends the edit and calls <see cref="OnEndEdit"/>. The text shows in <see cref="TextComponent"/> with
/// a caret while focused; the placeholder shows while it is empty and not focused.
/// </summary>
public sealed class InputField : Behaviour, IPointerDownHandler, IPointerClickHandler
{
    public const string Caret = "|";

    private readonly StringBuilder _text = new();
    private long _pressedFrame = -1;
    private int _caret;

    public TextRenderer? TextComponent { get; set; }
    public TextRenderer? Placeholder { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Most characters the text may hold; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text.ToString();
        set
        {
            var limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (limited == Text)
                return;
            _text.Clear().Append(limited);
            _caret = _text.Length;
            Changed();
        }
    }

    public int CaretPosition { get => _caret; set => _caret = Math.Clamp(value, 0, _text.Length); }

    public void Focus()
    {
        if (!Interactable || !CanvasGroups.AllowInteraction(GameObject))
            return;
        IsFocused = true;
        _caret = _text.Length;
        Show();
    }

    /// <summary>Ends the edit: the field loses focus and the end-of-edit listeners get the text.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(Text);
    }

    public void OnPointerDown(PointerEventData e) => _pressedFrame = GameObject.World.Time.FrameCount;

    public void OnPointerClick(PointerEventData e) => Focus();

    protected internal override void Start() => Show();

    protected internal override void OnDisable() => EndEdit();

    protected internal override void Update()
    {
        if (!IsFocused)
            return;
        var input = GameObject.World.Input;
        if (input.PointerPressed && _pressedFrame != GameObject.World.Time.FrameCount)
        {
            EndEdit();
            return;
        }
        var caretBefore = _caret;
        var edited = Insert(input.TypedText);
        if (input.WasKeyPressed(Key.Backspace) && _caret > 0)
            edited |= RemoveAt(_caret - CharWidthBefore(_caret));
        if (input.WasKeyPressed(Key.Delete) && _caret < _text.Length)
            edited |= RemoveAt(_caret, moveCaret: false);
        MoveCaret(input);
        if (edited)
            Changed();
        else if (_caret != caretBefore)
            Show();
        if (input.WasKeyPressed(Key.Enter))
            EndEdit();
    }

    private bool Insert(string typed)
    {
        var inserted = false;
        foreach (var ch in typed)
        {
            if (char.IsControl(ch) || (CharacterLimit > 0 && _text.Length >= CharacterLimit))
                continue;
            _text.Insert(_caret++, ch);
            inserted = true;
        }
        return inserted;
    }

    private bool RemoveAt(int index, bool moveCaret = true)
    {
        var count = index + 1 < _text.Length && char.IsSurrogatePair(_text[index], _text[index + 1]) ? 2 : 1;
        _text.Remove(index, count);
        if (moveCaret)
            _caret = index;
        return true;
    }

    private int CharWidthBefore(int index) => index >= 2 && char.IsSurrogatePair(_text[index - 2], _text[index - 1]) ? 2 : 1;

    private void MoveCaret(InputState input)
    {
        if (input.WasKeyPressed(Key.Left) && _caret > 0)
            _caret -= CharWidthBefore(_caret);
        if (input.WasKeyPressed(Key.Right) && _caret < _text.Length)
            _caret += _caret + 1 < _text.Length && char.IsSurrogatePair(_text[_caret], _text[_caret + 1]) ? 2 : 1;
        if (input.WasKeyPressed(Key.Home))
            _caret = 0;
        if (input.WasKeyPressed(Key.End))
            _caret = _text.Length;
    }

    private void Changed()
    {
        Show();
        OnValueChanged.Invoke(Text);
    }

    private void Show()
    {
        _caret = Math.Clamp(_caret, 0, _text.Length);
        if (TextComponent is not null)
            TextComponent.Text = IsFocused ? Text.Insert(_caret, Caret) : Text;
        if (Placeholder is not null)
            Placeholder.Enabled = _text.Length == 0 && !IsFocused;
    }
}
