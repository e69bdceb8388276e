namespace Quorvel.Engine.Platform;

/// <summary>A notification waiting for its time; the look (icon, colour, sound) is the scheduler's own.</summary>
public sealed record LocalNotification(int Id, DateTime Due, string Title, string Message);
