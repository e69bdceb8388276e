using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The top bar of the map and the upgrade scenes: player level and experience, coins and gems.</summary>
public static class TopBarBuilder
{
    public const int SortOrder = 100;
    private static readonly Vector2 LevelCentre = new(90, 64);
    private static readonly Vector2 LevelSize = new(110, 110);
    private static readonly Vector2 LevelDiscCentre = new(32, 32);
    private static readonly Vector2 LevelDiscSize = new(58, 58);
    private const float LevelFont = 30;
    private static readonly Vector2 XpBarCentre = new(330, 64);
    private static readonly Vector2 XpBarSize = new(320, 44);
    private static readonly Vector2 CoinCentre = new(1290, 64);
    private static readonly Vector2 GemCentre = new(1650, 64);
    private static readonly Vector2 CounterSize = new(300, 84);
    private static readonly Vector2 IconSize = new(80, 80);
    private static readonly Vector2 AddSize = new(96, 96);
    private const float CounterTextGap = 8;
    private const float CounterFont = 40;
    public static readonly Vector2 StripSize = new(1920, 128);
    private static readonly Color StripColor = Color.FromHex("#7A5230");

    public sealed record Parts(TextRenderer Level, TextRenderer Xp, SliderBarScript XpBar, TextRenderer Coins, TextRenderer Gems, Button CoinCounter, Button GemCounter, Button AddCoin, Button AddGem,
        MenuBarRefs Shines);

    public static Parts Build()
    {
        var bar = Ui.Layer("TopBar", SortOrder).Transform;
        Ui.Picture(bar, "Strip", StripSize / 2, StripSize, null, StripColor);
        var badge = Ui.Picture(bar, "PlayerLevel", LevelCentre, LevelSize, UiArtNames.Xp).GameObject;
        // The number sits on a disc of its own at the badge's corner, so two digits stay on a round ground.
        var disc = Ui.Picture(badge.Transform, "PlayerLevelDisc", LevelDiscCentre, LevelDiscSize, UiArtNames.ButtonRound).Transform;
        var level = Ui.AddText(Ui.FullRect(disc, "PlayerLevelText"), LevelFont, color: Color.White);
        (level.Wrap, level.MinFontSize) = (false, Ui.SmallestBalanceFont);

        var slider = Ui.FillBar(bar, "XpBar", XpBarCentre, XpBarSize, UiArtNames.BarFillGreen);
        var xp = Ui.AddText(Ui.FullRect(slider.Transform, "XpText"), 28, color: Color.White);

        var (coins, coinCounter, addCoin, coinIcon) = Counter(bar, "Coins", CoinCentre, UiArtNames.Coin);
        var (gems, gemCounter, addGem, gemIcon) = Counter(bar, "Gems", GemCentre, UiArtNames.Gem);
        var shines = bar.GameObject.AddComponent<MenuBarRefs>();
        (shines.coinShineAnim, shines.GemShineAnim, shines.xpShineAnim) = (ShineAnimator(coinIcon, shines.animName), ShineAnimator(gemIcon, shines.animName), ShineAnimator(badge, shines.animName));
        return new Parts(level, xp, slider, coins, gems, coinCounter, gemCounter, addCoin, addGem, shines);
    }

    /// <summary>An icon that swells and brightens while its figure counts up, then rests.</summary>
    private static Animator ShineAnimator(GameObject icon, string shine)
    {
        var animator = Ui.BounceAnimator(icon, shine);
        animator.AddState(new AnimationClip(Economy.CurrencyAnim.IdleState));
        return animator;
    }

    /// <summary>A counter that opens the store, with its add button at the right end; the store gives both their listeners.</summary>
    private static (TextRenderer Text, Button Counter, Button Add, GameObject Icon) Counter(Transform bar, string name, Vector2 centre, string icon)
    {
        var counter = Ui.Button(bar, name, centre, CounterSize, UiArtNames.BarFrame, null);
        var picture = Ui.Picture(counter.Transform, name + "Icon", new Vector2(-CounterSize.X / 2, 0), IconSize, icon).GameObject;
        // The figure keeps to one line between the icon and the add button, the most a save holds included.
        var left = -CounterSize.X / 2 + IconSize.X / 2 + CounterTextGap;
        var right = CounterSize.X / 2 - AddSize.X - CounterTextGap;
        var text = Ui.Text(counter.Transform, name + "Text", new Vector2((left + right) / 2, 0), new Vector2(right - left, CounterSize.Y), CounterFont, color: Color.White);
        (text.Wrap, text.MinFontSize) = (false, Ui.SmallestBalanceFont);
        var add = Ui.TextButton(counter.Transform, "Add" + name, new Vector2((CounterSize.X - AddSize.X) / 2, 0), AddSize, null, text: "+", look: UiArtNames.ButtonGreen);
        return (text, counter, add, picture);
    }
}
