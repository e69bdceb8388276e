namespace Quorvel.Engine.Platform;

/// <summary>Opens a web page or a mail in the desktop's own programs.</summary>
public interface IUrlOpener
{
    /// <summary>False when the address is refused or nothing could open it; never throws.</summary>
    bool Open(string url);
}
