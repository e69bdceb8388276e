using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>One tile of the level panel: the plate with its number, three star slots and the lock.</summary>
public sealed class BtnGoToLvl : Behaviour
{
    public Button? btnGoToCore;
    public Image? FoodPlate;
    public GameObject[] StarBg = [];
    public GameObject[] StarFill = [];
    public TextRenderer? txtLevel;
    public GameObject? LockIcon;
    public Func<Transform, GameObject>? LockIconSpine;

    public void FillStars(int from, int to)
    {
        for (var j = Math.Max(0, from); j < Math.Min(to, StarFill.Length); j++)
            StarFill[j].SetActive(true);
    }
}
