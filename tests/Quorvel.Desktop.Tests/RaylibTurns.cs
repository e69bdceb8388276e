namespace Quorvel.Desktop.Tests;

/// <summary>Raylib's window and sound output are one per process, so tests that open them take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibTurns
{
    public const string Name = "Raylib";
}
