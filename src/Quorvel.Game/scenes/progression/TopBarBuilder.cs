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
        var bar = SceneUi.Layer("TopBar", SortOrder).Transform;
        SceneUi.Picture(SceneUi.Rect(bar, "Strip", StripSize / 2, StripSize), null, StripColor);
        var badge = SceneUi.Rect(bar, "PlayerLevel", LevelCentre, LevelSize);
        SceneUi.Picture(badge, UiArtNames.Xp);
        var level = SceneUi.Text(SceneUi.Rect(badge.Transform, "PlayerLevelText", new Vector2(30, 30), new Vector2(60, 60)), 40, Color.White);

        var slider = ProgressionSceneParts.FillBar(bar, "XpBar", XpBarCentre, XpBarSize, UiArtNames.BarFillGreen);
        var xp = SceneUi.Text(SceneUi.FullRect(slider.Transform, "XpText"), 28, Color.White);

        return new Parts(level, xp, slider, Counter(bar, "Coins", CoinCentre, UiArtNames.Coin), Counter(bar, "Gems", GemCentre, UiArtNames.Gem));
    }

    private static TextRenderer Counter(Transform bar, string name, Vector2 centre, string icon)
    {
        var counter = SceneUi.Rect(bar, name, centre, CounterSize);
        SceneUi.Picture(counter, UiArtNames.BarFrame);
        SceneUi.Picture(SceneUi.Rect(counter.Transform, name + "Icon", new Vector2(-CounterSize.X / 2, 0), IconSize), icon);
        return SceneUi.Text(SceneUi.FullRect(counter.Transform, name + "Text"), 40, Color.White);
    }
}
