/*
 * Plays the visual side of a gain: each public add method sends tokens through Fly, and the coin,
 * gem and XP ones then start a routine that counts the bar text up. CurrencyManager passes the
 * total from before the gain, so the count starts there and ends on before plus amount. Coins,
 * gems and XP each remember their last count routine, because a new gain has to stop the old one
 * before writing to the same text. StartTransform and the two number lists are shared by all
 * flights and overwritten by each.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// What a gain looks like: tokens fly from where it happened to the bar icon, the figure counts up from
/// the old value and the icon shines. It never changes a total.
/// </summary>
public sealed class CurrencyAnim : Behaviour
{
    public enum Kind
    {
        Coin,
        Gem,
        Xp,
    }

    public const int FlightNumbers = 19;
    /// <summary>
    /// Caps every flight except tickets, so a set of eight coin tokens still launches five.
    /// </summary>
    public const int TokensPerFlight = 5;
    public const int CountSteps = 10;
    public const string IdleState = "Idle";
    private static readonly WaitForSeconds CoinCountDelay = new(0.5f);
    private static readonly WaitForSeconds XpCountDelay = new(1f);
    private static readonly WaitForSeconds CountStep = new(0.05f);
    private static readonly WaitForSeconds ShineHeld = new(1f);

    public myReferenceManager? myRefs;
    public FlyingToken[] skeletonCoin = [];
    public FlyingToken[] skeletonGem = [];
    public FlyingToken[] skeletonXp = [];
    public FlyingToken[] skeletonXp1 = [];
    public FlyingToken[] skeletonStar = [];
    public FlyingToken[] skeletonTicket = [];
    public List<int> numbers = new();
    public List<int> selectednumbers = new();
    public GameObject? StartTransform;
    public GameObject[] targetCoin = [];
    public GameObject[] targetGem = [];
    public GameObject[] targetXp = [];
    public GameObject[] targetXp1 = [];
    public GameObject[] targetStar = [];
    public GameObject[] targetTicket = [];
    public GameObject? gemTransform;
    public GameObject? coinTransform;
    public GameObject? xpTransform;
    public GameObject? starTransform;
    public GameObject? ticketTransfrom;
    public AudioSource? xpClaimSfx;
    public MenuBarRefs? menuBarRefs;
    /// <summary>
    /// Slot 0 holds the coin shine, 1 the gem shine and 2 the XP shine.
    /// </summary>
    public Routine?[] Shiners = new Routine?[3];
    public int xpCounter;

    private Routine? _lastCoin;
    private Routine? _lastGem;
    private Routine? _lastXp;

    protected override void Awake() => menuBarRefs ??= GameObject.World.FindObjectOfType<MenuBarRefs>();

    public void addCoin(Vector2? startTransformCoin, TextRenderer text, int addcoin, int befroeCoin)
    {
        if (addcoin == 0)
            return;
        Fly(startTransformCoin, skeletonCoin, targetCoin, coinTransform, skeletonCoin.Length);
        // A count cut short leaves a figure partway, so the text first jumps to the new starting
        // value. With 100 coins, a gain of 50 stopped at 125 and followed by a gain of 20
        // continues from 150, since the first 50 is already in the total.
        if (_lastCoin is not null)
        {
            StopRoutine(_lastCoin);
            text.Text = DigitSpace.getDigit(befroeCoin);
        }
        _lastCoin = StartRoutine(CountUp(text, befroeCoin, addcoin, 0, menuBarRefs?.coinShineAnim));
    }

    public void addGem(Vector2? startTransformGem, TextRenderer text, int addGem, int befroeGem)
    {
        if (addGem == 0)
            return;
        // One token per gem up to the set's length, so 2 gems send 2 tokens; Fly then applies its
        // own cap of five.
        Fly(startTransformGem, skeletonGem, targetGem, gemTransform, Math.Min(addGem, skeletonGem.Length));
        if (_lastGem is not null)
        {
            StopRoutine(_lastGem);
            text.Text = DigitSpace.getDigit(befroeGem);
        }
        _lastGem = StartRoutine(CountUp(text, befroeGem, addGem, 1, menuBarRefs?.GemShineAnim));
    }

    public void addXp(AddXpInfo addXpInfo)
    {
        // A level-up passes even with zero XP: it sends no tokens but still rewrites and counts
        // the text.
        if (addXpInfo.xpAdded == 0 && !addXpInfo.isInLvlUp)
            return;
        if (!addXpInfo.isInLvlUp)
        {
            // The two XP sets take turns, the counter going 0, 1, 0. Fly clears the set it is
            // about to use, so alternating leaves the previous gain's tokens in flight.
            var set = xpCounter == 1 ? skeletonXp1 : skeletonXp;
            xpCounter = xpCounter == 1 ? 0 : xpCounter + 1;
            foreach (var anchor in targetXp.Concat(targetXp1))
                MoveTo(anchor, xpTransform);
            Fly(addXpInfo.startTransformXp, set, [], xpTransform, Math.Min(addXpInfo.xpAdded, set.Length));
        }
        if (addXpInfo.xpMenuTxt is not { } text)
            return;
        if (_lastXp is not null)
        {
            StopRoutine(_lastXp);
            text.Text = XpText(addXpInfo.beforeXp, addXpInfo.XpTotalPlayerLvl);
        }
        _lastXp = StartRoutine(CountXp(addXpInfo, text));
    }

    public void addStar(Vector2? startTransformStar, int addStar, int maxStar)
    {
        if (addStar == 0)
            return;
        Fly(startTransformStar, skeletonStar, targetStar, starTransform, Math.Min(addStar, skeletonStar.Length));
    }

    public void addTicket(Vector2? startTransformTicket)
    {
        // Only the first ticket anchor is moved to the icon, which is why Fly gets an empty anchor
        // list.
        if (targetTicket.Length > 0)
            MoveTo(targetTicket[0], ticketTransfrom);
        Fly(startTransformTicket, skeletonTicket, [], ticketTransfrom, skeletonTicket.Length);
    }

    /// <summary>Plays the shine state, then back to rest a second later.</summary>
    public IEnumerator Shiner(Animator animator, string animName)
    {
        animator.Play(animName);
        yield return ShineHeld;
        animator.Play(IdleState);
    }

    /// <summary>
    /// "xp/threshold" in every language, in plain digits: a grouping space in the threshold would read as a
    /// gap between two figures ("22/8 520").
    /// </summary>
    public static string XpText(int xp, int threshold) =>
        TextFontManager.Join(xp.ToString(CultureInfo.InvariantCulture), threshold.ToString(CultureInfo.InvariantCulture), "/");

    /// <summary>Distinct flight numbers from 1 to 19, one per token; never more than there are numbers.</summary>
    public IReadOnlyList<int> DrawNumbers(int count)
    {
        // Each drawn number is removed from the pool, which rules out duplicates; a count of 25
        // yields 19 numbers. The returned list is the shared field, refilled by the next call, so
        // use it before drawing again.
        numbers.Clear();
        numbers.AddRange(Enumerable.Range(1, FlightNumbers));
        selectednumbers.Clear();
        for (var i = 0; i < Math.Min(count, FlightNumbers); i++)
        {
            var at = Rng.Range(0, numbers.Count);
            selectednumbers.Add(numbers[at]);
            numbers.RemoveAt(at);
        }
        return selectednumbers;
    }

    /// <summary>
    /// Callers keep flown within the set's length, since the launch loop checks it only against the
    /// drawn numbers. Without a start position the tokens leave from wherever StartTransform last
    /// stood, and without an icon they end where they began.
    /// </summary>
    private void Fly(Vector2? from, FlyingToken[] set, GameObject[] anchors, GameObject? icon, int flown)
    {
        if (StartTransform is not null && from is { } start)
            StartTransform.Transform.Position = new Vector3(start, 0);
        foreach (var anchor in anchors)
            MoveTo(anchor, icon);
        // Tickets are recognised by array reference and draw a number for each token, up to 19.
        var drawn = DrawNumbers(set == skeletonTicket ? set.Length : TokensPerFlight);
        for (var i = 0; i < Math.Min(set.Length, drawn.Count); i++)
            set[i].Clear();
        var origin = StartTransform?.Transform.Position ?? Vector3.Zero;
        var target = icon?.Transform.Position ?? origin;
        for (var i = 0; i < Math.Min(flown, drawn.Count); i++)
            set[i].Launch(new Vector2(origin.X, origin.Y), new Vector2(target.X, target.Y), drawn[i]);
    }

    private static void MoveTo(GameObject anchor, GameObject? icon)
    {
        if (icon is not null)
            anchor.Transform.Position = icon.Transform.Position;
    }

    private IEnumerator CountUp(TextRenderer text, int before, int amount, int shiner, Animator? shine)
    {
        text.Text = DigitSpace.getDigit(before);
        yield return CoinCountDelay;
        // The shine runs as its own routine, so the count carries on during the second it is held.
        if (shine is not null && menuBarRefs is not null)
            Shiners[shiner] = StartRoutine(Shiner(shine, menuBarRefs.animName));
        // Whole-number division drops the remainder, and the last line of the method makes up for
        // it. A gain of 25 climbs by 2 to 20 and then lands on 25; a gain of 7 has step 0, so the
        // figure waits and then jumps.
        var step = amount / CountSteps;
        var value = before;
        for (var i = 0; i < CountSteps; i++)
        {
            value += step;
            text.Text = DigitSpace.getDigit(value);
            yield return CountStep;
        }
        text.Text = DigitSpace.getDigit(before + amount);
    }

    /// <summary>
    /// Same stepping as CountUp, but after a longer delay, and with the sound and shine at the end
    /// of the count instead of the start.
    /// </summary>
    private IEnumerator CountXp(AddXpInfo info, TextRenderer text)
    {
        text.Text = XpText(info.beforeXp, info.XpTotalPlayerLvl);
        yield return XpCountDelay;
        var step = info.xpAdded / CountSteps;
        var value = info.beforeXp;
        for (var i = 0; i < CountSteps; i++)
        {
            value += step;
            text.Text = XpText(value, info.XpTotalPlayerLvl);
            yield return CountStep;
        }
        xpClaimSfx?.Play();
        text.Text = XpText(info.beforeXp + info.xpAdded, info.XpTotalPlayerLvl);
        if (menuBarRefs?.xpShineAnim is { } shine)
            Shiners[2] = StartRoutine(Shiner(shine, menuBarRefs.animName));
    }
}
