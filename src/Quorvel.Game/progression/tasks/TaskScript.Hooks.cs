/*
 * Translates gameplay and upgrade events into TaskProgress calls. Each hook picks task numbers
 * from _rules, mostly by element or food number, and passes them to Advance. Serving food also
 * keeps state: its steps run in order, adding to the delivery lists and the in-a-row count that
 * their own conditions then test.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Progression;

/// <summary>The gameplay and upgrade events, each turned into task progress by the restaurant's rules.</summary>
public abstract partial class TaskScript
{
    private const int FirstLevel = 1;

    public void KitchenUpgradeTasks(int elemanIndex)
    {
        if (_rules.kitchenUpgrades.TryGetValue(elemanIndex, out var tasks))
            Advance(tasks);
        // Runs for elements without a rule too.
        TaskProgress(EveryKitchenUpgradeTask);
    }

    public void InteriorUpgradeTasks(int elemanIndex)
    {
        // The level is read as stored, so the new level must be saved before this call. Without
        // data or an entry it counts as 0, which no first-level rule accepts.
        var level = Data is { } data && elemanIndex < data.lvlOfInteriorEleman.Length ? data.lvlOfInteriorEleman[elemanIndex] : 0;
        foreach (var rule in _rules.interiorLevels)
        {
            if (rule.elements.Contains(elemanIndex) && (!rule.firstLevelOnly || level == FirstLevel))
                Advance(rule.tasks);
        }
        TaskProgress(EveryInteriorLevelTask);
    }

    public void ServeFoodTasks(int foodTypeIndex)
    {
        if (!_rules.servedFood.TryGetValue(foodTypeIndex, out var steps))
            return;
        foreach (var step in steps)
        {
            // Recorded before the check, so this delivery counts in its own quick-serving window.
            if (step.record is { } list)
                DeliverTimes(list).Add(LevelClock);
            if (Holds(step, foodTypeIndex))
                Advance(step.tasks);
        }
    }

    public void ServeFoodFromWarmerTasks(int foodTypeIndex) => Advance(_rules.servedFromWarmer);

    public void ServeCustomerTasks(Character character)
    {
        var rules = _rules.servedCustomer;
        Advance(rules.tasks);
        foreach (var rule in rules.characters)
        {
            if (rule.names.Contains(character.CharacterName))
                Advance(rule.tasks);
        }
        if (character.activeState == animationState.happy)
            Advance(rules.happy);
        if (rules.satisfiedInARow is { } inARow)
        {
            // Raised before comparing: with atLeast 3, the third customer advances the task, and
            // so does each later one while the count stays up.
            countOfSatisfiedInA_Row++;
            if (countOfSatisfiedInA_Row >= inARow.atLeast)
                TaskProgress(inARow.task);
        }
    }

    /// <summary>True when the list holds at least <paramref name="countDeliver"/> times and the last of them came within <paramref name="timeDeliver"/> seconds.</summary>
    public bool ServeCustomerQuicklyTasks(int countDeliver, float timeDeliver, List<float> recordDeliverTime) =>
        countDeliver > 0 && recordDeliverTime.Count >= countDeliver
            && recordDeliverTime[^1] - recordDeliverTime[^countDeliver] <= timeDeliver;

    public void EarnTipTask() => Advance(_rules.tip);

    public void AllPlaceFilledTask(bool[] isPlaceFilled)
    {
        // All is true for an empty array, hence the length check.
        if (isPlaceFilled.Length > 0 && isPlaceFilled.All(filled => filled))
            Advance(_rules.allPlacesFilled);
    }

    public void CookOrder(int elemanIndex)
    {
        if (_rules.cookOrder.TryGetValue(elemanIndex, out var tasks))
            Advance(tasks);
    }

    public void NoBurnt(int foodTypeIndex)
    {
        if (!isBurnt)
            Advance(_rules.noBurnt);
    }

    /// <summary>Counts one more of the food in a row where the restaurant keeps that count.</summary>
    public bool ServeSpecifiedFoodInARow(int foodTypeIndex, int goalAmount)
    {
        if (!_rules.countsFoodInARow)
            return false;
        countOfFoodServed++;
        return countOfFoodServed >= goalAmount;
    }

    private float LevelClock => myRef?.customerRef?.timePassed ?? 0f;

    private bool Holds(ServeStep step, int food)
    {
        // An empty anyOf must pass, but Any on an empty array is false, so its length is tested
        // first.
        if (step.allOf.Any(flag => !HasTopping(flag)) || (step.anyOf.Length > 0 && !step.anyOf.Any(HasTopping)))
            return false;
        // This call raises the count, so it follows the topping test: a dish with the wrong
        // toppings isn't counted, while one that is merely too slow is.
        if (step.inARow > 0 && !ServeSpecifiedFoodInARow(food, step.inARow))
            return false;
        // For count 3 and 10 seconds, times 5, 20, 24, 29 hold, since 29 - 20 = 9.
        return step.quick.All(q => ServeCustomerQuicklyTasks(q.count, q.seconds, DeliverTimes(q.list)));
    }

    private bool HasTopping(string flag) => toppings?.HasTopping(flag) ?? false;

    private void Advance(int[] tasks)
    {
        // A number listed twice advances twice.
        foreach (var task in tasks)
            TaskProgress(task);
    }
}
