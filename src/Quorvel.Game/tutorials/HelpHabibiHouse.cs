using Quorvel.Game.Kitchens.HabibiHouse;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// HabibiHouse's first-level tutorial: a falafel tray from grinder to customer, then a shakshuka for the
/// second customer, who walks in at step 13.
/// </summary>
public sealed class HelpHabibiHouse : KitchenLevelTutorial
{
    /// <summary>The step that waits for the first falafel to fry, unless it already has.</summary>
    public const int FryingStep = FoodsOfHabibiHouse.FriedFalafelStep;

    /// <summary>The elements the steps switch, by their place in <see cref="KitchenLevelTutorial.ElemanCollider"/>.</summary>
    public enum colliderElemanName
    {
        falafelProccessor = 0,
        rawFalafel = 1,
        tray = 2,
        pittaBread = 3,
        friedFalafel = 4,
        tahini = 5,
        readyDish = 6,
        shakshuka = 7,
        Coin1 = 8,
    }

    public FoodsOfHabibiHouse food = null!;

    protected override void StepAction()
    {
        switch (step)
        {
            case 1:
                Enable(colliderElemanName.falafelProccessor);
                break;
            case 3:
                Enable(colliderElemanName.rawFalafel);
                break;
            case 4:
                Enable(colliderElemanName.tray);
                break;
            case 5:
                Enable(colliderElemanName.pittaBread);
                break;
            // The frying moves this step on only while it is current, so falafel fried earlier does it here.
            case FryingStep when food.FryerReady(0):
                NextStepHelp();
                break;
            case 7:
                Enable(colliderElemanName.friedFalafel);
                break;
            case 8:
                Enable(colliderElemanName.tahini);
                break;
            case 9:
                Enable(colliderElemanName.readyDish);
                break;
            case 10:
                Enable(colliderElemanName.shakshuka);
                break;
            case NextCustomerStep:
                customer.come();
                break;
        }
    }

    private void Enable(colliderElemanName name) => Enable((int)name);
}
