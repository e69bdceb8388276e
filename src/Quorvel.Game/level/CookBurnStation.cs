using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// A row of stations where an item cooks, waits ready and burns if left (pans, grills, fryers): what each
/// station shows in every state, and the burn slot of each station.
/// </summary>
public sealed class CookBurnStation
{
    public int firstSlot;
    public GameObject[] raw = [];
    public GameObject[] cooked = [];
    public GameObject[] burnt = [];
    public GameObject[] cookedDrag = [];
    public GameObject[] burntDrag = [];

    /// <summary>Steam over a station while it cooks, smoke over a burnt item.</summary>
    public GameObject[] steam = [];
    public GameObject[] smoke = [];

    /// <summary>True while station p is in use, from the tap until its item is taken or thrown away.</summary>
    public bool[] inUse = [];

    public int Slot(int station) => firstSlot + station;

    /// <summary>The first of the first <paramref name="count"/> stations showing nothing, or −1.</summary>
    public int FirstFree(int count)
    {
        for (var p = 0; p < count && p < raw.Length; p++)
        {
            if (!raw[p].ActiveSelf && !cooked[p].ActiveSelf && !burnt[p].ActiveSelf)
                return p;
        }
        return -1;
    }

    public void StartCooking(int p)
    {
        inUse[p] = true;
        raw[p].SetActive(true);
        steam[p].SetActive(true);
    }

    public void ShowReady(int p)
    {
        raw[p].SetActive(false);
        steam[p].SetActive(false);
        cooked[p].SetActive(true);
        cookedDrag[p].SetActive(true);
    }

    public bool IsReady(int p) => cooked[p].ActiveSelf;

    public void ShowBurnt(int p)
    {
        cooked[p].SetActive(false);
        cookedDrag[p].SetActive(false);
        burnt[p].SetActive(true);
        burntDrag[p].SetActive(true);
        smoke[p].SetActive(true);
    }

    /// <summary>The burnt item went into the trash: the station is free again.</summary>
    public void ClearBurnt(int p)
    {
        inUse[p] = false;
        burnt[p].SetActive(false);
        smoke[p].SetActive(false);
    }

    /// <summary>The ready item left the station for a plate or a warmer; the burn watch then ends without burning.</summary>
    public void Take(int p)
    {
        inUse[p] = false;
        cooked[p].SetActive(false);
        cookedDrag[p].SetActive(false);
    }
}
