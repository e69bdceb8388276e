namespace Quorvel.Game.Shell;

/// <summary>The looks of the message box's OK button.</summary>
public enum NoticeButtonColor
{
    Green = 0,
    Blue = 1,
    Red = 2,
}
