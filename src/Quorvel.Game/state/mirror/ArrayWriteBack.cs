namespace Quorvel.Game.State;

/// <summary>
/// Writes a mirrored array back into a handler by value: the handler keeps its own array object, so
/// one restaurant's array can never end up shared with another restaurant's file.
/// </summary>
internal static class ArrayWriteBack
{
    public static void CopyInto<T>(T[]? from, ref T[] to)
    {
        if (from is null || ReferenceEquals(from, to))
            return;
        if (from.Length == to.Length)
            Array.Copy(from, to, from.Length);
        else
            to = (T[])from.Clone();
    }

    public static T[]? Copy<T>(T[]? from) => (T[]?)from?.Clone();
}
