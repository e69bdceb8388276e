namespace Quorvel.Game.State;

/// <summary>A save file whose bytes match neither generation of its digest: it changed after it was written.</summary>
internal sealed class ChangedSaveException(string fileName)
    : IOException($"{fileName} does not match the digest written with it");
