using System.Numerics;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

public sealed partial class HelpBreakfast
{
    /// <summary>The level attribute of the burn tutorial's reports.</summary>
    public const string BurnLvl = "Burning";

    /// <summary>Where the frame and the hand sit from the burnt item, in screen units.</summary>
    public static readonly Vector2 BoxOffset = new(0, -6), HandOffset = new(40, 45);

    /// <summary>The burn tutorial moves only when the trash sets its flag; its first step frames the burnt item.</summary>
    private void BurnStep()
    {
        BurningGameAnalytic();
        LoadPanel();
        DisableElemans();
        foreach (var element in ElemanForHelpBurn)
            element.SetActive(false);
        var framed = step == 0 && burnedFood is not null;
        boxHelp.GameObject.SetActive(framed);
        handHelp.GameObject.SetActive(framed);
        if (!framed)
            return;
        var at = burnedFood!.Transform.Position;
        boxHelp.Position = at + new Vector3(BoxOffset, 0);
        handHelp.Position = new Vector3(at.X + HandOffset.X, at.Y + HandOffset.Y, 0);
    }

    private void BurningGameAnalytic()
    {
        Design(EventIds.TutorialStep("Restaurant", step, Data.CategoryName + BurnLvl));
        MetrixRestaurantTutorialEvent(MetrixEnum.RestaurantTutorial, Data.CategoryName, BurnLvl, step.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The first burn of the restaurant opens the burn tutorial over normal play.</summary>
    public void FoodBurnt(Engine.GameObject burnt)
    {
        if (Breakfast.isSeenCoreHelpBurn == 0 && !Gate && !gameFinisher.isFinishGame)
            InitHelpBurn(burnt);
    }
}
