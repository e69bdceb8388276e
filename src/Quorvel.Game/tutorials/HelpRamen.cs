using System.Globalization;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Kitchens.Ramen;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Ramen's level tutorials: the first level's script for one customer (bowls, noodles through the colander,
/// beef) and, at level 12, the warmer shown on a portion laid out for it.
/// </summary>
public sealed class HelpRamen : KitchenLevelTutorial
{
    public const int WarmerLevel = 12;
    public const int WarmerList = 1;
    public const int RinseStep = 6, RinseCountStep = 7;
    public const int LaidOutStep = 1;

    /// <summary>The first level's last step: the second portion rinsed and both bowls served.</summary>
    public const int FinishStep = 18;

    /// <summary>The elements the steps switch, by their place in <see cref="KitchenLevelTutorial.ElemanCollider"/>.</summary>
    public enum colliderElemanName
    {
        BrothSpot = 0,
        RamenSpot = 1,
        BeefSpot = 2,
        GyozaPan = 3,
        Coin1 = 4,
        BeefDrag = 5,
    }

    public FoodsOfRamen food = null!;

    /// <summary>The panel's text, which the rinse step rewrites with the taps left.</summary>
    public TextRenderer textDescription = null!;

    /// <summary>What the rinse step's text says where the number of taps left goes.</summary>
    public string replaceStringTapCount = "x";

    public bool step7GA;

    protected override int SeenIndex => helpLevel == WarmerLevel ? WarmerList : LevelOneList;

    protected override void ChooseLaterTutorial()
    {
        if (helpLevel != WarmerLevel || Data.isSeenCoreHelpCategory.ElementAtOrDefault(WarmerList) != 0)
            return;
        Begin(WarmerList, WarmerLevel);
        DelayForAction(StartDelay, StartTutorial);
    }

    /// <summary>Every step loads its panel at once; the rinse counter is reported only the first time.</summary>
    public override void NextStepCategory()
    {
        step++;
        LoadPanel();
        DisableElemans();
        if (step != RinseCountStep || !step7GA)
            ReportStep(step);
        if (step == RinseCountStep)
            step7GA = true;
        if (helpLevel == WarmerLevel)
            HelpLvl12();
        else
            HelpLvl1();
    }

    public void HelpLvl1()
    {
        switch (step)
        {
            case 2 or 13:
                Enable(colliderElemanName.BrothSpot);
                break;
            case 3 or 15:
                Enable(colliderElemanName.RamenSpot);
                break;
            case 10:
                Enable(colliderElemanName.BeefSpot);
                break;
            case 14:
                Enable(colliderElemanName.BeefDrag);
                break;
            case RinseCountStep:
                CountRinseTaps();
                break;
        }
    }

    /// <summary>
    /// Shows the taps left after this one in the step's own text, read afresh each time so only its
    /// placeholder changes; while more than this tap is left, the next tap enters the step again.
    /// </summary>
    private void CountRinseTaps()
    {
        var left = food.ramenRinseTapCount - 1;
        var template = GameObject.World.Services.Localization.Get(localizationTableCollectionName, "step" + RinseCountStep.ToString(CultureInfo.InvariantCulture), null);
        textDescription.Text = template.Replace(replaceStringTapCount, left.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (food.ramenRinseTapCount > 1)
            step = RinseStep;
    }

    /// <summary>A portion waits in a pot while the colander still holds rinsed noodles: the warmer's case.</summary>
    public void HelpLvl12()
    {
        if (step != LaidOutStep)
            return;
        food.noodlePots.inUse[0] = true;
        food.noodlePots.ShowReady(0);
        food.colanderState = ColanderState.Done;
        food.rinsedRamenDrag.GameObject.SetActive(true);
    }

    private void Enable(colliderElemanName name) => Enable((int)name);
}
