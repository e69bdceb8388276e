using System.Collections;
using System.Runtime.CompilerServices;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Input;

namespace Quorvel.Game.Level;

/// <summary>
/// What a restaurant's kitchen stations read the same way: the upgrade values of a kitchen element by the
/// restaurant's kitchenware, its sound set and unlock table, the assembly places' colliders, the counter
/// layout and the dessert shelf. The restaurant's class holds its stations.
/// </summary>
public abstract class KitchenFoods<TKitchenware, TSfx, TTable> : Foods, IKitchenStart
    where TKitchenware : struct, Enum
    where TSfx : CoreSfxManager
    where TTable : KitchenTable
{
    public const int MaxDispensers = 3;
    public const float CookingVolume = 0.5f;
    public const float ReadyVolume = 0.1f;

    private static readonly WaitForSeconds ReadyBeat = new(0.01f);

    public TSfx sfx = null!;
    public TTable table = null!;
    public BoxCollider2D[] platesCollider = [];
    public IReadOnlyList<string> dessertEachLvl { get; set; } = [];

    /// <summary>L, the highest level reached in the restaurant: unlocks and the counter follow it.</summary>
    public abstract int RestaurantLevel { get; }

    /// <summary>The kitchen element whose level gives the dessert its look.</summary>
    protected abstract TKitchenware DessertElement { get; }

    public int Level(TKitchenware k) => DataManager.lvlOfKitchenEleman[Index(k)];
    public int Count(TKitchenware k) => DataManager.countOfKitchenEleman[Index(k)];
    public float Duration(TKitchenware k) => DataManager.timeOfKitchenEleman[Index(k)];
    protected int Income(TKitchenware k) => DataManager.incomeOfKitchenEleman[Index(k)];
    protected int Look(TKitchenware k) => Level(k) - 1;
    public int DeskIconIndex(TKitchenware k) => DeskIconIndex(Index(k));

    /// <summary>Whether a collider tag is station <paramref name="k"/>'s.</summary>
    protected bool Is(string tag, TKitchenware k) => tag == tagName[Index(k)];

    private static int Index(TKitchenware k) => Unsafe.BitCast<TKitchenware, int>(k);

    /// <summary>
    /// Every burn slot starts without a countdown, and a place's dish can be carried only once it holds
    /// something. Then the prices, first, as every customer's pricing reads them before the level starts;
    /// the looks of the element levels; what the restaurant's highest level unlocks; the dessert's look.
    /// </summary>
    protected override void Awake()
    {
        myCoroutine = new Routine?[CookSlotCount];
        foreach (var collider in platesCollider)
            collider.Enabled = false;
        CopyPrices();
        ApplyLooks();
        ApplyUnlocks(RestaurantLevel);
        if (DataManager.unlockDessertCategory == 1)
            ApplyDessertLooks();
    }

    protected abstract void CopyPrices();

    protected abstract void ApplyLooks();

    /// <param name="l">The restaurant's highest level reached.</param>
    protected abstract void ApplyUnlocks(int l);

    /// <summary>Runs before the start panel, when play begins and when the tutorial completes; it can run any number of times.</summary>
    public override void ArrangeDeskEleman()
    {
        ArrangeDeskFunc(KitchenTable.DeskCount(table.deskStations, RestaurantLevel));
        DessertInstantiate(RestaurantLevel);
    }

    public void DessertInstantiate(int lvl) => FillDessertShelf(lvl, table.dessertLockedThrough, dessertEachLvl, Look(DessertElement));

    protected void ApplyDessertLooks() => ApplyDessertLooks(dessertEachLvl, Look(DessertElement));

    public abstract void PrepareDrinkStation();

    /// <summary>
    /// Starts the pour of each of the <paramref name="dispenser"/> element's dispensers, up to the
    /// <paramref name="built"/> the scene has; a count outside 1 to 3 starts none. A busy or full one skips itself.
    /// </summary>
    protected void StartDispensers(TKitchenware dispenser, int built, Func<int, IEnumerator> pour)
    {
        var count = Count(dispenser);
        if (count is < 1 or > MaxDispensers)
            return;
        for (var d = 0; d < count && d < built; d++)
            StartRoutine(pour(d));
    }

    /// <summary>Station p of a cook-and-burn row takes a fresh item: a fresh countdown, its cooking sound and the tap's bounce.</summary>
    protected void BeginCooking(CookBurnStation station, int p, TKitchenware tapped, IReadOnlyList<AudioSource> sound, int soundIndex)
    {
        var slot = station.Slot(p);
        stopBurnTime(slot);
        burningTimers[slot].Deactivating();
        remainTimeToBurn[slot] = BurnSeconds;
        station.StartCooking(p);
        CoreSfxManager.PlayAt(sound, soundIndex, CookingVolume);
        PLayTapItemAnimation(tapItemAnimators[Index(tapped)]);
    }

    /// <summary>
    /// Station p of a cook-and-burn row cooks for <paramref name="seconds"/>, its burn slot's sounds playing
    /// by the slot, then shows its ready item, which burns if left; a level that ended meanwhile readies nothing.
    /// </summary>
    protected IEnumerator CookThenWatch(CookBurnStation station, int p, TKitchenware tapped, float seconds, IReadOnlyList<AudioSource> cooking,
        IReadOnlyList<AudioSource> ready, Action burn)
    {
        var slot = station.Slot(p);
        BeginCooking(station, p, tapped, cooking, slot);
        cookingTimers[slot].Activating(seconds, false);
        yield return new WaitForSeconds(Math.Max(0, seconds));
        if (LevelFinished)
            yield break;
        station.ShowReady(p);
        CoreSfxManager.PlayAt(ready, slot);
        SetVolume(cooking, slot, ReadyVolume);
        yield return ReadyBeat;
        WatchBurn(slot, () => station.IsReady(p), burn);
    }

    /// <summary>The 10 s countdown of a ready item and its watch; in a tutorial level only the timer shows.</summary>
    protected void WatchBurn(int slot, Func<bool> stillReady, Action burn)
    {
        cookingTimers[slot].Deactivating();
        startBurnTime(slot);
        if (!InTutorial)
            burningTimers[slot].Activating(BurnSeconds, true);
        StartRoutine(BurnWatch(slot, stillReady, burn));
    }

    /// <summary>
    /// The ready item of station p left it for a plate, a bowl or a warmer: its countdown ends at zero, so
    /// its watch ends without burning, and its timer and cooking sound stop.
    /// </summary>
    public void TakeCooked(CookBurnStation station, int p, IReadOnlyList<AudioSource> sound, int soundIndex)
    {
        var slot = station.Slot(p);
        station.Take(p);
        stopBurnTime(slot);
        remainTimeToBurn[slot] = 0;
        burningTimers[slot].Deactivating();
        CoreSfxManager.StopAt(sound, soundIndex);
    }

    protected static void SetVolume(IReadOnlyList<AudioSource> sources, int i, float volume)
    {
        if (i < sources.Count)
            sources[i].Volume = volume;
    }
}
