/*
 * Holds the sprite keys for icons, a switched-off marker and a field as constants, so that the
 * code that paints a picture and the code that shows it can refer to the same text and a mistyped
 * name fails to compile.
 */
namespace Quorvel.Game.Art;

/// <summary>Sprite names of the settings, prompts, downloads and tester panel.</summary>
public static class OnlineArtNames
{
    public const string IconMusic = "ui.icon.music";
    public const string IconSound = "ui.icon.sound";
    public const string IconNotifications = "ui.icon.notifications";
    public const string IconMail = "ui.icon.mail";
    public const string IconHelp = "ui.icon.help";
    public const string IconPrivacy = "ui.icon.privacy";
    public const string IconExit = "ui.icon.exit";
    public const string IconGift = "ui.icon.gift-code";
    public const string IconLanguage = "ui.icon.language";
    public const string IconSocial = "ui.icon.social";
    public const string IconDownload = "ui.icon.download";
    public const string MarkerOff = "ui.marker.off";
    public const string Field = "ui.field";
}
