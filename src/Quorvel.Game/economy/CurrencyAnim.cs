using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The currency animation: the top bar's shine on the amount that changed and the counter written with
/// its new total. Flying tokens come with the economy screens; they start from <c>from</c>.
/// </summary>
public sealed class CurrencyAnim : Behaviour
{
    public enum Kind
    {
        Coin,
        Gem,
        Xp,
    }

    private MenuBarRefs? _menuBar;

    protected override void Awake() => _menuBar = GameObject.World.FindObjectOfType<MenuBarRefs>();

    public void Shine(Kind kind)
    {
        if (_menuBar is null)
            return;
        var animator = kind switch
        {
            Kind.Coin => _menuBar.coinShineAnim,
            Kind.Gem => _menuBar.GemShineAnim,
            _ => _menuBar.xpShineAnim,
        };
        animator?.Play(_menuBar.animName);
    }

    /// <summary>Counts a counter up from the total before a gain to the total after it.</summary>
    public void addCurrency(Kind kind, Vector2? from, int totalBefore, int amount, TextRenderer counter)
    {
        counter.Text = DigitSpace.getDigit(totalBefore + amount);
        Shine(kind);
    }

    public void addXp(AddXpInfo info)
    {
        if (info.xpMenuTxt is { } text)
            text.Text = XpText(info.beforeXp + info.xpAdded, info.XpTotalPlayerLvl);
        Shine(Kind.Xp);
    }

    /// <summary>"xp/threshold", ordered for the locale.</summary>
    public static string XpText(int xp, int threshold) =>
        TextFontManager.Join(LocalizationDefaultValue.StoredLocaleID(), xp.ToString(CultureInfo.InvariantCulture), threshold.ToString(CultureInfo.InvariantCulture), "/");
}
