namespace Quorvel.Game.Art;

/// <summary>Names of the pictures every screen shares.</summary>
public static class CommonArtNames
{
    public const string SplashBackdrop = "ui.splash.backdrop";
    public const string Logo = "ui.logo";
}
