using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Level;

/// <summary>
/// A delivery whose main dishes match by their parts: a carried dish serves a bubble dish when exactly the
/// same of the compared parts show on both. Every analysis starts with the dish flags clear, so a dish only
/// hovered over a customer is never counted as served. A restaurant says where the parts are and which
/// dish flags they set.
/// </summary>
public abstract class PartsOrderDeliver<TFood, TOrder> : KitchenOrderDeliver<TFood, TOrder>
    where TFood : Foods
    where TOrder : Order
{
    public bool[][] foodOrderMainFood = [];
    public bool[] foodCreatedMainFoodFirst = [];

    /// <summary>How many parts of a main dish are compared.</summary>
    protected abstract int ComparedParts { get; }

    /// <summary>The child of a carried dish that is its first compared part.</summary>
    protected abstract int FirstCarriedPart { get; }

    /// <summary>The compared parts of a bubble dish, in the carried dish's order; none when it is not the restaurant's.</summary>
    protected abstract IReadOnlyList<Renderer>? BubbleParts(GameObject bubbleDish);

    /// <summary>Clears every dish flag of the restaurant.</summary>
    protected abstract void ClearDishFlags();

    /// <summary>Sets the restaurant's dish flags from what the carried item was found to be.</summary>
    protected abstract void SetDishFlags();

    protected override void Awake()
    {
        base.Awake();
        foodOrderMainFood = Slots.Mains.Select(_ => new bool[ComparedParts]).ToArray();
        foodCreatedMainFoodFirst = new bool[ComparedParts];
    }

    public override void analyzeOrder(Draggable d, int c, bool isDragging)
    {
        ClearDishFlags();
        foreach (var flags in foodOrderMainFood.Append(foodCreatedMainFoodFirst))
            Array.Clear(flags);
        ReadOrderRow(c);
        ReadBubbleDishes(c);
        Classify(d);
        SetDishFlags();
        for (var m = 0; m < Slots.Mains.Count; m++)
            isEqual[Slots.Mains[m]] = value[Slots.Mains[m]] && foodOrderMainFood[m].SequenceEqual(foodCreatedMainFoodFirst);
        MatchByKind();
        if (isDragging)
            changeScale(d, c);
        else
            DeliverMatched(d, c);
    }

    private void ReadBubbleDishes(int c)
    {
        for (var m = 0; m < Slots.Mains.Count; m++)
        {
            var s = Slots.Mains[m];
            if (!value[s] || customer.customerOrder[c, s] is not { } dish || BubbleParts(dish) is not { } parts)
                continue;
            for (var j = 0; j < ComparedParts && j < parts.Count; j++)
                foodOrderMainFood[m][j] = parts[j].GameObject.ActiveSelf;
        }
    }

    /// <summary>First match wins: a drink, a side of either kind, the dessert, else a main dish read part by part.</summary>
    private void Classify(Draggable d)
    {
        if (d.isDrink)
        {
            foodCreatedDrink = true;
        }
        else if (d.isSide)
        {
            foodCreatedSide = true;
        }
        else if (d.isSide2)
        {
            foodCreatedSide2 = true;
        }
        else if (d.isDessert)
        {
            foodCreatedDessert = true;
        }
        else if (d.isMainFood)
        {
            var dish = d.GameObject.Transform;
            for (var j = 0; j < ComparedParts && FirstCarriedPart + j < dish.ChildCount; j++)
                foodCreatedMainFoodFirst[j] = dish.GetChild(FirstCarriedPart + j).GameObject.ActiveSelf;
        }
    }
}
