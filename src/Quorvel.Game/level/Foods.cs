using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// Base of each restaurant's kitchen stations: station timers and tags, dish prices, the burn countdown of
/// every cook slot, and the helpers the kitchens share.
/// </summary>
public abstract class Foods : Behaviour
{
    public const float BurnSeconds = 10f;
    public const int CookSlotCount = 12;
    public const string TapState = "Tap";
    public const int DessertShelfSize = 6;

    public DataManager DataManager = null!;

    public myReferenceManager? myRef;
    /// <summary>This kitchen at its own restaurant's index, the other entries empty.</summary>
    public readonly Foods?[] ownKitchens = new Foods?[RestaurantIndex.Count];
    public List<FoodsTimer> cookingTimers = new();
    public List<FoodsTimer> burningTimers = new();
    public List<FoodsTimer> sidesTimer = new();
    public List<string> tagName = new();
    public int incomeOfDrink;
    public int incomeOfSideOrder;
    public int incomeOfSideOrder2;
    public int incomeOfDessert;
    public List<int> incomeOfMainOrder1 = new();
    public float[] remainTimeToBurn = new float[CookSlotCount];
    public Routine?[] myCoroutine = new Routine?[CookSlotCount];
    public WaitForSeconds oneSecond = new(1f);
    public List<Animator?> tapItemAnimators = new();

    public Image[] dessert = [];
    public Image? dessertDrag;

    public GameObject[] foodColiderInDesk = [];
    public SpriteRenderer?[] foodImageInDesk = [];
    public IReadOnlyList<string> foodSpriteInDeskEachLvl { get; set; } = [];

    /// <summary>Set by the level end: a kitchen then starts no cooking and burns nothing.</summary>
    public GameFinisher? gameFinisher;

    public bool LevelFinished => gameFinisher is { isFinishGame: true };

    public bool InTutorial => DataManager.ThisLvlHasHelp;

    /// <summary>The achievements of the run, when the hub has them.</summary>
    public AchievementsFullfill? Achievements => myRef?.achievementsManager?.achievementsFullfill;
    public TaskScript? Tasks => myRef?.taskManager;

    /// <summary>Marks this kitchen as restaurant <paramref name="restaurant"/>'s in its own member.</summary>
    public void SetOwnKitchen(int restaurant) => ownKitchens[restaurant] = this;

    /// <summary>Lays out the counter for the current upgrade levels.</summary>
    public abstract void ArrangeDeskEleman();

    /// <summary>Starts slot <paramref name="i"/>'s countdown; one already running is stopped first so a drag can still reach it.</summary>
    public void startBurnTime(int i)
    {
        stopBurnTime(i);
        myCoroutine[i] = StartRoutine(chorno(i));
    }

    public void stopBurnTime(int i)
    {
        myCoroutine[i]?.Stop();
    }

    public IEnumerator chorno(int i)
    {
        while (remainTimeToBurn[i] > 0)
        {
            yield return oneSecond;
            remainTimeToBurn[i]--;
        }
    }

    /// <summary>Shows the first hidden place among the first <paramref name="lvl"/>; nothing when they are all shown.</summary>
    public void firstPlaceCreation(IReadOnlyList<Renderer> placeOfMaterial, int lvl, IReadOnlyList<AudioSource> plateInPlate, Animator? tapAnim)
    {
        for (var i = 0; i < lvl && i < placeOfMaterial.Count; i++)
        {
            if (placeOfMaterial[i].GameObject.ActiveSelf)
                continue;
            placeOfMaterial[i].GameObject.SetActive(true);
            if (i < plateInPlate.Count)
                plateInPlate[i].Play();
            PLayTapItemAnimation(tapAnim);
            return;
        }
    }

    public static void PLayTapItemAnimation(Animator? tapAnim)
    {
        if (tapAnim is not null && tapAnim.HasState(TapState))
            tapAnim.Play(TapState);
    }

    /// <summary>Gives every renderer the sprite of <paramref name="lvlIndex"/> (element level − 1).</summary>
    public static void replaceSpriteForEachLvl(IEnumerable<SpriteRenderer> renderers, IReadOnlyList<string> sprites, int lvlIndex)
    {
        var sprite = SpriteOfLevel(sprites, lvlIndex);
        foreach (var renderer in renderers)
            renderer.Sprite = sprite;
    }

    public static void replaceImageSpriteForEachLvl(IEnumerable<Image> images, IReadOnlyList<string> sprites, int lvlIndex)
    {
        var sprite = SpriteOfLevel(sprites, lvlIndex);
        foreach (var image in images)
            image.Sprite = sprite;
    }

