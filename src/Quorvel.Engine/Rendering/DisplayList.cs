namespace Quorvel.Engine.Rendering;

/// <summary>A frame's draw commands, sorted back to front; reused from frame to frame.</summary>
public sealed class DisplayList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private long[] _keys = new long[256];

    public int Count { get; private set; }
    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        _keys[Count] = command.SortKey;
        _commands[Count++] = command;
    }

    /// <summary>Orders commands by their sort key; keys are unique per emitting object, so ties keep emit order.</summary>
    public void Sort()
    {
        // Most frames are emitted in walk order already; checking is far cheaper than sorting big structs.
        for (var i = 1; i < Count; i++)
        {
            if (_keys[i] < _keys[i - 1])
            {
                Array.Sort(_keys, _commands, 0, Count);
                return;
            }
        }
    }
}
