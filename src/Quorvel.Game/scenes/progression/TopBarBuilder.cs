using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The top bar of the map and the upgrade scenes: player level and experience, coins and gems.</summary>
public static class TopBarBuilder
{
    public const int SortOrder = 100;
    private static readonly Vector2 LevelCentre = new(90, 64);
    private static readonly Vector2 LevelSize = new(110, 110);
    private static readonly Vector2 XpBarCentre = new(330, 64);
    private static readonly Vector2 XpBarSize = new(320, 44);
    private static readonly Vector2 CoinCentre = new(1380, 64);
    private static readonly Vector2 GemCentre = new(1700, 64);
    private static readonly Vector2 CounterSize = new(280, 84);
    private static readonly Vector2 IconSize = new(80, 80);
    private static readonly Vector2 StripSize = new(1920, 128);
    private static readonly Color StripColor = Color.FromHex("#7A5230");

    public sealed record Parts(TextRenderer Level, TextRenderer Xp, SliderBarScript XpBar, TextRenderer Coins, TextRenderer Gems);

    public static Parts Build()
    {
        var bar = Ui.Layer("TopBar", SortOrder).Transform;
        Ui.Picture(bar, "Strip", StripSize / 2, StripSize, null, StripColor);
        var badge = Ui.Picture(bar, "PlayerLevel", LevelCentre, LevelSize, UiArtNames.Xp).GameObject;
        var level = Ui.Text(badge.Transform, "PlayerLevelText", new Vector2(30, 30), new Vector2(60, 60), 40, color: Color.White);

        var slider = Ui.FillBar(bar, "XpBar", XpBarCentre, XpBarSize, UiArtNames.BarFillGreen);
        var xp = Ui.AddText(Ui.FullRect(slider.Transform, "XpText"), 28, color: Color.White);

        return new Parts(level, xp, slider, Counter(bar, "Coins", CoinCentre, UiArtNames.Coin), Counter(bar, "Gems", GemCentre, UiArtNames.Gem));
    }

    private static TextRenderer Counter(Transform bar, string name, Vector2 centre, string icon)
    {
        var counter = Ui.Picture(bar, name, centre, CounterSize, UiArtNames.BarFrame).GameObject;
        Ui.Picture(counter.Transform, name + "Icon", new Vector2(-CounterSize.X / 2, 0), IconSize, icon);
        return Ui.AddText(Ui.FullRect(counter.Transform, name + "Text"), 40, color: Color.White);
    }
}
