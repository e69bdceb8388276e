namespace Quorvel.Desktop;

/// <summary>The program could not open its window, usually for want of a display.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
