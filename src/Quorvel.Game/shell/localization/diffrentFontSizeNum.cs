namespace Quorvel.Game.Shell;

/// <summary>One locale's font size classes and line spacing.</summary>
public sealed record diffrentFontSizeNum(string Name, FontautSize TitleBold, FontautSize Medium, FontautSize Normal, FontautSize Small, FontautSize Numbers, float LineSpacing);
