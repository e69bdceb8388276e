namespace Quorvel.Game.State;

/// <summary>
/// A save file's new contents, encrypted on the main thread and written later, so that the files of one
/// save can be flushed side by side. Writing only touches the file and may run on any thread; a failure
/// is logged and reported on the main thread when the save is finished.
/// </summary>
public sealed class PendingSave
{
    private readonly string? _path;
    private readonly byte[]? _contents;
    private readonly Action<string, Exception>? _report;
    private Exception? _failure;
    private bool _written;

    internal PendingSave(string path, byte[] contents, Action<string, Exception> report)
    {
        _path = path;
        _contents = contents;
        _report = report;
    }

    internal PendingSave(string path, Exception failure, Action<string, Exception> report)
    {
        _path = path;
        _failure = failure;
        _report = report;
        _written = true;
    }

    private PendingSave(bool succeeded)
    {
        _written = true;
        _failure = succeeded ? null : new IOException("The save failed");
    }

    /// <summary>A save some other service has already written (or failed to).</summary>
    public static PendingSave Done(bool succeeded) => new(succeeded);

    /// <summary>Writes the file unless it already holds these contents; reports nothing.</summary>
    public void Write()
    {
        if (_written)
            return;
        try
        {
            SaveFileWriter.WriteIfChanged(_path!, _contents!);
        }
        catch (Exception e)
        {
            _failure = e;
        }
        _written = true;
    }

    /// <summary>Writes if not yet done and reports a failure; true when the file holds the record.</summary>
    public bool Finish()
    {
        Write();
        if (_failure is null)
            return true;
        _report?.Invoke(_path!, _failure);
        return false;
    }
}
