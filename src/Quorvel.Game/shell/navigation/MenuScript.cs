using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>The menu buttons that decide whether the upgrade scene opens on its level panel.</summary>
public sealed class MenuScript : Behaviour
{
    public const string BtnLvlClickKey = "btnLvlClick";
    public const string IncomeOfDayKey = "incomeOfDay";

    protected override void Start() => Prefs.SetInt(IncomeOfDayKey, 0);

    public void BtnLvl() => Prefs.SetInt(BtnLvlClickKey, 1);

    public void BtnKitchen() => Prefs.SetInt(BtnLvlClickKey, 0);

    public float sliderValueCalcute(float sliderValue, float amountOfIncome) => amountOfIncome / sliderValue;
}
