using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>
/// HabibiHouse tray assembly on six places: pitta bread with fried falafel on it, or kibbeh, and tahini,
/// lemon, parsley and hummus once each; the hover growth of a place and clearing it after a delivery or the
/// trash. A tray holds one main, so nothing is ever put on top of a falafel or a kibbeh already there.
/// </summary>
public sealed class OrderCreateHabibiHouse : KitchenOrder<FoodsOfHabibiHouse>
{
    public const int PlaceCount = FoodsOfHabibiHouse.PlaceCount;

    /// <summary>Tray children: 0 falafel, 1 kibbeh, 2 pitta bread, 3 tahini, 4 lemon, 5 parsley, 6 hummus.</summary>
    public const int FalafelPart = 0, KibbehPart = 1, PittaPart = 2, TahiniPart = 3, LemonPart = 4, ParsleyPart = 5, HummusPart = 6, TrayParts = 7;

    /// <summary>The pitta under a falafel all but disappears, so the falafel shows in its place.</summary>
    public static readonly Color PittaUnderFalafel = new(1, 1, 1, 0.01f);

    public bool[] isMainStuffCreated = new bool[PlaceCount], isFalafelCreated = new bool[PlaceCount], isKibbehCreated = new bool[PlaceCount];
    public bool[] isPittaBreadCreated = new bool[PlaceCount], isLemonCreated = new bool[PlaceCount], isTahiniCreated = new bool[PlaceCount];
    public bool[] isParsleyCreated = new bool[PlaceCount], isHummusCreated = new bool[PlaceCount];
    public int dragPlaceNumber = -1;

    protected override int DishChildren => TrayParts;

    protected override void Awake()
    {
        base.Awake();
        placeCount = PlaceCount;
        tempPlaceNumber = -1;
    }

    public static GameObject Part(GameObject tray, int j) => tray.Transform.GetChild(j).GameObject;

    private bool TrayShown(int p) => p >= 0 && p < PlaceCount && p < food.mainDishTray.Length && food.mainDishTray[p].GameObject.ActiveSelf;

    /// <summary>Whether the tray on place p may take an item of this kind: one main, falafel only on pitta, kibbeh never with pitta, every other item once.</summary>
    public bool Accepts(HabibiHouseKitchenware kind, int p) => kind switch
    {
        HabibiHouseKitchenware.chickpea => !isMainStuffCreated[p] && isPittaBreadCreated[p],
        HabibiHouseKitchenware.pittaBread => !isPittaBreadCreated[p] && !isKibbehCreated[p],
        HabibiHouseKitchenware.kibbeh => !isMainStuffCreated[p] && !isPittaBreadCreated[p],
        HabibiHouseKitchenware.tahiniSauce => !isTahiniCreated[p],
        HabibiHouseKitchenware.lemon => !isLemonCreated[p],
        HabibiHouseKitchenware.parsley => !isParsleyCreated[p],
        HabibiHouseKitchenware.hummus => !isHummusCreated[p],
        _ => false,
    };

    /// <summary>An item dropped on place <paramref name="p"/>; what the tray there cannot take leaves item and tray as they were.</summary>
    public void HabibiHouseCreateOrder(Draggable d, int p)
    {
        var kind = (HabibiHouseKitchenware)d.habibiHouseKitchenware;
        if (!TrayShown(p) || !Accepts(kind, p) || !TakeFromStation(d, kind))
            return;
        var part = kind switch
        {
            HabibiHouseKitchenware.chickpea => Main(p, isFalafelCreated, FalafelPart),
            HabibiHouseKitchenware.kibbeh => Main(p, isKibbehCreated, KibbehPart),
            HabibiHouseKitchenware.pittaBread => Set(p, isPittaBreadCreated, PittaPart),
            HabibiHouseKitchenware.tahiniSauce => Set(p, isTahiniCreated, TahiniPart),
            HabibiHouseKitchenware.lemon => Set(p, isLemonCreated, LemonPart),
            HabibiHouseKitchenware.parsley => Set(p, isParsleyCreated, ParsleyPart),
            _ => Set(p, isHummusCreated, HummusPart),
        };
        var tray = food.mainDishTray[p].GameObject;
        Part(tray, part).SetActive(true);
        if (part == FalafelPart)
            food.pittaInTray[p].Color = PittaUnderFalafel;
        outOfRange();
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, 0);
        food.platesCollider[p].Enabled = true;
        if (part is FalafelPart or PittaPart or TahiniPart && food.InTutorial)
            food.tutorial?.NextStepHelp();
    }

    private int Main(int p, bool[] created, int part)
    {
        isMainStuffCreated[p] = true;
        food.Achievements?.Achievement5();
        return Set(p, created, part);
    }

    private static int Set(int p, bool[] created, int part)
    {
        created[p] = true;
        return part;
    }

    /// <summary>Falafel and kibbeh leave their fryer or pan (first name digit), a hummus portion its spot; the counter's sources never run out.</summary>
    private bool TakeFromStation(Draggable d, HabibiHouseKitchenware kind)
    {
        if (kind is not (HabibiHouseKitchenware.chickpea or HabibiHouseKitchenware.kibbeh or HabibiHouseKitchenware.hummus))
            return true;
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var i))
            return false;
        dragPlaceNumber = i;
        if (kind != HabibiHouseKitchenware.hummus)
            return food.TakeMain(kind, i);
        if (i >= food.cookedHummusDrag.Length || !food.cookedHummusDrag[i].GameObject.ActiveSelf)
            return false;
        food.cookedHummusDrag[i].GameObject.SetActive(false);
        return true;
    }

    /// <summary>A place grows while the carried item may go onto its tray.</summary>
    public void incScaleToCreateOrder(Draggable d, int p)
    {
        outOfRange();
        if (TrayShown(p) && Accepts((HabibiHouseKitchenware)d.habibiHouseKitchenware, p))
            GrowPlace(p);
    }

    /// <summary>Empties place p after a delivery or a toss: the tray hides with its parts, and its pitta is opaque again.</summary>
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        var p = numberOfPlace;
        if (p < 0 || p >= PlaceCount)
            return;
        foreach (var flags in new[] { isMainStuffCreated, isFalafelCreated, isKibbehCreated, isPittaBreadCreated, isLemonCreated, isTahiniCreated, isParsleyCreated, isHummusCreated })
            flags[p] = false;
        food.platesCollider[p].Enabled = false;
        base.setFirstStatusOrder(p, mainRawObject);
        food.pittaInTray[p].Color = Color.White;
        for (var j = 0; j < mainRawObject.Transform.ChildCount; j++)
            Part(mainRawObject, j).SetActive(false);
        outOfRange();
    }
}