    /// <summary>A level outside the set keeps to its nearest look instead of failing the scene.</summary>
    public static string SpriteOfLevel(IReadOnlyList<string> sprites, int lvlIndex) => sprites[Math.Clamp(lvlIndex, 0, sprites.Count - 1)];

    /// <summary>Icon of kitchenware k at its level: four per kitchenware, level 1 first.</summary>
    public int DeskIconIndex(int k) => 4 * k + DataManager.lvlOfKitchenEleman[k] - 1;

    /// <summary>Shows the first <paramref name="indexStart"/> counter stations with their icons; a station without an icon shows none.</summary>
    public void ArrangeDeskFunc(int indexStart)
    {
        for (var k = 0; k < foodColiderInDesk.Length; k++)
        {
            var shown = k < indexStart;
            foodColiderInDesk[k].SetActive(shown);
            if (!shown || k >= foodImageInDesk.Length || foodImageInDesk[k] is not { } icon)
                continue;
            icon.Sprite = foodSpriteInDeskEachLvl[DeskIconIndex(k)];
            icon.GameObject.SetActive(true);
        }
    }

    /// <summary>Fills the shelf once the dessert is unlocked; the first level past the lock unlocks it for good.</summary>
    protected void FillDessertShelf(int lvl, int lockedThrough, IReadOnlyList<string> looks, int look)
    {
        if (lvl <= lockedThrough && DataManager.unlockDessertCategory != 1)
            return;
        var shown = Math.Min(DataManager.dessertCount, DessertShelfSize);
        for (var i = 0; i < dessert.Length; i++)
            dessert[i].GameObject.SetActive(i < shown);
        dessertDrag?.GameObject.SetActive(shown > 0);
        if (DataManager.unlockDessertCategory != 0)
            return;
        DataManager.unlockDessertCategory = 1;
        ApplyDessertLooks(looks, look);
        DataManager.UpdateKitcenData();
    }

    /// <summary>The shelf dessert carries the number of desserts left, as a plate carries its portions.</summary>
    public void CountDessertsLeft(int count)
    {
        if (dessertDrag?.GameObject.GetComponent<Draggable>() is { } item)
            item.countOfItem = count;
    }

    protected void ApplyDessertLooks(IReadOnlyList<string> looks, int look) =>
        replaceImageSpriteForEachLvl(dessertDrag is null ? dessert : dessert.Append(dessertDrag), looks, look);

    /// <summary>
    /// Polls slot <paramref name="slot"/>'s countdown once a second, so an item left alone burns 10 to 11 s
    /// after it is ready. In a tutorial level the timer only shows; after the level ends nothing burns, and
    /// an item taken away meanwhile does not burn.
    /// </summary>
    /// <param name="eachSecond">Runs after every second of the countdown, for a kitchen's hints.</param>
    public IEnumerator BurnWatch(int slot, Func<bool> stillReady, Action burn, Action? eachSecond = null)
    {
        if (InTutorial)
        {
            burningTimers[slot].ActivatingBurnTimerInHelp();
            yield break;
        }
        do
        {
            yield return oneSecond;
            if (LevelFinished)
                yield break;
            eachSecond?.Invoke();
        }
        while (remainTimeToBurn[slot] > 0);
        if (!stillReady())
            yield break;
        Achievements?.Achievement26();
        if (Tasks is { } tasks)
            tasks.isBurnt = true;
        burningTimers[slot].Deactivating();
        burn();
    }

    public void stopGame() => StopAllRoutines();

    /// <summary>A burnt item of station <paramref name="n"/> went into the trash: its sound stops and the station is free.</summary>
    public virtual void FreeBurntStation(Draggable item, int n) { }

    protected static void ShowFirst(IEnumerable<GameObject> items, int count)
    {
        foreach (var item in items.Take(count))
            item.SetActive(true);
    }

    protected static void ShowFirst(IEnumerable<Component> items, int count) => ShowFirst(items.Select(c => c.GameObject), count);

    /// <summary>The collider tag under a pointer pressed this frame; none while paused, after the level or over UI.</summary>
    protected string? TappedStationTag()
    {
        if (!Engine.PointerInput.Pressed || Time.TimeScale == 0 || LevelFinished)
            return null;
        // Above UI the topmost hit is the UI; otherwise it is the topmost collider.
        return World.Current.Hits.Topmost(Engine.PointerInput.Position) is { Ui: false } hit ? hit.Tag : null;
    }
}
