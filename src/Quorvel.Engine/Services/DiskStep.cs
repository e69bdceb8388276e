namespace Quorvel.Engine.Services;

/// <summary>One step of putting a file on disk.</summary>
public enum DiskStep
{
    Write,
    Link,
    Rename,
}
