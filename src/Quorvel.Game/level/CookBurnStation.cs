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

    /// <summary>True while station p is in use, from the tap until its item is taken or thrown away.</summary>
    public bool[] inUse = [];

    public int Slot(int station) => firstSlot + station;

    /// <summary>The first of the first <paramref name="count"/> stations showing nothing, or −1.</summary>
    public int FirstFree(int count)
    {
        for (var p = 0; p < count && p < raw.Length; p++)
            if (!raw[p].ActiveSelf && !cooked[p].ActiveSelf && !burnt[p].ActiveSelf)
                return p;
        return -1;
    }

    public void StartCooking(int p)
    {
        inUse[p] = true;
        raw[p].SetActive(true);
    }

    public void ShowReady(int p)
    {
        raw[p].SetActive(false);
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
    }

    /// <summary>The ready item left the station for a plate or a warmer; the burn watch then ends without burning.</summary>
    public void Take(int p)
    {
        inUse[p] = false;
        cooked[p].SetActive(false);
        cookedDrag[p].SetActive(false);
    }
}
