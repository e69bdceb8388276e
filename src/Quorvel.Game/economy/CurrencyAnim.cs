using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>The currency animation: the top bar's shine on the amount that changed.</summary>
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
}
