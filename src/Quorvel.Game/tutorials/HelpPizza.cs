using Quorvel.Engine;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Pizza's first-level tutorial: two pizzas from dough to customer, the coins, and the fried-cheese pot
/// between them; the second customer walks in at step 13.
/// </summary>
public sealed class HelpPizza : KitchenLevelTutorial
{
    /// <summary>The elements the steps switch, by their place in <see cref="KitchenLevelTutorial.ElemanCollider"/>.</summary>
    public enum colliderElemanName
    {
        PizzaDough = 0,
        PepperoniDrag = 1,
        FriedCheesePot = 2,
        RawPizza = 3,
        CookedPizza = 4,
    }

    /// <summary>
    /// The first table spot as a place to park a baked pizza; hidden, it takes none, so the first baked
    /// pizza goes to the customer. The spot itself stays in view and keeps taking dough and toppings.
    /// </summary>
    public GameObject lockPlate0Image = null!;

    public override void EnableElemans()
    {
        base.EnableElemans();
        lockPlate0Image.SetActive(true);
    }

    protected override void StepAction()
    {
        switch (step)
        {
            case 1 or 8:
                Enable(colliderElemanName.PizzaDough);
                break;
            case 2 or 9:
                Enable(colliderElemanName.PepperoniDrag);
                break;
            case 3 or 10:
                Enable(colliderElemanName.RawPizza);
                break;
            case 5:
                lockPlate0Image.SetActive(false);
                Enable(colliderElemanName.CookedPizza);
                break;
            case 7:
                foreach (var pot in ElemanCollider[(int)colliderElemanName.FriedCheesePot])
                    pot.GameObject.SetActive(true);
                Enable(colliderElemanName.FriedCheesePot);
                break;
            case 12:
                lockPlate0Image.SetActive(true);
                break;
            case NextCustomerStep:
                customer.come();
                Enable(colliderElemanName.CookedPizza);
                break;
        }
    }

    private void Enable(colliderElemanName name) => Enable((int)name);

    /// <summary>A Pizza order's completion moves no step, as its first pizza served already did, except the last step's order.</summary>
    public override void OrderCompleted()
    {
        if (WaitsForOrder)
            base.OrderCompleted();
        else
            customerIndex++;
    }
}
